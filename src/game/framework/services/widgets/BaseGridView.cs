/// <summary>Where in its viewport a grid brings an entry.</summary>
public enum Alignment { Upper, Middle, Lower }

/// <summary>A recycling grid with one selected entry.</summary>
public class BaseGridView : RecyclingGrid<BaseItemData, BaseContext>
{
    /// <summary>
    /// The template that SetupCellTemplate passes on for the cells, so it has to be set before the
    /// grid calls that method.
    /// </summary>
    public required BaseItem cellPrefab;

    public float PaddingTop { get => HeadPadding; set => HeadPadding = value; }
    public float PaddingBottom { get => TailPadding; set => TailPadding = value; }
    public float SpacingY { get => RowSpacing; set => RowSpacing = value; }
    public float SpacingX { get => ColumnSpacing; set => ColumnSpacing = value; }

    public void UpdateSelection(int index)
    {
        // Choosing the selected entry again costs no refresh.
        if (Context.SelectedIndex == index)
            return;

        // The cells share this context, so it must hold the new index before Refresh has them
        // drawn again.
        Context.SelectedIndex = index;
        Refresh();
    }

    public void OnCellClicked(Action<int>? callback) => Context.OnCellClicked = callback;

    /// <summary>
    /// The share of the viewport: 0 is the upper edge and 1 the lower. Middle, and a value outside
    /// the enum, give 0.5.
    /// </summary>
    public float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Lower => 1,
        _ => 0.5f,
    };

    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment)
    {
        // The entry counts as selected from the start of the movement, not from its end.
        UpdateSelection(index);
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, GetAlignment(alignment));
    }

    protected override void SetupCellTemplate() => Setup<CellGroup>(cellPrefab);

    public sealed class CellGroup : GridRow<BaseItemData, BaseContext>;
}
