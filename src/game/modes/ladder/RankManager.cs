/// <summary>The ladder: the player's place, the rivals around it and the boxes on the way up.</summary>
public sealed class RankManager : SingleTon<RankManager>
{
    public const int TopRank = 1, StartRank = 100;

    public int Rank
    {
        get => VeyraData.Instance.GetInt("Rank", StartRank);
        set => VeyraData.Instance.SetInt("Rank", Math.Max(value, TopRank));
    }

    public void Init() { }

    public int GetRankUpCount(bool isWin) => 0;
}
