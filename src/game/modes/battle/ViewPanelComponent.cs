/// <summary>
/// Holds the two buttons and figure slot that ViewPanel uses.
/// </summary>
public sealed class ViewPanelComponent : Behaviour
{
    public required Button backBtn, pkBtn;
    public required Transform bodyContent;
}
