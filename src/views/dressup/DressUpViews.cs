/*
 * Registers the builders for the dressing, home and gallery screens and their popups under the
 * paths the game asks for. Methods are passed, not finished views, so nothing is built here.
 * StartScene calls this before it loads the scene.
 */
namespace Wardrobia.Views;

static class DressUpViews
{
    public static void Register()
    {
        Resources.Register(AssetPath.BodyItem, FigureView.Build);
        Resources.Register(AssetPath.DressPanel, DressPanelView.Build);
        Resources.Register(AssetPath.TypeItem, TabsView.Tab);
        Resources.Register(AssetPath.DressItemScroll, ItemGridView.Grid);
        Resources.Register(AssetPath.DressItem, ItemGridView.Cell);

        Resources.Register(AssetPath.Main, HomeView.Build);
        Resources.Register(AssetPath.BananaItem, HomeView.Banana);
        Resources.Register(AssetPath.WorksPanel, GalleryView.Build);
        Resources.Register(AssetPath.WorksItem, GalleryView.Item);
        Resources.Register(AssetPath.UnreadableWork, GalleryView.Unreadable);
        Resources.Register(AssetPath.SaveWindows, WorkPopupViews.Save);
        Resources.Register(AssetPath.EditWindows, WorkPopupViews.Edit);
        Resources.Register(AssetPath.HintPanel, WorkPopupViews.Confirm);
    }
}
