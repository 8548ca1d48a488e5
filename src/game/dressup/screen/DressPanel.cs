/// <summary>The dress-up screen: category tabs, the open category's items, the figure and two toolbars.</summary>
public sealed class DressPanel : PanelBase
{
    public override void OnInit() =>
        (isLoading, PanelPath, cacheType, panelOrder) = (true, AssetPath.DressPanel, CacheType.RealTime, PanelOrder.Canvas);
}
