namespace Wardrobia.Platform;

/// <summary>
/// A list of any length with only as many cells as are in view. It tells each cell how far along the list it is, and
/// leaves to the cell what that looks like.
/// </summary>
public abstract class RecyclingList<TItem, TContext> : Behaviour where TContext : new()
{
    readonly List<ListCell<TItem, TContext>> cells = [];
    float position;

    public TContext Context { get; } = new();
    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The parent of the cells.</summary>
    public required Transform Viewport { get; init; }

    /// <summary>From one entry to the next, as a share of the list.</summary>
    public float Interval { get; set; } = 0.2f;

    /// <summary>Where along the list the entry at the scroll position is.</summary>
    public float Origin { get; set; } = 0.5f;

    /// <summary>A hidden node with a cell on it; every cell is a copy.</summary>
    protected abstract Transform CellTemplate { get; }

    public virtual void Initialize() { }

    public virtual void UpdateContents(IReadOnlyList<TItem> items)
    {
        Items = items;
        Refresh();
    }

    /// <summary>Hands every cell in view its entry again.</summary>
    public void Refresh() => Arrange(refreshes: true);

    protected sealed override void OnWake() => Initialize();

    /// <param name="scrollPosition">In entries from the first.</param>
    protected void UpdatePosition(float scrollPosition)
    {
        position = scrollPosition;
        Arrange(refreshes: false);
    }

    protected virtual void Place(ListCell<TItem, TContext> cell, float share) => cell.UpdatePosition(share);

    void Arrange(bool refreshes)
    {
        var first = Math.Max(0, (int)MathF.Ceiling(position - Origin / Interval));
        var last = Math.Min(Items.Count - 1, (int)MathF.Floor(position + (1 - Origin) / Interval));
        while (cells.Count <= last - first)
            cells.Add(ListCell<TItem, TContext>.CopyOf<ListCell<TItem, TContext>>(CellTemplate, Viewport, Context));

        // The cells form a ring, so an entry keeps its cell for as long as it is in view.
        for (var index = first; index < first + cells.Count; index++)
        {
            var cell = cells[index % cells.Count];
            if (index > last)
            {
                cell.Release();
                continue;
            }

            if (refreshes || cell.Index != index)
            {
                cell.Index = index;
                cell.UpdateContent(Items[index]);
            }

            Place(cell, Origin + (index - position) * Interval);
            cell.Node.Active = true;
        }
    }
}
