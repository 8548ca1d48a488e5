/// <summary>The ladder's screen. It applies the move that it is opened with, and shows the rows around the player.</summary>
public sealed partial class RankPanel : ProgressionPanel
{
    /// <summary>The rows that show, and those that exist.</summary>
    public const int showCount = 7, itemCount = 9;
    public const float topItemPosY = 446, itemHeight = 128, itemSpecingY = 20;
    public const float Slot = itemHeight + itemSpecingY;

    const string ModeName = "排行榜";
    const float MoveDelay = 0.5f;

    Transform rankItemRoot = null!;
    RankPanelData data = new();
    Transform CloseBtn = null!;
    public RankItem? playerRankItem;

    /// <summary>A move has yet to settle. Leaving now would skip the boxes that it is about to cross.</summary>
    bool playingMoveAni;
    int oldRank, newRank, oldRankIndex, newRankIndex;

    static RankManager Ladder => RankManager.Instance;

    public static string PlaceText(int rank) => $"No.{rank}";

    public override void OnInit()
    {
        (PanelPath, panelOrder) = (AssetPath.RankPanel, PanelOrder.CanvasWindows);

        // Start-up builds the ladder for group "B" only, but every group other than "A" is sent here.
        if (!Ladder.IsBuilt)
            Ladder.Init();
    }

    public override void Inited()
    {
        base.Inited();
        rankItemRoot = panelTransform.Find("RankItemRoot");
        rewardBg = panelTransform.Find("RewardBg");
        stayReward = panelTransform.Find<Image>("StayReward");
        CloseBtn = panelTransform.Find("Bg/CloseBtn");
        OnceSettled(CloseBtn.Get<Button>(), Close);
        OnceSettled(panelTransform.Find<Button>("BattleButton"), LeaveForBattle);
    }

    public override void OnShow(params object[] para)
    {
        // A second opening must not take the rows from under a move.
        if (playingMoveAni)
            return;

        data = para is [RankPanelData given, ..] ? given : new RankPanelData();
        ApplyMove();
        ShowGiftBar();
        ShowRows();
        GrantBoxesBelow(newRank);
        if (data.upCount == 0)
            return;

        Stage.Quitting -= FinishIfClosing;
        Stage.Quitting += FinishIfClosing;
        playingMoveAni = true;
        CloseBtn.Active = false;
        CallLater(nameof(PlayScaleBigAnimation), MoveDelay);
    }

    /// <summary>The suit of a box received in this opening is shown, even when the player leaves before its popup.</summary>
    public override void OnClosed()
    {
        Stage.Quitting -= FinishIfClosing;
        if (stayRewardNum > 0)
            Suits.Present();
    }

    /// <summary>Applies a battle's move at once, as the screen would have shown it, for a game that is closing.</summary>
    public static void MoveAtOnce(int upCount)
    {
        if (!Ladder.IsBuilt)
            Ladder.Init();
        var (from, to) = Ladder.Move(upCount);
        GrantBoxesBelow(to);
        ReceiveAtOnce(from, to);
    }

    // A closed game shows no more of the move, but its boxes are won, and their suit is shown at the next start.
    void FinishIfClosing() => ReceiveAtOnce(oldRank, newRank);

    static void ReceiveAtOnce(int from, int to)
    {
        foreach (var place in Ladder.BoxesPassed(from, to).Where(place => !Ladder.GetRewardReceivedData(place)))
        {
            Ladder.SetRewardReceivedData(place, true);
            GrantNextSuit();
        }

        Suits.KeepForNextStart();
        GrowRoadAndPKManager.Instance.WhenToSave(); // No frame is left to write the suits won.
    }

    void OnceSettled(Button button, Action action) => button.Clicked += () =>
    {
        if (!playingMoveAni)
            action();
    };

    void ApplyMove()
    {
        (oldRank, newRank) = Ladder.Move(data.upCount);
        (oldRankIndex, newRankIndex) = (Ladder.GetRankItemIndexInList(oldRank), Ladder.GetRankItemIndexInList(newRank));
    }

    void ShowRows()
    {
        rankItemRoot.DestroyChildren();
        var template = Resources.Require<Template>(AssetPath.RankItem);
        var first = oldRankIndex > showCount ? oldRankIndex - showCount / 2 : 1;
        for (var slot = 0; slot < itemCount; slot++)
        {
            var row = template.Instantiate(rankItemRoot).Get<RankItem>();
            Fill(row, first + slot, topItemPosY - Slot * slot);
            if (row.IsPlayer)
                playerRankItem = row;
        }
    }

    // A box that lies below where the player started is not one that this move can win.
    void Fill(RankItem row, int index, float y)
    {
        var content = Ladder.GetRankItemDataByIndex(index, oldRank);
        if (content.reward != RankItemData.NoReward && index > oldRankIndex)
            content.reward = RankItemData.Received;
        row.Y = y;
        row.Init(content);
    }
}
