// The pieces of the open dress-up screen, through which they reach one another.
public sealed partial class DressData
{
    public BigEquipType currentOpenGroup = BigEquipType.Body;
    public BodyItem? DressBodyItem;

    /// <summary>Each category's rows. Empty while the screen is closed.</summary>
    public Dictionary<BigEquipType, List<DressUpJsonObject>> DressItemDataDic = [];
}
