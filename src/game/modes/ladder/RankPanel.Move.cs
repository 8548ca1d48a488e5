// The move: the player's row grows, travels, and shrinks again while the rivals close the gap that it left.
public sealed partial class RankPanel
{
    const float LiftedScale = 1.12f;
    const float StepSeconds = 0.3f, ShortMoveSeconds = 1;
    const float RowsPerSecond = 10;

    /// <summary>A row beyond these is out of sight, and free to come in again at the other end.</summary>
    const float HighestY = topItemPosY + Slot, LowestY = topItemPosY - Slot * showCount;

    /// <summary>How far the long move had scrolled at its last update.</summary>
    float tempDelta;

    int RowsClimbed => oldRankIndex - newRankIndex;

    // During a move the player's row is the last child, and the others stand before it in ladder order.
    RankItem TopRow => RowAt(0);
    RankItem BottomRow => RowAt(itemCount - 2);

    public void PlayScaleBigAnimation()
    {
        if (playerRankItem is null)
            return;

        playerRankItem.Node.BringToFront();
        playerRankItem.Node.ScaleTo(LiftedScale, StepSeconds).Eased(Ease.OutBack);

        // The row itself can only travel between slots that show.
        if (Math.Max(oldRankIndex, newRankIndex) > showCount)
            PlayMoveOtherItemAnimation();
        else
            PlayMoveMyItemAnimation();
    }

    /// <summary>Near the top, the player's row moves past the others.</summary>
    public void PlayMoveMyItemAnimation() =>
        playerRankItem!.Node.MoveYTo(playerRankItem.Y + Slot * RowsClimbed, ShortMoveSeconds).OnComplete(PlayScaleSmallAnimation);

    /// <summary>Everywhere else, the ladder scrolls past the player's row.</summary>
    public void PlayMoveOtherItemAnimation()
    {
        (playingMoveAni, tempDelta) = (true, 0);
        var seconds = Math.Max(1, MathF.Ceiling(Math.Abs(RowsClimbed) / RowsPerSecond));
        Tween.Value(this, 0, Slot * RowsClimbed, seconds, ScrollTo).Eased(Ease.OutQuart).OnComplete(PlayScaleSmallAnimation);
    }

    public void PlayScaleSmallAnimation()
    {
        var lineIndex = GetRewardLineIndex(oldRankIndex, newRankIndex);
        foreach (var row in rankItemRoot.GetInChildren<RankItem>())
        {
            row.CheckCrossing();
            if (row.IsPlayer)
                SettlePlayer(row);
            else if (!row.IsReward && IsPassed(row.Index, oldRankIndex, newRankIndex))
                MakeRoom(row, lineIndex);
        }
    }

    /// <summary>The index of the lowest box on the screen that a move passes, or 0.</summary>
    public int GetRewardLineIndex(int oldRankIndex, int newRankIndex) => rankItemRoot.GetInChildren<RankItem>()
        .LastOrDefault(row => row.IsReward && IsPassed(row.Index, oldRankIndex, newRankIndex))?.Index ?? 0;

    public void AnimationCompleted()
    {
        playingMoveAni = false;
        UpdatePro();
    }

    static bool IsPassed(int index, int from, int to) => (to <= index && index < from) || (from < index && index <= to);

    RankItem RowAt(int child) => rankItemRoot.Children[child].Get<RankItem>();

    // A slot at a time, so that however slow the frame, every row on the way exists and passes the player.
    void ScrollTo(float distance)
    {
        while (tempDelta != distance)
        {
            var reached = Math.Clamp(distance, tempDelta - Slot, tempDelta + Slot);
            for (var child = 0; child < itemCount - 1; child++)
            {
                var row = RowAt(child);
                row.Y -= reached - tempDelta;
                row.CheckCrossing();
            }

            tempDelta = reached;
            RecycleRows();
        }
    }

    void RecycleRows()
    {
        while (RowsClimbed > 0 && BottomRow.Y < LowestY && TopRow.Index > 1)
            Recycle(BottomRow, beside: TopRow, step: -1).SendToBack();

        while (RowsClimbed < 0 && TopRow.Y > HighestY && BottomRow.Index < Ladder.rankAllItemDatas.Count)
        {
            Recycle(TopRow, beside: BottomRow, step: 1).BringToFront();
            playerRankItem!.Node.BringToFront();
        }
    }

    Transform Recycle(RankItem row, RankItem beside, int step)
    {
        Fill(row, beside.Index + step, beside.Y - Slot * step);
        return row.Node;
    }

    void SettlePlayer(RankItem row)
    {
        row.UpdateIndexAndRank(newRankIndex, newRank, 1);
        if (data.upCount > 0)
            MusicPanel.Instance.PlayRankUpCompleteSound();
        row.Node.ScaleTo(1, StepSeconds).Eased(Ease.OutBack).OnComplete(AnimationCompleted);
    }

    // A rival who was passed moves one place the other way. A box stays under its own place, so its neighbour hops over it.
    void MakeRoom(RankItem row, int lineIndex)
    {
        var places = Math.Sign(RowsClimbed);
        var slots = row.Index + places == lineIndex ? 2 * places : places;
        row.UpdateIndexAndRank(row.Index + slots, 0, places);
        row.Node.MoveYTo(row.Y - Slot * slots, StepSeconds);
    }
}
