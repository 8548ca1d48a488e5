/// <summary>One level of the growth road.</summary>
public sealed class GrowthItem : Behaviour
{
    const int FirstLevel = 1;
    const float FillSeconds = 0.5f;

    public required Slider _slider;
    public required Image bg;
    public required Text bananaTxt;
    public required Button dressUpBtn;
    public GrowthUpJsonObject growthUpJsonObject = null!;

    /// <summary>For the item's look: the number of the level that it has been given.</summary>
    public event Action<int>? Filled;

    /// <summary>For the item's look: whether it shows as reached.</summary>
    public event Action<bool>? StateShown;

    /// <summary>For the item's look: its suit has just been won.</summary>
    public event Action? Granted;

    GrowthUpJsonObject Level => growthUpJsonObject;

    public void OnInit(GrowthUpJsonObject level)
    {
        growthUpJsonObject = level;
        bg.Sprite = LoaderManager.Instance.loader.GetGroupAssetsFromAB<Sprite>(AssetPath.ShopUI, level.itemPic);
        bananaTxt.Value = $"{level.totalLikes}";
        dressUpBtn.Clicked += Click;
        Filled?.Invoke(level.ID);
        SetUnlockState(0);
    }

    public bool IsReachedAt(int count) => count >= Level.totalLikes;

    public GrowthItem? GetComplete(int count) => IsReachedAt(count) ? this : null;

    /// <summary>This item, if that many likes reach its level or are on the way to it.</summary>
    public GrowthItem? GetAllProgress(int bannanCount) => IsReachedAt(bannanCount) || IsBegunAt(bannanCount) ? this : null;

    /// <summary>Shows a progress from 0 to 1, and grants the suit the first time that it is 1.</summary>
    public void SetUnlockState(float progress)
    {
        Show(progress);
        if (progress >= 1 && Suits.Reach(Level.ID))
            UnLock();
    }

    /// <summary>Shows the state for that many likes at once. A reached level is recorded, but no suit is granted.</summary>
    public GrowthItem? OnInitState(int count)
    {
        Show(ProgressAt(count));
        if (IsReachedAt(count))
            Suits.Reach(Level.ID);
        return GetComplete(count);
    }

    public void UnlockProgressAni(int bannanCount) =>
        Tween.Value(this, 0, ProgressAt(bannanCount), FillSeconds, SetUnlockState).Eased(Ease.Linear)
            .OnComplete(() => EventCenter.Broadcast(NextUnLockAni.next));

    public void UnLock()
    {
        Suits.Announce(Level);
        DressData.Instance.Unlock(Level.suitReward.SplitByOperation());
        EventCenter.Broadcast(EventType.UpdateShopRedPoint);
        Granted?.Invoke();
    }

    /// <summary>Starts a new look in this level's suit.</summary>
    public void Click()
    {
        DressData.Instance.isEdit = false;
        GameLanuch._instance.gameModleType = GameModleType.Game;
        var look = GrowRoadAndPKData.Instance.Spawn(Level.suitReward, Level.bodyID, Level.skinColor);
        PanelController.Instance.Open<DressPanel>(look);
        PanelController.Instance.Close<GrowthPanel>();
    }

    bool IsBegunAt(int count) =>
        Level.ID == FirstLevel ? count != 0 : GrowRoadAndPKData.Instance.GetGrowupForID(Level.ID - 1).totalLikes < count;

    // The share of the whole total, not of the step from the level before.
    float ProgressAt(int count) => IsReachedAt(count) ? 1 : IsBegunAt(count) ? Math.Max((float)count / Level.totalLikes, 0) : 0;

    void Show(float progress)
    {
        var isReached = progress >= 1;
        _slider.Value = progress;
        dressUpBtn.Node.Active = isReached;
        bg.Material = isReached ? null : PebbleTools.Instance.GetUIGray();
        StateShown?.Invoke(isReached);
    }
}
