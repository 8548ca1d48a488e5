/// <summary>A row on the ladder's screen. It watches for the moment when it comes to lie below the player's.</summary>
public sealed class RankItem : Behaviour
{
    const int LikesPerPlace = 10, LikesSpread = 5;

    public required Transform rankParent, otherRankBg, myRankBg, likeIcon;
    public required Text rankText, nameText, likeText;
    public required Outline nameOutline;
    public required Color myRankColor, otherRankColor, myOutLineColor, otherOutLineColor;
    public required Transform rewardParent;
    public required Image rewardIcon;

    /// <summary>Where the row was when it was last filled, or last passed the player.</summary>
    float originPosY;
    bool isReward, isReceived;
    RankItemData rankItemData = null!;
    RankPanel rankPanel = null!;

    /// <summary>For the row's look: it has been given another row of the ladder to show.</summary>
    public event Action? Filled;

    /// <summary>For the row's look: the places that it has just gained, or lost if negative.</summary>
    public event Action<int>? Renumbered;

    /// <summary>For the row's look: its box has just been received.</summary>
    public event Action? Opened;

    public bool IsPlayer => rankItemData.isPlayer;
    public int Rank => rankItemData.rank;
    public int Index => rankItemData.index;
    public bool IsReward => isReward;
    public bool IsReceived => isReceived;

    public float Y
    {
        get => Node.LocalPosition.Y;
        set => Node.LocalPosition = new Vector2(0, value);
    }

    static RankManager Ladder => RankManager.Instance;
    static int Likes => GrowRoadAndPKManager.Instance.bananaCount;

    public void Init(RankItemData data)
    {
        rankPanel = Node.GetInParents<RankPanel>()!;
        rankItemData = data;
        isReward = data.reward != RankItemData.NoReward;
        rewardParent.Active = isReward;
        rankParent.Active = !isReward;
        if (isReward)
            ShowBox();
        else
            ShowPlace();
        originPosY = Y;
        Filled?.Invoke();
    }

    /// <param name="rank">The new place, or 0 to add <paramref name="upCount"/> to the old one. A box keeps its place.</param>
    public void UpdateIndexAndRank(int index, int rank, int upCount)
    {
        rankItemData.index = index;
        if (isReward)
            return;

        var before = Rank;
        rankItemData.rank = rank == 0 ? before + upCount : rank;
        rankText.Value = RankPanel.PlaceText(Rank);
        Renumbered?.Invoke(before - Rank);
    }

    /// <summary>Sounds once as the row moves down past the player's, and receives a box that the player has passed.</summary>
    public void CheckCrossing()
    {
        if (rankPanel.playerRankItem is not { } player || Y >= player.Y)
            return;

        if (originPosY > player.Y)
        {
            originPosY = Y;
            MusicPanel.Instance.PlayRankUpSound();
        }

        if (isReward && !isReceived)
            ReceiveReward();
    }

    public void ReceiveReward()
    {
        isReceived = true;
        Ladder.SetRewardReceivedData(Rank, true);
        rankPanel.CreateStayReward(rewardIcon, rankItemData.reward);
        rewardIcon.Node.Active = false;
        Opened?.Invoke();
    }

    /// <summary>A believable number of likes for the rival at a place.</summary>
    public int GetOtherLikeCount(int otherRank) =>
        Math.Max(0, (Ladder.Rank - otherRank) * LikesPerPlace + Likes + Dice.Range(-LikesSpread, LikesSpread));

    protected override void OnUpdate() => CheckCrossing();

    void ShowBox()
    {
        isReceived = rankItemData.reward < 0 || Ladder.GetRewardReceivedData(Rank);
        rewardIcon.Node.Active = !isReceived;
        rewardIcon.Sprite = Ladder.GetRewardSpriteByRank(Rank);
    }

    void ShowPlace()
    {
        otherRankBg.Active = !IsPlayer;
        myRankBg.Active = likeIcon.Active = IsPlayer;
        rankText.Value = RankPanel.PlaceText(Rank);
        (nameOutline.Color, rankText.Color) = IsPlayer ? (myOutLineColor, myRankColor) : (otherOutLineColor, otherRankColor);
        (nameText.Value, likeText.Value) = IsPlayer ? ("YOU", $"{Likes}") : (Ladder.GetRandomNameByRank(Rank), "");
    }
}
