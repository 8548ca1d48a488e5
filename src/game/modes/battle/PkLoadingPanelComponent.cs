/// <summary>
/// Holds the figure slots and name label that PkLoadingPanel fills.
/// </summary>
public sealed class PkLoadingPanelComponent : Behaviour
{
    public required Transform playerContent, npcContent;
    public required Text npcNameTxt;
}
