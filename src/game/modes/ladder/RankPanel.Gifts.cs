using System.Globalization;

// The gift bar, which shows the way through the player's bracket of places, and the boxes on the ladder.
public sealed partial class RankPanel
{
    public const int GiftCount = 3;

    /// <summary>The share of the bar from one gift to the next.</summary>
    public const float GiftStep = 0.3f;

    const float BracketShare = 0.9f, BarSeconds = 0.5f;
    const int PlacesPerGift = 10, LastSuit = 10;
    const float FloatingScale = 1.5f;

    /// <summary>A bracket holds the places from its first number up to just short of its second.</summary>
    readonly List<string> ProList = ["100-70", "70-40", "40-10", "1"];
    int ProStart, ProEnd;

    Transform rewardBg = null!;
    public Text? numBoardText, rewardBoardText;
    public Image? titleReward;

    /// <summary>The floating copy of the box that was received last, and that box's growth level.</summary>
    Image stayReward = null!;
    int stayRewardNum;

    bool IsTopBracket => ProStart <= PlacesPerGift;
    Slider GiftPro => rewardBg.Find<Slider>("GiftPro");

    public void UpdatePro() => GiftPro.ValueTo(BarValueAt(newRank), BarSeconds).Eased(Ease.Flash).OnComplete(() =>
    {
        MarkGifts();
        CloseBtn.Active = true;
        if (stayRewardNum > 0)
            OpenStayReward();
    });

    /// <summary>Floats a copy of a box, and grants the next suit that the player lacks, whichever box it is.</summary>
    public void CreateStayReward(Image rewardImage, int rewardNum)
    {
        stayReward.Sprite = rewardImage.Sprite;
        stayReward.Node.Position = rewardImage.Node.Position;
        stayReward.Node.ScaleTo(FloatingScale, StepSeconds);
        stayRewardNum = rewardNum;
        if (rewardNum > 0)
            GrantNextSuit();
    }

    static void GrantNextSuit()
    {
        var level = Math.Min(GrowRoadAndPKManager.Instance.unlockSuitList.Count + 1, LastSuit);
        if (Suits.Reach(level))
            Suits.Announce(GrowRoadAndPKData.Instance.GrowupTableDic[level]);
    }

    public void OpenStayReward() => stayReward.Node.ScaleTo(0, StepSeconds).OnComplete(() =>
    {
        CloseBtn.Active = true;
        Suits.Present();
    });

    /// <summary>Writes the first two digits of a number, spaced apart.</summary>
    public void SetRewardTargetTextString(float n)
    {
        var digits = ((int)MathF.Round(n)).ToString("00", CultureInfo.InvariantCulture);
        numBoardText?.Value = $"{digits[0]} {digits[1]}";
    }

    void ShowGiftBar()
    {
        ChooseBracket();
        for (var gift = 1; gift <= GiftCount; gift++)
        {
            var place = IsTopBracket ? RankManager.TopRank : ProStart - PlacesPerGift * gift;
            rewardBg.Find($"gift{gift}").Active = !IsTopBracket || gift == GiftCount;
            rewardBg.Find<Text>($"gift{gift}/Text").Value = PlaceText(place);
        }

        GiftPro.Value = BarValueAt(oldRank);
        MarkGifts();
    }

    // The first place is in no bracket, and is left with the last one.
    void ChooseBracket()
    {
        foreach (var bracket in ProList)
        {
            var ends = Array.ConvertAll(bracket.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
            (ProStart, ProEnd) = (ends.Length > 1 ? ends[0] : PlacesPerGift, ends[^1]);
            if (ProEnd < oldRank && oldRank <= ProStart)
                return;
        }
    }

    float BarValueAt(int rank) =>
        (float)(ProStart - rank) / (IsTopBracket ? PlacesPerGift : GiftCount * PlacesPerGift) * BracketShare;

    void MarkGifts()
    {
        for (var gift = 1; gift <= GiftCount; gift++)
        {
            var isReached = GiftPro.Value >= gift * GiftStep;
            rewardBg.Find($"gift{gift}/off").Active = !isReached;
            rewardBg.Find($"gift{gift}/on").Active = isReached;
        }
    }

    // The items are the player's from the opening on, before the move has shown the box.
    static void GrantBoxesBelow(int newRank)
    {
        foreach (var (place, level) in Ladder.rewardDatas)
        {
            if (place < newRank || Ladder.GetRewardReceivedData(place))
                continue;

            var items = Ladder.GetRewardListByRewardCount(level)!;
            DressData.Instance.Unlock(items);
            DressData.Instance.DressNewList.AddRange(items);
            ReportLevelUp(ModeName, RankManager.StartRank - PlacesPerGift * level);
        }
    }
}
