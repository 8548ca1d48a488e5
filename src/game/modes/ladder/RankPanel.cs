/// <summary>The ladder's screen. It applies the move that it is opened with, and shows it.</summary>
public sealed partial class RankPanel : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.RankPanel, PanelOrder.CanvasWindows);
}
