/// <summary>A wheel of digits that snaps to one of them.</summary>
public sealed class ScrollViewAge : RecyclingList<BaseItemData, BaseContext>
{
    const float SelectSeconds = 0.05f;

    public required Scroller scroller;
    public required Transform cellPrefab;

    protected override Transform CellTemplate => cellPrefab;

    public override void Initialize()
    {
        base.Initialize();
        // Cells reach the wheel through the shared context: a click hands over the cell's index.
        Context.OnCellClicked = SelectCell;
        scroller.Moved += UpdatePosition;
        scroller.Selected += UpdateSelection;
    }

    public void UpdateData(IReadOnlyList<BaseItemData> items)
    {
        UpdateContents(items);
        scroller.SetTotalCount(items.Count);
    }

    public void SelectCell(int index)
    {
        // An index outside the items, or the one already selected, causes neither a refresh nor a
        // scroll.
        if (index < 0 || index >= Items.Count || index == Context.SelectedIndex)
            return;

        // Selecting before scrolling means that when the scroller reports this same index,
        // UpdateSelection returns early.
        UpdateSelection(index);
        scroller.ScrollTo(index, SelectSeconds, Ease.Linear);
    }

    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex)
            return;

        // Must be set before Refresh, since each cell compares its own index with it to learn
        // whether it is selected.
        Context.SelectedIndex = index;
        Refresh();
    }
}
