/// <summary>Asks for a rating, once in an install. Four or five stars lead to the store and earn a gift.</summary>
public sealed class PraiseRewardPanel : PanelBase
{
    const float RewardDelay = 0.5f;

    Button star1 = null!, star2 = null!, star3 = null!, star4 = null!, star5 = null!;

    /// <summary>Earned by four or five stars, and not given yet.</summary>
    bool isGiftOwed;

    Button[] Stars => [star1, star2, star3, star4, star5];

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.PraiseRewardPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        (star1, star2, star3) = (Wire("star1", OnCloseCallBack), Wire("star2", OnCloseCallBack), Wire("star3", OnCloseCallBack));
        (star4, star5) = (Wire("star4", OnStarGoGoogleShop), Wire("star5", OnStarGoGoogleShop));
    }

    public override void OnShow(params object[] para) => PraiseRewardData.Instance.IsRewardSave = false;

    Button Wire(string name, Action<Transform> rate)
    {
        var star = panelTransform.Find("bg/StarPanel/" + name);
        PointerRelay.On(star).Clicked += rate;
        return star.Get<Button>();
    }

    void OnCloseCallBack(Transform star)
    {
        Report(RatingOf(star));
        Close();
    }

    void OnStarGoGoogleShop(Transform star)
    {
        // The low stars too: one of them would close the popup before the gift arrives.
        foreach (var button in Stars)
            button.Interactable = false;

        var filled = LoaderManager.Instance.loader.GetGroupAssetsFromAB<Sprite>(AssetPath.PublicUI, "Stars2");
        foreach (var button in Stars[..RatingOf(star)])
            button.Image.Sprite = filled;

        Report(RatingOf(star));
        Tools.Instance.OpenAppStore("");
        isGiftOwed = true;
        CallLater(nameof(GoodRewardCallBack), RewardDelay);
    }

    // The store page takes the focus, and game time stands still until the player comes back, if ever. The offer is used
    // up by then, so the gift cannot wait.
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            GoodRewardCallBack();
    }

    void GoodRewardCallBack()
    {
        if (!isGiftOwed)
            return;

        isGiftOwed = false;
        var gifts = DressData.Instance.GetGlobalData("Praiseandreward").param1.SplitByOperation();
        gifts.ForEach(DressData.Instance.SaveDressNewID);
        Close();
        PanelController.Instance.Open<RewardPanel>(gifts);
    }

    static int RatingOf(Transform star) => star.Name[^1] - '0';

    static void Report(int rating) => ThinkingSDK.Instance.EventTrack("qrx_praise", "star", rating);
}
