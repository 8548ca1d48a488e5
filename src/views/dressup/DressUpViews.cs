namespace Wardrobia.Views;

static class DressUpViews
{
    public static void Register()
    {
    }
}
