/// <summary>The gift shop's window: a card for each good.</summary>
public sealed class ShopPanel : PanelBase
{
    ScrollView ItemScroll = null!;
    Template shopItem = null!;
    Button closeBtn = null!;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.ShopPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        shopItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.ShopItem)!;
        ItemScroll = panelTransform.Find<ScrollView>("bg/ItemPanel");
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);
        // This comes last because it needs the template and the scroll view found above.
        UpdateAllItem();
    }

    /// <summary>
    /// Rebuilds the whole list, so it can be called again without doubling cards. The index is the
    /// position in the sorted order, not the good's id, and sets how long each card waits to slide
    /// in.
    /// </summary>
    public void UpdateAllItem()
    {
        ItemScroll.Content.DestroyChildren();
        foreach (var (index, id) in ShopData.Instance.SortShopList().Index())
            _ = new ShopItem(shopItem.Instantiate(ItemScroll.Content), ShopData.Instance.GetShopData(id), index);
    }
}
