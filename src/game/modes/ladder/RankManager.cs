using System.Globalization;

/// <summary>The ladder: the player's place, the rivals around it and the boxes on the way up.</summary>
public sealed class RankManager : SingleTon<RankManager>
{
    public const int TopRank = 1, StartRank = 100;

    /// <summary>A few rivals stand below the start, so that the screen is full there too.</summary>
    const int LastRank = 105;

    /// <summary>A loss at this place costs nothing.</summary>
    const int SafeRank = 5;
    const int NameCount = 110, MostNameDraws = 100 * NameCount;
    const int BoxPictures = 3;
    const string NewDayKey = "BeforeDateTime";

    /// <summary>The rows, by their index.</summary>
    public readonly Dictionary<int, RankItemData> rankAllItemDatas = [];

    /// <summary>The growth level of each box, by the place that it follows.</summary>
    public readonly Dictionary<int, int> rewardDatas = [];

    /// <summary>The rivals' names, by their place.</summary>
    public readonly List<string> nameList = [];
    public bool isAd;

    public int Rank
    {
        get => Store.GetInt("Rank", StartRank);
        set => Store.SetInt("Rank", Math.Max(value, TopRank));
    }

    public int TodayUpCount
    {
        get => Store.GetInt("TodayUpCount");
        set => Store.SetInt("TodayUpCount", value);
    }

    public int LikeCount
    {
        get => Store.GetInt("LikeCount");
        set => Store.SetInt("LikeCount", value);
    }

    public bool IsBuilt => rankAllItemDatas.Count > 0;

    /// <summary>The ladder has been set up on some earlier start, or on this one.</summary>
    public static bool HasRun => Preferences.HasKey(NewDayKey);

    static VeyraData Store => VeyraData.Instance;
    static GrowRoadAndPKData Modes => GrowRoadAndPKData.Instance;

    public void Init()
    {
        var isNewDay = IsNewDay();
        if (isNewDay)
        {
            TodayUpCount = 0;
            Preferences.SetString(NewDayKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
        }

        if (IsBuilt)
            return;

        DrawNames();
        PlaceBoxes(reopen: isNewDay);
        BuildRows();
    }

    /// <summary>Stores the place that a move leads to. There are too few rows below the start to show a lower one.</summary>
    public (int From, int To) Move(int upCount)
    {
        var from = Math.Clamp(Rank, TopRank, StartRank);
        Rank = Math.Min(from - upCount, StartRank);
        return (from, Rank);
    }

    /// <summary>The boxes that a climb from one place to another passes, by the places that they follow.</summary>
    public IEnumerable<int> BoxesPassed(int from, int to) => rewardDatas.Keys.Where(place => to <= place && place < from);

    /// <summary>The places that a battle moves the player up; a fall is negative.</summary>
    public int GetRankUpCount(bool isWin)
    {
        var rank = Rank;
        Log.Info($"rank:{rank}");
        if (Modes.RankTableDic.Values.FirstOrDefault(row => row.rank >= rank) is not { } stage)
            return 0;
        if (isWin)
            return Dice.Range(stage.win_stage_min, stage.win_stage_max + 1);
        return rank == SafeRank ? 0 : Dice.Range(stage.lose_stage_min, stage.lose_stage_max + 1);
    }

    /// <summary>A copy of the row, for the caller to change.</summary>
    public RankItemData GetRankItemDataByIndex(int index, int playerRank)
    {
        var row = rankAllItemDatas[index];
        return row with { isPlayer = row.reward == RankItemData.NoReward && row.rank == playerRank };
    }

    /// <summary>The index of a place's row, or -1.</summary>
    public int GetRankItemIndexInList(int rank) => rankAllItemDatas.Values.FirstOrDefault(row => row.rank == rank)?.index ?? -1;

    public string GetRandomNameByRank(int rank) => nameList[rank];

    public bool GetRewardReceivedData(int rank) => Store.GetBool(ReceivedKey(rank));

    public void SetRewardReceivedData(int rank, bool value) => Store.SetBool(ReceivedKey(rank), value);

    /// <summary>The growth level of the box after a place, or 0.</summary>
    public int GetRewardByRank(int rank) => rewardDatas.GetValueOrDefault(rank);

    /// <summary>The place of the nearest box above that has yet to be received, or 0.</summary>
    public int GetNextRewardByRank(int rank) =>
        rewardDatas.Keys.Reverse().FirstOrDefault(place => place < rank && !GetRewardReceivedData(place));

    public Sprite? GetRewardSpriteByRank(int rank) =>
        Resources.Load<Sprite>($"Rank/box{Math.Min(GetRewardByRank(rank), BoxPictures)}");

    /// <summary>The items of a growth level's suit.</summary>
    public List<int>? GetRewardListByRewardCount(int ID) =>
        ID > 0 ? Modes.GrowupTableDic[ID].suitReward.SplitByOperation() : null;

    public string GetRewardImgUrl(int ID) => ID > 0 ? Modes.GrowupTableDic[ID].itemPic : "";

    static string ReceivedKey(int rank) => $"Rank{rank}Reward";

    // With no date, or one that cannot be read, the day is new; a clock put back makes none.
    static bool IsNewDay() =>
        !DateTime.TryParse(Preferences.GetString(NewDayKey), CultureInfo.InvariantCulture, out var last)
        || last.Date < Clock.Now.Date;

    void DrawNames()
    {
        for (var draws = 0; draws < MostNameDraws && nameList.Count < NameCount; draws++)
            if (Modes.GetRandomName() is var name && !nameList.Contains(name))
                nameList.Add(name);

        // A table with too few names goes round again.
        for (var i = 0; nameList.Count < NameCount; i++)
            nameList.Add(nameList[i]);
    }

    void PlaceBoxes(bool reopen)
    {
        foreach (var box in Modes.RankTableDic.Values.Where(row => row.unlockNum > 0))
        {
            rewardDatas.Add(box.rank, box.unlockNum);
            if (reopen)
                SetRewardReceivedData(box.rank, box.rank >= Rank);
        }
    }

    void BuildRows()
    {
        for (var rank = TopRank; rank <= LastRank; rank++)
        {
            AddRow(rank, RankItemData.NoReward);
            if (rewardDatas.TryGetValue(rank, out var level))
                AddRow(rank, level);
        }
    }

    void AddRow(int rank, int reward)
    {
        var index = rankAllItemDatas.Count + 1;
        rankAllItemDatas[index] = new RankItemData { index = index, rank = rank, reward = reward };
    }
}
