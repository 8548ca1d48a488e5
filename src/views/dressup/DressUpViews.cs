namespace Wardrobia.Views;

static class DressUpViews
{
    public static void Register()
    {
        Resources.Register(AssetPath.BodyItem, FigureView.Build);
    }
}
