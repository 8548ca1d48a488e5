/// <summary>The card of a good that the player owns. Its picture slides in after those before it.</summary>
public sealed class ShopItem
{
    const float SlideSeconds = 0.4f, Stagger = 0.15f;

    public readonly Transform transform;
    public readonly ShopJsonObject data;
    public readonly Image spr, mb;
    public readonly Button videoBtn, freeBtn;
    public readonly int index;

    public ShopItem(Transform transform, ShopJsonObject data, int index)
    {
        (this.transform, this.data, this.index) = (transform, data, index);
        (spr, mb) = (transform.Find<Image>("spr"), transform.Find<Image>("spr/mb"));
        (videoBtn, freeBtn) = (transform.Find<Button>("spr/videoBtn"), transform.Find<Button>("spr/FreeBtn"));

        spr.ShowIcon(AssetPath.ShopUI, data.itemPic);
        mb.ShowIcon(AssetPath.ShopUI, data.itemPic);
        // Neither button has a use on a good that is already owned, so both are hidden and mb is
        // shown instead.
        videoBtn.Node.Active = freeBtn.Node.Active = false;
        mb.Node.Active = true;

        // The delay grows with the card's position: index 0 starts at once, while index 3 waits
        // 0.45 seconds and arrives at 0.85.
        spr.Node.MoveTo(Vector2.Zero, SlideSeconds).After(index * Stagger).Eased(Ease.OutSine);
    }
}
