/*
 * Builds the gift shop: a popup with a two-column scrolling grid, and the card for a single good.
 * The window holds no goods at first. Cards have no size of their own and take the grid's cell
 * size, which the starting place of their picture depends on.
 */
namespace Wardrobia.Views;

static class ShopView
{
    /// <summary>
    /// A cell is 400 + 2 * 14 = 428 square. A good's picture starts 428 below the middle, one whole
    /// cell down, so the card's mask hides it until it slides up.
    /// </summary>
    const float PictureSize = 400, Frame = 14;

    public static Transform Window() => Popup("ShopPanel", 1000, 1560,
    [
        ScrollList("ItemPanel", 964, 1430, new GridLayout
        {
            Columns = 2,
            Cell = new Vector2(PictureSize + 2 * Frame),
            Spacing = new Vector2(24, 40),
            Padding = new Insets(0, 24, 14, 44),
            FitsChildren = true,
        }, radius: Skins.PopupRadius - Skins.PopupBorder).Docked(Bottom, 0, Skins.PopupBorder),
        .. Title("titleText", "Gift Shop", candy: Palette.Sun),
        CloseButton(),
    ]);

    /// <summary>A wrapped gift, until the picture has slid up over it from below the card's mask.</summary>
    public static Transform Good() => Card("ShopItem", 0, 0,
        Patch("cell", Palette.Cell, Skins.CardRadius).Inset(Frame + 2),
        Picture("gift", "Art/gift-closed", 170),
        Picture("spr").At(0, -PictureSize - 2 * Frame).Holding(
            Picture("mb").Tinted(Color.Clear).Hidden().Holding(OwnedTag().Docked(BottomRight, -14, 14)),
            CandyButton("videoBtn", Palette.Sun, "Watch", 280, 90, "video").At(Bottom, 0, 76),
            CandyButton("FreeBtn", Palette.Mint, "Free", 280, 90).At(Bottom, 0, 76)))
        .Masking();

    /// <summary>
    /// The white tag shows as a rim of 4 around the green face, whose radius is smaller by the same
    /// 4 to keep the rim even.
    /// </summary>
    static Transform OwnedTag() => Patch("tag", Color.White, 28).Sized(176, 56).Holding(
        Patch("face", Palette.Mint.Face, 24).Inset(4),
        Picture("check", "Icons/check", 44).At(Left, 34, 0),
        Label("Text", "Owned", TextStyle.On(Palette.Mint, 30)).At(20, 1));
}
