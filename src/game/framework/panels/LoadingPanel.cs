/*
 * Fills a bar and slides a banner side by side. Both start in Inited, which PanelController runs
 * once for each view it builds, so opening a panel that is already showing does not restart them.
 */
namespace VX;

public sealed class LoadingPanel : PanelBase
{
    /// <summary>
    /// Longer than the 0.7 seconds PanelController waits, so the screen can close before the bar is
    /// full.
    /// </summary>
    const float FillSeconds = 1;
    const float BannerEnd = 890;

    public Transform? effectPanel1, effectPanel2;

    Image slider = null!;
    RectTransform banner = null!;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetsPath.LoadingPanel, PanelOrder.CanvasTips);

    public override void Inited()
    {
        base.Inited();
        slider = panelTransform.Find<Image>("Slider/fill");
        banner = panelTransform.Find("Slider/banner");
        slider.FillTo(1, FillSeconds);
        banner.SlideXTo(BannerEnd, FillSeconds);
    }
}
