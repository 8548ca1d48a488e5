public sealed class ShopJsonObject : JsonBase
{
    /// <summary>The good's picture in the "ShopUI" group.</summary>
    public string itemPic = "";
    public int modelId;
    public int[] suitGroup = [];
}

/// <summary>The gift shop's goods. The player owns them all.</summary>
public sealed class ShopData : SingleTon<ShopData>
{
    public readonly Dictionary<int, ShopJsonObject> ShopTableDic = [];

    List<int>? allUnlockItem;

    /// <summary>The ids of the goods that the player owns.</summary>
    public List<int> AllUnlockItem =>
        allUnlockItem ??= LocalDataManager.Instance.ReadGlobleData<List<int>>(ConstClass.ShopItemData, []);

    public void Init()
    {
        TableManager.Instance.LoadTable(AssetPath.Shop, ShopTableDic);
        allUnlockItem = [.. AllUnlockItem.Union(ShopTableDic.Keys)];
        LocalDataManager.Instance.SaveGlobleData(ConstClass.ShopItemData, allUnlockItem);
    }

    public ShopJsonObject GetShopData(int id) => TableTools.Instance.getDataByID(id, ShopTableDic)!;

    /// <summary>The goods' ids in table order, those not yet owned first.</summary>
    public List<int> SortShopList() => [.. ShopTableDic.Keys.OrderBy(AllUnlockItem.Contains)];
}
