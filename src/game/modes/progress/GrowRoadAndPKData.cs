/// <summary>The tables of the battle, the road and the ladder, and what their screens hand to each other.</summary>
public sealed class GrowRoadAndPKData : SingleTon<GrowRoadAndPKData>
{
    public readonly Dictionary<int, GrowthUpJsonObject> GrowupTableDic = [];
    public readonly Dictionary<int, DialogCommentJsonObject> DialogTableDic = [];
    public readonly Dictionary<int, ScoreJsonObject> ScoreTableDic = [];
    public readonly Dictionary<int, NpcNameJsonObject> NpcNameTableDic = [];
    public readonly Dictionary<int, RankJsonObject> RankTableDic = [];
    public readonly Dictionary<int, CharacterRandomJsonObject> CharacterRandomTableDic = [];

    /// <summary>The categories changed since the dress-up screen opened, each with the first item chosen.</summary>
    public readonly Dictionary<BigEquipType, int> changeBigTypeDic = [];

    /// <summary>The opponent's outfit.</summary>
    public Dictionary<BigEquipType, int> DressBodyDataDic = [];

    /// <summary>The items of a suit that has been granted and not yet shown.</summary>
    public readonly List<int> unLockItem = [];

    /// <summary>The growth level whose suit was granted last.</summary>
    public int suitID = 1;
    public string npcName = "";

    /// <summary>The likes gained in the last battle.</summary>
    public int addLikeCount;

    public void Init()
    {
        var tables = TableManager.Instance;
        tables.LoadTable("Table/grow_up", GrowupTableDic);
        tables.LoadTable("Table/comment", DialogTableDic);
        tables.LoadTable("Table/score", ScoreTableDic);
        tables.LoadTable("Table/random_name", NpcNameTableDic);
        tables.LoadTable("Table/rank", RankTableDic);
        tables.LoadTable("Table/random_character", CharacterRandomTableDic);
    }

    public GrowthUpJsonObject GetGrowupForID(int id) => TableTools.Instance.getDataByID(id, GrowupTableDic)!;

    /// <summary>A look made of a suit's items, given as ids joined by '#'.</summary>
    public AvatarDressData Spawn(string dressData, int bodyId, string bodyColor) =>
        Spawn(dressData.SplitByOperation(), bodyId, bodyColor);

    public AvatarDressData Spawn(List<int> dressDataList, int bodyId, string bodyColor)
    {
        var outfit = Outfit.Of(dressDataList);
        outfit[BigEquipType.Body] = bodyId;
        return new AvatarDressData { BodyColor = bodyColor, BodyDataDic = outfit };
    }

    /// <param name="ads">The item is a showy one.</param>
    public int BigTypeScore(int bigEquipType, bool ads) =>
        ads ? ScoreTableDic[bigEquipType].adScore : ScoreTableDic[bigEquipType].basicScore;

    /// <summary>Whether the item is one of the showy ones, which score more.</summary>
    public bool IsUnlockDress(int dressItemID)
    {
        if (DressData.Instance.GetDressForID(dressItemID) is { } row)
            return row.unlockType == 1;

        Log.Error($"散件表中找不到此散件 {dressItemID}");
        return false;
    }

    public string GetRandomName() => NpcNameTableDic[Dice.Range(0, NpcNameTableDic.Count) + 1].randomName;
}
