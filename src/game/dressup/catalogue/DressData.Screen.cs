// The pieces of the open dress-up screen, through which they reach one another.
public sealed partial class DressData
{
    public BigEquipType currentOpenGroup = BigEquipType.Body;
    public BodyItem? DressBodyItem;
    public DressItemScroll? DressScroll;

    /// <summary>The grid's cells, in the order shown.</summary>
    public List<DressItem> TargetDressList = [];

    /// <summary>Each category's rows. Empty while the screen is closed.</summary>
    public Dictionary<BigEquipType, List<DressUpJsonObject>> DressItemDataDic = [];
    public Dictionary<BigEquipType, TypeItem> DressTypeDic = [];
    public Dictionary<int, ColorItem> DressColorDic = [];

    /// <summary>The screen has closed. The look, its undo stacks and the badges stay.</summary>
    public void CleanDressData()
    {
        isEdit = false;
        MyAvararDressData = new AvatarDressData();
        (DressTypeDic, TargetDressList, DressItemDataDic) = ([], [], []);
        (DressBodyItem, DressScroll) = (null, null);
        currentOpenGroup = BigEquipType.Body;
    }

    /// <summary>Brings the figure and the grid's ticks up to date with the whole look.</summary>
    public void ShowLook()
    {
        if (DressBodyItem is not null)
            DrawLookOn(DressBodyItem);
        UpdateDressItemSelect();
    }

    public void UpdateDressItemSelect() => TargetDressList.ForEach(cell => cell.OnSelect());

    /// <summary>Taps the cell at that position.</summary>
    public void UpdateDressItemSelect(int index) => TargetDressList[index].ClickCallBack();

    public void UpdateTypeItemNewType()
    {
        foreach (var tab in DressTypeDic.Values)
            tab.UpdateNewType();
    }

    public void UpdateTypeItemSelect()
    {
        foreach (var tab in DressTypeDic.Values)
            tab.OnSelect();
    }

    public void UpdateColorItemSelect()
    {
        foreach (var swatch in DressColorDic.Values)
            swatch.OnSelect();
    }
}
