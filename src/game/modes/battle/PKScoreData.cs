/// <summary>An outfit's score, in the four steps that a battle reveals: eyes; face; hair and clothing; everything else.</summary>
public sealed class PKScoreData
{
    public const int Steps = 4;

    const int PlayerBonusPercent = 10, TieBreak = 5;

    public int scoreTotal;
    public readonly List<int> scoreList = [.. new int[Steps]];

    public static PKScoreData? CreatePkScoreData(Dictionary<BigEquipType, int>? dressBodyDataDic)
    {
        if (dressBodyDataDic is not { Count: > 0 })
        {
            Log.Error("CreatePkScoreData  数据错误!");
            return null;
        }

        var (score, tables) = (new PKScoreData(), GrowRoadAndPKData.Instance);
        foreach (var (category, item) in dressBodyDataDic)
            if (category is >= BigEquipType.Body and <= BigEquipType.Background && item != Outfit.Nothing)
                score.Add(StepOf(category), tables.BigTypeScore((int)category, tables.IsUnlockDress(item)));
        return score;
    }

    /// <summary>The player's edge: a bonus on every step, and the last word in a tie.</summary>
    public void FavourOver(PKScoreData opponent)
    {
        for (var step = 0; step < Steps; step++)
            Add(step, scoreList[step] * PlayerBonusPercent / 100);
        if (scoreTotal == opponent.scoreTotal)
            Add(Steps - 1, TieBreak);
    }

    /// <summary>The sum of the steps up to and including this one.</summary>
    public int Through(int step) => scoreList.Take(step + 1).Sum();

    static int StepOf(BigEquipType category) => category switch
    {
        BigEquipType.LeftEye or BigEquipType.RightEye => 0,
        BigEquipType.Body or BigEquipType.Mouth => 1,
        BigEquipType.HairStyle or BigEquipType.Clothing => 2,
        _ => 3,
    };

    void Add(int step, int points)
    {
        scoreList[step] += points;
        scoreTotal += points;
    }
}
