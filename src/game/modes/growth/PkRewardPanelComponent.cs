public sealed class PkRewardPanelComponent : Behaviour
{
    /// <summary>Turns behind the figure.</summary>
    public required Transform light;

    /// <summary>Where the figure goes.</summary>
    public required Transform parent;
    public required Button okBtn;
}
