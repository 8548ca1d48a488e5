/// <summary>Names the look and stores it.</summary>
public sealed class SaveWindows : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.SaveWindows, PanelOrder.CanvasWindows);
}
