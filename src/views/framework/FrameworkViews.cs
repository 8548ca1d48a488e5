/*
 * Ties resource paths to the framework's views, so that other code can ask for a view by path.
 * Register hands over the Build methods themselves, not finished nodes.
 */
namespace Wardrobia.Views;

static class FrameworkViews
{
    /// <summary>A little lighter than true gray, which looks like dirt among the pastels.</summary>
    static readonly Material Gray = new(Saturation: 0, Lightening: 0.15f);

    /// <summary>
    /// Two paths lead to the one Gray material, so a change to it shows in both places.
    /// </summary>
    public static void Register()
    {
        Resources.Register(AssetsPath.LoadingPanel, LoadingView.Build);
        Resources.Register(AssetsPath.ToastTip, ToastView.Build);
        Resources.Register(BillFxTool.TemplatePath, BillFxView.Build);
        Resources.Register(PebbleTools.GrayMaterialPath, Gray);
        Resources.Register(AgePanel.GrayMaterialPath, Gray);
        Resources.Register(GMPanel.TemplatePath, GMPanelView.Build);
        Resources.Register(LogConsole.TemplatePath, LogConsoleView.Build);
        Resources.Register(ClickEffect.TemplatePath, ClickEffectView.Build);
        Resources.Register(RedRootTestPanel.TemplatePath, RedDotTestView.Build);
    }
}
