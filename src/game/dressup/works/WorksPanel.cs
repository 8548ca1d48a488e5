/// <summary>The gallery.</summary>
public sealed class WorksPanel : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.WorksPanel, PanelOrder.CanvasWindows);
}
