/// <summary>A category's tab.</summary>
public sealed class TypeItem
{
    public readonly Transform transform;
    public readonly BigEquipType bigEquipType;

    /// <summary>The icon of the open tab, and that of the closed one.</summary>
    public readonly Image spr, normal;
    public readonly Transform newSpr, check;

    public TypeItem(Transform transform, BigEquipType index)
    {
        // Add throws on a second tab for the same category, so earlier tabs must be out of this
        // dictionary before the tabs are rebuilt.
        Dress.DressTypeDic.Add(index, this);
        (this.transform, bigEquipType) = (transform, index);
        spr = transform.Find<Image>("spr");
        normal = transform.Find<Image>("normal");
        newSpr = transform.Find("new");
        check = transform.Find("Checkmark");
        transform.Get<Button>().Clicked += OnClickItem;
        InitIcon();
        // Compares with currentOpenGroup, which InitUI sets before it creates the tabs, so the
        // right one starts out open.
        OnSelect();
    }

    static DressData Dress => DressData.Instance;

    bool IsOpen => Dress.currentOpenGroup == bigEquipType;

    public void InitIcon()
    {
        UpdateNewType();
        normal.ShowIcon(AssetPath.DressType, $"DressType{(int)bigEquipType}_off");
        spr.ShowIcon(AssetPath.DressType, $"DressType{(int)bigEquipType}_on");
    }

    public void OnSelect()
    {
        spr.Node.Active = check.Active = IsOpen;
        normal.Node.Active = !IsOpen;
    }

    public void UpdateNewType() => newSpr.Active = Dress.DressTypeNewList.Contains(bigEquipType);

    public void OnClickItem()
    {
        // A click on the open tab is ignored, so the grid is neither refilled nor scrolled back to
        // the top.
        if (!IsOpen)
            ClickCallBack();
    }

    public void ClickCallBack()
    {
        // Must change before the two calls at the end, because the tabs work out whether they are
        // open from this value.
        Dress.currentOpenGroup = bigEquipType;
        // Opening a category counts as having seen what is new in it, so the badge goes out and
        // stays out when InitIcon runs again.
        if (newSpr.Active)
        {
            Dress.DressTypeNewList.Remove(bigEquipType);
            newSpr.Active = false;
        }

        EventCenter.Broadcast(EventType.UpdateDressGroup, bigEquipType);
        Dress.UpdateTypeItemSelect();
    }
}
