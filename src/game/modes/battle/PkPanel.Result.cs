// The winner, the reward and the way out.
public sealed partial class PkPanel
{
    const float StageSeconds = 0.5f, LoserAlpha = 0.4f, LoserScale = 0.9f, LoserShift = 100, LoserShiftSeconds = 0.3f;
    const float CountSeconds = 1, HandOverSeconds = 0.8f;

    /// <summary>After this many rewards in a row without a video, the offer gets better.</summary>
    const int ClaimsBeforeBetterOffer = 3;
    const int UsualRate = 2, BetterRate = 3;
    const string VideoPlacement = "翻倍奖励";

    /// <summary>
    /// oldBananaCount is the balance before the reward and the base from which ShowCount counts up.
    /// </summary>
    int oldBananaCount, normalReward;
    int rewardRate = UsualRate;
    bool isClaimed;

    void WireClaims()
    {
        _component.normalRewardBtn.Clicked += ClaimNormal;
        _component.adsRewardBtn.Clicked += () => AdsController.Instance.AdsInstance.PlayStimulateAds(ClaimVideo, VideoPlacement);
        // Read before any claim can raise the balance; otherwise the count-up would start from a
        // total that already includes the reward.
        oldBananaCount = Progress.bananaCount;
        _component.bananaCountTxt.Value = $"{oldBananaCount}";
    }

    void Win()
    {
        // Both figures move under winPanel, so they appear with it while the battle's own content
        // is hidden.
        _component.playerContent.SetParent(_component.winPanel);
        _component.npcContent.SetParent(_component.winPanel);
        _component._content.Active = false;
        _component.winPanel.Active = true;

        // Hates are left out here: a score of 300 with 4 likes and 6 hates gives 304.
        normalReward = player.scoreTotal + likeCount;
        // Likes can turn the result on screen: 300 points and 11 likes beat an opponent's 310,
        // though playerIsWin stays false. An equal total crowns the opponent.
        var crownsPlayer = npc.scoreTotal < normalReward;
        if (crownsPlayer)
            Crown("YOU", _component.playerContent, _component.npcContentCG, LoserShift);
        else
            Crown(Modes.npcName, _component.npcContent, _component.playerContentCG, -LoserShift);
        AudioManager.GetInstance().PlaySound(crownsPlayer ? AudioClipName.win : AudioClipName.lose);

        // With three or more claims in a row without a video, a reward of 304 is offered as 912
        // instead of 608.
        rewardRate = Progress.pkNoClickDouble >= ClaimsBeforeBetterOffer ? BetterRate : UsualRate;
        _component.normalRewardTxt.Value = $"{normalReward}";
        _component.adsDoubleTxt.Value = $"x{rewardRate}";
        _component.adsRewardTxt.Value = $"{rewardRate * normalReward}";
    }

    /// <summary>
    /// Centres the winner in front, and dims, shrinks and pushes aside the loser. The sign of
    /// loserShift sets the direction, so the two callers pass opposite values.
    /// </summary>
    void Crown(string name, Transform winner, CanvasGroup loser, float loserShift)
    {
        winner.BringToFront();
        winner.SlideXTo(0, StageSeconds);
        loser.FadeTo(LoserAlpha, StageSeconds);
        loser.Node.ScaleTo(LoserScale, StageSeconds);
        loser.Node.SlideXTo(loser.Node.AnchoredPosition.X + loserShift, LoserShiftSeconds);
        _component.winNameTxt.Value = name;
        _component.nameContent.Active = true;
    }

    void ClaimNormal() => Claim(normalReward, Progress.pkNoClickDouble + 1, _component.adsRewardTxt, Ease.OutCubic);

    void ClaimVideo() => Claim(rewardRate * normalReward, claimsWithoutVideo: 0, _component.normalRewardTxt, Ease.Linear);

    /// <summary>
    /// Both claims end here. The reward is added and saved before any animation starts, so the
    /// payment does not depend on the animations finishing.
    /// </summary>
    void Claim(int likes, int claimsWithoutVideo, Text source, Ease counting)
    {
        // A video's reward can arrive at any time: after the other claim, or when the screen is long gone.
        if (isClaimed || !this.Exists())
            return;

        // Set at once, because disabling the buttons does not stop a video callback that is
        // already pending.
        isClaimed = true;
        _component.normalRewardBtn.Interactable = _component.adsRewardBtn.Interactable = false;
        Progress.pkNoClickDouble = claimsWithoutVideo;
        Progress.bananaCount += likes;
        Progress.Save();
        // Replaces the outfit score that Inited stored with the amount actually paid.
        Modes.addLikeCount = likes;
        // From here until the hand-over, quitting must still move the ladder.
        Stage.Quitting += MoveIfClosing;

        BillFxTool.ShowCurrencyAnim(source.Node.Position, _component.bananaImg.Node, End);
        AudioManager.GetInstance().PlaySound(AudioClipName.banana);
        // Only the label counts up; the balance has already changed. From 100 with 50 likes it
        // runs from 100 to 150.
        Tween.Value(this, 0, likes, CountSeconds, ShowCount).Eased(counting);
    }

    void ShowCount(float added) => _component.bananaCountTxt.Value = $"{oldBananaCount + (int)MathF.Round(added)}";

    /// <summary>
    /// Handed to the currency animation as its callback. It reports and passes on playerIsWin, the
    /// outfit result, not whom the screen crowned.
    /// </summary>
    void End()
    {
        OrbMgr.GetInstance().GmaeTime_GamePKComplete(playerIsWin);
        var panels = PanelController.Instance;
        panels.Open<Main>();

        // The home screen shows a moment before the dress-up screen closes, and must not open it again in between.
        var shield = new Transform("HandOver") { Size = Stage.Screen.Size, BlocksPresses = true };
        shield.SetParent(panels.panelOrders[PanelOrder.CanvasTips]);
        Timer.SetTimeout(HandOverSeconds, () =>
        {
            // Unhooked before OpenProgression hands the move to the ladder screen, so that
            // quitting later does not move the ladder a second time.
            Stage.Quitting -= MoveIfClosing;
            shield.Destroy();
            OpenProgression();
            panels.Close<DressPanel>();
            Close();
        });
    }

    // The likes are kept from the claim on, and the ladder's move with them, however soon the game is closed.
    void MoveIfClosing()
    {
        Stage.Quitting -= MoveIfClosing;
        // The road group is skipped, as OpenProgression sends it to the growth road and not to the
        // ladder.
        if (Progress.ABGroup != ABTestManager.RoadGroup)
            RankPanel.MoveAtOnce(RankManager.Instance.GetRankUpCount(playerIsWin));
    }

    void OpenProgression()
    {
        if (Progress.ABGroup == ABTestManager.RoadGroup)
        {
            PanelController.Instance.Open<GrowthPanel>();
            return;
        }

        var places = RankManager.Instance.GetRankUpCount(playerIsWin);
        PanelController.Instance.Open<RankPanel>(new RankPanelData { source = RankPanelSource.Battle, upCount = places });
    }
}
