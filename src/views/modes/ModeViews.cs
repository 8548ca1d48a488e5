namespace Wardrobia.Views;

static class ModeViews
{
    public static void Register()
    {
    }
}
