/// <summary>What the ladder's screen is opened with.</summary>
public sealed class RankPanelData
{
    public RankPanelSource source;

    /// <summary>Places to climb: 0 for no move, negative for a fall.</summary>
    public int upCount;
}

public enum RankPanelSource { Home, Battle }
