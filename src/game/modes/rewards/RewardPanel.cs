/// <summary>Shows a list of item ids, given as its one argument, and records each as unlocked.</summary>
public sealed class RewardPanel : PanelBase
{
    static readonly Vector2 ListSize = new(977, 760);

    RectTransform bg = null!;
    Button closeBtn = null!;
    Transform IconBan = null!;
    Template rewardItem = null!;
    Image spr = null!;
    ScrollView ItemScroll = null!;
    List<int> arr = [];

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.RewardPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        rewardItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.RewardItem)!;
        bg = panelTransform.Find("bg");
        closeBtn = bg.Find<Button>("closeBtn");
        IconBan = bg.Find("IconBan");
        spr = IconBan.Find<Image>("spr");
        ItemScroll = bg.Find<ScrollView>("ItemScroll");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);
    }

    public override void OnShow(params object[] para)
    {
        // A missing argument, or one that is not a List<int>, becomes an empty list, so the popup
        // still opens but shows and unlocks nothing.
        arr = para.FirstOrDefault() as List<int> ?? [];
        // Exactly one id uses the large icon. None or several use the list, so [12] shows IconBan
        // and [12, 15] shows ItemScroll.
        IconBan.Active = arr.Count == 1;
        ItemScroll.Node.Active = arr.Count != 1;
        if (arr is [var only])
            spr.ShowItemIcon(only);
        else
            ShowList();

        // Unlocking hangs on the popup being shown, not on how it is closed, and covers both
        // layouts.
        DressData.Instance.Unlock(arr);
    }

    void ShowList()
    {
        // An empty list also comes here, and keeps the window's size.
        if (arr.Count > 1)
            bg.Size = ListSize;
        ItemScroll.Content.DestroyChildren();
        foreach (var id in arr)
            _ = new RewardItem(rewardItem.Instantiate(ItemScroll.Content), id);
    }
}
