/// <summary>The growth road: a suit for each level of likes. What the last battle added fills in level by level.</summary>
public sealed class GrowthPanel : ProgressionPanel
{
    const string ModeName = "成长之路";

    GrowthPanelComponent _component = null!;

    /// <summary>From the top of the road down, which is from the last level to the first.</summary>
    readonly List<GrowthItem> growthItemList = [];

    /// <summary>The levels that were reached before the last gain.</summary>
    readonly List<GrowthItem> lastUnLockList = [];

    /// <summary>The levels that have any progress now.</summary>
    readonly List<GrowthItem> newUnLockList = [];

    /// <summary>The levels to animate, lowest first.</summary>
    List<GrowthItem> newUnlockGrowthItem = [];
    int nextIndex;
    bool chainStarted;

    static GrowRoadAndPKData Modes => GrowRoadAndPKData.Instance;
    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;

    public override void OnInit()
    {
        (PanelPath, panelOrder) = (AssetPath.GrowthUp, PanelOrder.CanvasWindows);
        EventCenter.AddListener(NextUnLockAni.next, Next);
    }

    public override void Inited()
    {
        base.Inited();
        _component = panelTransform.Get<GrowthPanelComponent>();
        _component.closeBtn.Clicked += Close;
        _component.pkBtn.Clicked += LeaveForBattle;
        _component.bananaCountTxt.Value = $"{Progress.bananaCount}";
        BuildRoad();
        SortLevels();
        Modes.addLikeCount = 0;
    }

    // A chain with nothing to animate ends at once, and its popup has to open over the road, not under it.
    public override void OnShowed()
    {
        if (chainStarted)
            return;

        chainStarted = true;
        Next();
    }

    public override void OnClosed() => EventCenter.RemoveListener(NextUnLockAni.next, Next);

    /// <summary>Animates the next level, or after the last one shows the suit that was won.</summary>
    public void Next()
    {
        if (nextIndex < newUnlockGrowthItem.Count)
        {
            newUnlockGrowthItem[nextIndex++].UnlockProgressAni(Progress.bananaCount);
            AudioManager.GetInstance().PlaySound(AudioClipName.grow_up);
        }
        else if (Suits.Present())
        {
            ReportLevelUp(ModeName, Modes.GrowupTableDic[Modes.suitID].totalLikes);
        }
    }

    void BuildRoad()
    {
        var template = Resources.Require<Template>(AssetPath.GrowthItem);
        foreach (var level in Modes.GrowupTableDic.Values.Reverse())
        {
            var item = template.Instantiate(_component.growItemContent).Get<GrowthItem>();
            growthItemList.Add(item);
            item.OnInit(level);
        }

        _component._scrollRect.NormalizedPosition = new Vector2(0, (float)Progress.unlockSuitList.Count / growthItemList.Count);
    }

    void SortLevels()
    {
        var likesBefore = Progress.bananaCount - Modes.addLikeCount;
        lastUnLockList.AddRange(growthItemList.Where(item => item.IsReachedAt(likesBefore)));
        foreach (var item in lastUnLockList)
            item.SetUnlockState(1);

        newUnLockList.AddRange(growthItemList.Where(item => item.GetAllProgress(Progress.bananaCount) is not null));
        newUnlockGrowthItem = [.. newUnLockList.Except(lastUnLockList).Reverse()];
    }
}

/// <summary>A level's bar has finished filling.</summary>
public enum NextUnLockAni { next }
