/*
 * Builds the gallery popup, the cards that fill its list, and the notice that covers a card whose
 * work cannot be opened. Build makes the list without cards; Item and Unreadable return separate
 * nodes for other code to place. CardSize ties the grid's cells, the card and its vacant form
 * together, and FooterY keeps the name, the delete button and the unreadable file's name on one
 * line.
 */
namespace Wardrobia.Views;

static class GalleryView
{
    const float Width = 980, Height = 1580, ListTop = 96, FadeHeight = 44;
    const float Portrait = 360, PortraitRadius = 28, FooterY = -190;

    /// <summary>Every card's name is set at this size; one that does not fit ends with an ellipsis.</summary>
    const float NameSize = 30;

    static readonly Vector2 CardSize = new(410, 492);

    /// <summary>
    /// The dashed line runs 2 inside the edge, and the bleed gives the drawing room beyond it.
    /// </summary>
    static readonly Sprite Vacancy = new PaintedSprite(CardSize, (canvas, rect) =>
    {
        canvas.Fill(rect, Skins.CardRadius, Palette.Cell);
        canvas.Stroke(rect.Grown(-2), Skins.CardRadius, Palette.Lilac.Top, 6, dash: 17);
    })
    { Bleed = 4 };

    /// <summary>The cards melt into the popup where they scroll out of it.</summary>
    static readonly Sprite Fade = new PaintedSprite(new Vector2(Width - 130, FadeHeight), (canvas, rect) =>
        canvas.Fill(rect.Grown(1), 0, Palette.Panel.WithAlpha(0), Palette.Panel));

    /// <summary>
    /// Order matters here: the fades follow the list so that they lie over the cards. The top one
    /// is the same sprite turned by 180 degrees; its centre at 1 - 96 - 22 = -117 makes it start 1
    /// above the list's edge, so the two overlap.
    /// </summary>
    public static Transform Build() => Dimmer("WorksPanel", PopupBody("bg", Width, Height,
    [
        Group("empty",
            Patch("halo", Palette.Cell, 170).Sized(340, 340).At(0, 70),
            Picture("hanger", "Art/hanger", 260).At(0, 90),
            Picture("sparkles", "emoji/sparkles", 110).At(140, 190),
            Label("Text", "The looks you save will hang here", TextStyle.Quiet with { Size = 44 }).At(0, -170))
            .At(0, -290),
        ScrollList("ItemScroll", Width - 2 * Skins.PopupBorder, Height - ListTop - Skins.PopupBorder, Cards(), radius: 54)
            .Docked(Top, 0, -ListTop),
        Picture("topFade", Fade).At(Top, 0, 1 - ListTop - FadeHeight / 2).Tilted(180),
        Picture("bottomFade", Fade).Docked(Bottom, 0, Skins.PopupBorder),
        .. Title("titleText", "Gallery"),
        CloseButton(),
    ]).At(0, -85));

    /// <summary>Holds a work, or with "addPanel" in place of "BodyPanel" invites a new one.</summary>
    public static Transform Item() => Group("WorksItem",
        Card("BodyPanel", CardSize.X, CardSize.Y,
            Patch("BodyMask", Palette.Cell, PortraitRadius).Sized(Portrait, Portrait).At(0, 42).Masking(PortraitRadius)
                .As(out var portrait),
            Group("mb").Sized(Portrait, Portrait).At(0, 42).Squeezable(shrinking: portrait),
            NameField("roleName", 282, 72, "No name", NameSize).At(-41, FooterY),
            RoundButton("delBtn", Palette.Red, "trash", 68).At(148, FooterY + 4)),
        Picture("addPanel", Vacancy).Squeezable().Hidden().Holding(
            Picture("disc", Skins.Button(Palette.Mint, new Vector2(172), 86)).At(0, 44).Holding(
                Picture("Icon", "Icons/plus", 124)),
            Label("Text", "New look", TextStyle.Number with { Size = 48, Color = Palette.Lilac.Lip }).At(0, -120)));

    /// <summary>Lies over the card of a work that cannot be read.</summary>
    public static Transform Unreadable() => Group("UnreadableWork",
        Picture("hanger", "Art/broken-look").At(0, 92),
        Paragraph("Text", "This look can't be opened", TextStyle.Caption, 280, 100).At(0, -74),
        Group("file", Label("Text", "", TextStyle.Quiet with { Size = 28 }).Filling().Aligned(Left)
                .Also(name => name.Get<Text>().EndsWithEllipsis = true))
            .Sized(274, 72).At(-39, FooterY).Masking());

    /// <summary>
    /// The padding above and below equals the fade's height, so the first and last rows come clear
    /// of the fades at the ends of the list. Two cards and their gap are 2 * 410 + 26 = 846 wide.
    /// </summary>
    static GridLayout Cards() => new()
    {
        Columns = 2,
        Cell = CardSize,
        Spacing = new Vector2(26, 34),
        Padding = new Insets(0, FadeHeight),
        FitsChildren = true,
    };
}
