namespace Wardrobia.Platform;

/// <summary>A recycling list of rows, each as high as the template, that scrolls from its first row to its last.</summary>
public abstract class RowList<TItem, TContext> : RecyclingList<TItem, TContext> where TContext : new()
{
    public required Scroller Scroller { get; init; }

    public float HeadPadding { get; set => Relayout(ref field, value); }
    public float TailPadding { get; set => Relayout(ref field, value); }
    public float RowSpacing { get; set => Relayout(ref field, value); }

    float RowHeight => CellTemplate.Size.Y;
    float Travel => Viewport.Size.Y + RowHeight;

    public override void Initialize() => Scroller.Moved += UpdatePosition;

    public override void UpdateContents(IReadOnlyList<TItem> items)
    {
        var pitch = Scroller.Pitch = RowHeight + RowSpacing;
        (Interval, Origin) = (pitch / Travel, (HeadPadding + RowHeight) / Travel);
        base.UpdateContents(items);
        Scroller.End = (HeadPadding + items.Count * pitch - RowSpacing + TailPadding - Viewport.Size.Y) / pitch;
    }

    /// <param name="alignment">0 brings the entry to the viewport's top, 1 to its bottom, as far as the ends allow.</param>
    public void ScrollTo(int index, float seconds, Ease ease, float alignment) =>
        Scroller.ScrollTo(PositionOf(index, alignment), seconds, ease);

    /// <inheritdoc cref="ScrollTo"/>
    public void JumpTo(int index, float alignment) => Scroller.JumpTo(PositionOf(index, alignment));

    protected virtual int RowOf(int index) => index;

    protected override void Place(ListCell<TItem, TContext> cell, float share)
    {
        (cell as RowCell<TItem, TContext>)?.Travel = Travel;
        base.Place(cell, share);
    }

    protected void Relayout()
    {
        if (Items.Count > 0)
            UpdateContents(Items);
    }

    void Relayout(ref float field, float value)
    {
        field = value;
        Relayout();
    }

    float PositionOf(int index, float alignment) =>
        RowOf(index) + (HeadPadding - alignment * (Viewport.Size.Y - RowHeight)) / Scroller.Pitch;
}
