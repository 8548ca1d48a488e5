/// <summary>A row of the ladder: a place, or the box that follows one.</summary>
public sealed record RankItemData
{
    public const int NoReward = 0, Received = -1;

    /// <summary>The row's position from the top, counting from 1 over places and boxes alike.</summary>
    public int index;

    /// <summary>The place; for a box, the place that it follows.</summary>
    public int rank;

    /// <summary>A box's growth level, or <see cref="Received"/>. A place has <see cref="NoReward"/>.</summary>
    public int reward;
    public bool isPlayer;
}
