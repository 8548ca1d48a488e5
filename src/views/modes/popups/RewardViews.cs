/*
 * Builds two popups and the tile they hand gifts over with. RateUs shows five stars under a masked
 * picture, and Reward shows the gift either in one large tile or in a scrolling row. RewardItem
 * gives out the same tile on its own, so that a row's tiles match the single one. The tiles come
 * without a picture in "spr", which has to be set by whoever uses them.
 */
namespace Wardrobia.Views;

/// <summary>The rate-us popup, and the popup that hands over its gift.</summary>
static class RewardViews
{
    /// <summary>
    /// The reward row is 3 * 264 + 4 * 28 = 904 wide: three tiles with a gap between them and at
    /// both ends.
    /// </summary>
    const float TileWidth = 264, TileHeight = 280, TileGap = 28;

    public static Transform RateUs() => Popup("PraiseRewardPanel", 920, 900,
    [
        Patch("window", Palette.BackdropTop, Skins.CardRadius).Sized(780, 400).At(0, 130).Masking(Skins.CardRadius).Holding(
            Picture("rays", Skins.Rays).Tinted(Color.White.WithAlpha(0.7f)).At(0, -60),
            Picture("left", "emoji/starstruck", 120).At(-280, 70).Playing(Motion.Sway(10, 2.2f)),
            Picture("right", "emoji/love", 120).At(280, -30).Playing(Motion.Sway(-10, 2.6f)),
            Picture("friend", "Looks/4", 390).Docked(Bottom)),
        .. Title("titleText", "Rate Us"),
        Label("Text", "How do you like Wardrobia?", TextStyle.Message, 780).At(0, -145),
        Row("StarPanel", 20, Enumerable.Range(1, 5).Select(Star)).At(0, -275),
        Label("hint", "Tap a star", TextStyle.Quiet).At(0, -378),
    ]);

    /// <summary>
    /// "IconBan" and "ItemScroll" share one centre and neither is hidden here, so the user of the
    /// popup picks the one to show. The glow is inset and masked to keep the turning rays off the
    /// popup's border.
    /// </summary>
    public static Transform Reward() => Popup("RewardPanel", 760, 760,
    [
        Group("glow", Picture("rays", Skins.Rays).Tinted(Palette.Sun.Top).Playing(Motion.Spin(16)))
            .Inset(Skins.PopupBorder).Masking(Skins.PopupRadius - Skins.PopupBorder),
        Picture("gift", "Art/gift-open", 170).At(Top, 0, -175),
        Tile("IconBan").Scaled(1.15f).At(0, -50),
        ScrollRow("ItemScroll", 3 * TileWidth + 4 * TileGap, TileHeight + 70, TileGap, new Insets(TileGap, 0)).At(0, -50),
        Label("Text", "Waiting in your wardrobe", TextStyle.Message with { Size = 46 }, 660).At(Bottom, 0, 105),
        Cheers.Volley(count: 46, whenShown: true).At(Top, 0, -175),
        .. Title("titleText", "A Gift!", 440, Palette.Sun),
        CloseButton(),
    ]);

    public static Transform RewardItem() => Tile("RewardItem");

    static Transform Tile(string name) => Card(name, TileWidth, TileHeight,
        Patch("cell", Palette.Cell, Skins.CardRadius - 12).Inset(14),
        Picture("spr").Scaled(1.3f),
        Picture("new", "Art/new").At(TopLeft, 44, -12).Tilted(12));

    /// <summary>
    /// The stars are named star1 to star5 and all start with the same sprite.
    /// </summary>
    static Transform Star(int number) =>
        Picture($"star{number}", EaseUse.LoadSprite<Sprite>(AssetPath.PublicUI, "Stars1")).Squeezable();
}
