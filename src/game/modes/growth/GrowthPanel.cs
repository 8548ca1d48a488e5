/// <summary>The growth road: a suit for each level of likes.</summary>
public sealed class GrowthPanel : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.GrowthUp, PanelOrder.CanvasWindows);
}
