/*
 * Spreads one chunk of items over cells copied once from the context's template, then passes the
 * row's vertical movement on to the cells in use.
 */
namespace Wardrobia.Platform;

/// <summary>One row of a grid: its cells side by side, centred. The row stays put and each cell moves itself.</summary>
public class GridRow<TItem, TContext> : RowCell<TItem[], TContext> where TContext : GridContext
{
    RowCell<TItem, TContext>[] cells = [];

    public override void Initialize() => cells =
    [
        .. Enumerable.Range(0, Context.Columns)
            .Select(_ => ListCell<TItem, TContext>.CopyOf<RowCell<TItem, TContext>>(Context.CellTemplate, Node, Context)),
    ];

    public override void UpdateContent(TItem[] items)
    {
        var pitch = Context.CellTemplate.Size.X + Context.ColumnSpacing;
        foreach (var (column, cell) in cells.Index())
        {
            // The last chunk can be short; released cells get index -1, which UpdatePosition
            // skips.
            if (column >= items.Length)
            {
                cell.Release();
                continue;
            }

            // Relies on the list setting the row's Index first: row 2 of 3 columns holds entries 6
            // to 8.
            cell.Index = Index * cells.Length + column;
            // Four columns stand at -1.5, -0.5, 0.5 and 1.5 pitches.
            cell.Node.LocalPosition = cell.Node.LocalPosition with { X = (column - (cells.Length - 1) / 2f) * pitch };
            cell.UpdateContent(items[column]);
            cell.Node.Active = true;
        }
    }

    protected override void UpdatePosition(float normalizedPosition, float localPosition)
    {
        foreach (var cell in cells)
        {
            // Set first, because the cell's UpdatePosition multiplies by it to get Y.
            cell.Travel = Travel;
            if (cell.Index >= 0)
                cell.UpdatePosition(normalizedPosition);
        }
    }
}
