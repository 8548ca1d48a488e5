namespace Wardrobia.Platform;

/// <summary>What a grid shares with its rows. Derive from it to share more with the cells.</summary>
public class GridContext
{
    internal Transform CellTemplate { get; set; } = null!;
    internal int Columns { get; set; }
    internal float ColumnSpacing { get; set; }
}
