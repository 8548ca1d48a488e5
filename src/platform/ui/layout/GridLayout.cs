/*
 * Arrange fills the grid row by row with the active children, then, if FitsChildren is set, takes
 * the node's height from the row count.
 */
using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Equal cells in rows from the top, the columns centred in the node.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }
    public Vector2 Spacing { get; init; }

    protected override void Arrange()
    {
        var pitch = Cell + Spacing;
        // No gap follows the last column: three cells of 100 with gaps of 10 take 320, leaving 80
        // of 400.
        var spare = Node.Size.X - Padding.Total.X - (pitch.X * Columns - Spacing.X);
        var first = new Vector2(Padding.Left + spare / 2, Padding.Top);
        var count = 0;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;

            Place(child, first + pitch * new Vector2(count % Columns, count / Columns), Cell);
            count++;
        }

        // Rounds up: 7 children in 3 columns need 3 rows.
        var rows = (count + Columns - 1) / Columns;
        if (FitsChildren)
            Node.Size = Node.Size with { Y = Padding.Total.Y + Math.Max(0, rows * pitch.Y - Spacing.Y) };
    }
}
