/// <summary>The wardrobe's catalogue, and the look that is being dressed from it.</summary>
public sealed partial class DressData : SingleTon<DressData>
{
    /// <summary>The plain body, which the skin swatches stand for.</summary>
    public const int BodyColorDressID = 200101;

    /// <summary>The plain background, which the background swatches stand for.</summary>
    public const int BgColorDressID = 201201;

    public readonly Dictionary<int, DressUpJsonObject> DressUpTableDic = [];

    /// <summary>The categories by their numbers, in the order of their tabs.</summary>
    public readonly Dictionary<int, FilePathJsonObject> FilePathTableDic = [];
    public readonly Dictionary<int, ColorJsonObject> ColorTableDic = [];
    public readonly Dictionary<string, GlobalJsonObject> GlobalTableDic = [];
    public readonly Dictionary<int, MainJsonObject> MainTableDic = [];

    public void Init()
    {
        VX.GameData.Instance.isInit = true;
        var (items, categories) = (GameData.Instance.GetIsCompliance(), GameData.Instance.isUs) switch
        {
            (false, _) => (AssetPath.DressUp_Less, AssetPath.Filepath_Less),
            (true, true) => (AssetPath.DressUp_US, AssetPath.Filepath_US),
            (true, false) => (AssetPath.DressUp, AssetPath.Filepath),
        };

        var tables = TableManager.Instance;
        tables.LoadTable(items, DressUpTableDic);
        tables.LoadTable(categories, FilePathTableDic);
        tables.LoadTable(AssetPath.Color, ColorTableDic);
        tables.LoadTable(AssetPath.Global, GlobalTableDic);
        tables.LoadTable(AssetPath.MainBody, MainTableDic);
    }

    public DressUpJsonObject GetDressForID(int id) => TableTools.Instance.getDataByID(id, DressUpTableDic)!;

    public FilePathJsonObject GetFilePathType(int id) => TableTools.Instance.getDataByID(id, FilePathTableDic)!;

    public GlobalJsonObject GetGlobalData(string id) => TableTools.Instance.getDataByID(id, GlobalTableDic)!;

    /// <summary>The category's first row.</summary>
    public DressUpJsonObject? GetDressForBigEquipType(BigEquipType type) => RowsOf(type).FirstOrDefault();

    public List<int> GetListByDressBigEquipType(int bigID) => [.. RowsOf((BigEquipType)bigID).Select(row => row.ID)];

    /// <summary>Whether an item takes a tint. An empty slot does not.</summary>
    public bool IsColourable(int id) => id != Outfit.Nothing && GetDressForID(id).isColor;

    /// <summary>The categories in drawing order, bottom first.</summary>
    public List<BigEquipType> SortingDressItem()
    {
        // These exchanges decide the order of categories that share a layer; a library sort would settle it differently.
        var order = Outfit.Categories.Select(category => GetDressForBigEquipType(category)!).ToArray();
        for (var i = 0; i < order.Length - 1; i++)
            for (var j = i + 1; j < order.Length; j++)
                if (order[j].layerIndex < order[i].layerIndex)
                    (order[i], order[j]) = (order[j], order[i]);
        return [.. order.Select(row => row.BigEquipTypeID)];
    }

    /// <summary>Any item of the category, or <see cref="Outfit.Nothing"/> if it has none.</summary>
    public int GetRandomDressUpID(BigEquipType bigID)
    {
        var candidates = RowsOf(bigID).Where(row => row.dressModel != DressModel.Delete || IsUnlocked(bigID, row.ID)).ToList();
        return candidates.ElementAtOrDefault(Dice.Range(0, candidates.Count))?.ID ?? Outfit.Nothing;
    }

    IEnumerable<DressUpJsonObject> RowsOf(BigEquipType category) =>
        DressUpTableDic.Values.Where(row => row.BigEquipTypeID == category);
}
