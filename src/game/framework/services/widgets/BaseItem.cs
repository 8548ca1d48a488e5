/// <summary>A grid cell that reports its entry's id when it is clicked.</summary>
public class BaseItem : RowCell<BaseItemData, BaseContext>
{
    public required Button button;
    public BaseItemData _itemData = null!;

    public override void Initialize()
    {
        button.RemoveAllListeners();
        button.Clicked += () => Context.OnCellClicked?.Invoke(_itemData.ID);
    }

    public override void UpdateContent(BaseItemData itemData) => _itemData = itemData;

    protected override void UpdatePosition(float normalizedPosition, float localPosition) =>
        base.UpdatePosition(normalizedPosition, localPosition);
}
