namespace Wardrobia.Views;

static class AdViews
{
    public static void Register()
    {
    }
}
