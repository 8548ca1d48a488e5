/*
 * Builds the growth screen once and hands its live parts to a GrowthPanelComponent. The road is a
 * scrolling column made of a summit, an initially empty list of levels and a start sign. It lies
 * between a header and a footer of clouds, which are added after it so that they cover its ends.
 * The out variables are filled while the children are being built, before the component at the end
 * reads them.
 */
namespace Wardrobia.Views;

/// <summary>The growth road: it rises from a bank of clouds, past the levels, to a crown.</summary>
static class GrowthView
{
    /// <summary>
    /// Used both for the cloud banks and for the road's insets, so that the scroll area begins
    /// where the floors end.
    /// </summary>
    const float HeaderHeight = 290, FooterHeight = 130;

    /// <summary>Room at either end, so that the road opens with the level in progress clear of the clouds.</summary>
    const float SummitHeight = 430, StartHeight = 350;

    /// <summary>
    /// The extra 30 carries the pattern past the header's floor and onto its clouds.
    /// </summary>
    static readonly Sprite HeaderPattern = new PaintedSprite(new Vector2(Stage.Width, HeaderHeight + 30), Scenery.PaintPattern);

    static readonly Sprite Sky = new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
    {
        // Painted 2 beyond the rectangle, so that the smoothed edge of the fill falls outside the
        // sprite.
        canvas.Fill(rect.Grown(2), 0, Color.FromRgb(0xBFA8FA), Color.FromRgb(0xBDEBFF));
        Scenery.PaintPattern(canvas, rect);
    });

    /// <summary>
    /// A cloud bank is placed by its lower edge, so turning the header by 180 degrees at the top
    /// makes its floor fill the top of the screen and its clouds hang down.
    /// </summary>
    public static Transform Build() => FullScreen("GrowthPanel", Sky,
        Road("_scrollRect", out var levels).Filling(top: HeaderHeight, bottom: FooterHeight).As(out ScrollView road),
        CloudBank("header", Palette.BackdropTop, HeaderHeight).At(Top, 0, 0).Tilted(180),
        Picture("pattern", HeaderPattern).Docked(Top),
        CloudBank("footer", Color.White, FooterHeight).At(Bottom, 0, 0),
        Group("title", Title("titleText", "Growth Road", 580)).At(Top, 0, -244),
        CloseButton().At(TopRight, -84, -230).As(out Button closeBtn),
        Groove("likes", 380, 104,
            Picture("heart", "Art/heart", 96).At(Left, 70, 0),
            Label("bananaCountTxt", "", TextStyle.Number with { Size = 62 }, 220).At(46, 2).As(out Text likes))
            .At(Bottom, -275, 100),
        CandyButton("pkBtn", Palette.Sky, "Battle", 500, 140, "bolt").At(Bottom, 225, 112).As(out Button pkBtn))
        .With(new GrowthPanelComponent
        {
            closeBtn = closeBtn,
            pkBtn = pkBtn,
            growItemContent = levels,
            _scrollRect = road,
            bananaCountTxt = likes,
        });

    static Transform Road(string name, out Transform levels)
    {
        // Top to bottom, so the road is climbed from the end of the content to its beginning.
        // Heights start at 0 and grow with the children: ten rows of 380 without spacing give 430
        // + 3800 + 350 = 4580.
        var content = Column("Content", Summit(), Column("growItemContent").As(out levels), Start()).Docked(TopLeft);
        return Group(name, Group("Viewport", content).Filling().Masking()).With(new ScrollView { Content = content });
    }

    static Transform Column(string name, params IEnumerable<Transform> children) =>
        Group(name, children).Sized(Stage.Width, 0).With(new StackLayout { FitsChildren = true });

    /// <summary>
    /// The rays are larger than the summit. They reach 120 + 380 = 500 below its middle, 285 past
    /// its lower edge, and so shine behind the first rows, which are added later.
    /// </summary>
    static Transform Summit() => Group("summit",
        Picture("rays", Skins.Rays).Sized(760, 760).At(0, -120),
        Picture("crown", "Art/crown", 300).At(0, -120))
        .Sized(Stage.Width, SummitHeight);

    static Transform Start() => Group("start",
        Picture("sign", Skins.Ribbon(Palette.Mint, new Vector2(250, 104))).At(Top, 0, -178).Scaled(0.85f).Holding(
            Label("Text", "Start", TextStyle.On(Palette.Mint, 64)).At(0, 2)))
        .Sized(Stage.Width, StartHeight);

    /// <summary>A floor of the given height with clouds above it, placed by the middle of its lower edge.</summary>
    static Transform CloudBank(string name, Color color, float height) => Group(name,
        Picture("clouds", "Art/clouds").Tinted(color).Docked(Bottom, 0, height - 50),
        Patch("floor", color).Sized(Stage.Width, height).Docked(Bottom).Blocking());
}
