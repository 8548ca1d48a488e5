/// <summary>The home screen.</summary>
public sealed class Main : PanelBase
{
    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.Main, PanelOrder.Canvas);
}
