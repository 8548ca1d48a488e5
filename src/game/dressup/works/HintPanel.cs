/// <summary>Asks before a look is lost.</summary>
public sealed class HintPanel : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.HintPanel, PanelOrder.CanvasWindows);
}
