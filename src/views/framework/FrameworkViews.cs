namespace Wardrobia.Views;

static class FrameworkViews
{
    public static void Register()
    {
        Resources.Register(AssetsPath.LoadingPanel, LoadingView.Build);
    }
}
