/*
 * Builds the red dot test screen as a three-level tree of buttons: one root, two models and two
 * leaves under each, 1 + 2 * (1 + 2) = 7 in all, each holding its own dot. Build places the root
 * level and calls Model once per branch. Forks are listed ahead of the buttons because their lines
 * run right to the button centres.
 */
namespace Wardrobia.Views;

/// <summary>The seven red dots as a family tree.</summary>
static class RedDotTestView
{
    const float RootY = 330, ModelY = 30, LeafY = -270, ModelX = 236, LeafX = 112, Line = 14;

    public static Transform Build() => FullScreen(RedRootTestPanel.TemplatePath, Scenery.BackdropWithRays(0, RootY),
    [
        Picture("bg", Skins.Popup).Sized(1040, 1120).At(0, 20).Holding(
        [
            .. Title("titleText", "Red dots"),
            Label("hint", "Tap a gift to take one off", TextStyle.Quiet with { Size = 42 }).At(Bottom, 0, 100),
        ]),
        Fork(0, RootY, ModelY, ModelX),
        Entry("Root", Palette.Pink, "Root", 320).At(0, RootY),
        .. Model("ModelA", "Model A", Palette.Sky, -ModelX),
        .. Model("ModelB", "Model B", Palette.Mint, ModelX),
    ]).With(new RedRootTestPanel());

    /// <summary>
    /// Leaf names and places follow from the model's: ModelA at x -236 gets ModelA_Sub_1 at -348
    /// and ModelA_Sub_2 at -124.
    /// </summary>
    static Transform[] Model(string name, string text, Candy candy, float x) =>
    [
        Fork(x, ModelY, LeafY, LeafX),
        Entry(name, candy, text, 340).At(x, ModelY),
        Leaf(name + "_Sub_1").At(x - LeafX, LeafY),
        Leaf(name + "_Sub_2").At(x + LeafX, LeafY),
    ];

    static Transform Entry(string name, Candy candy, string text, float width) =>
        CandyButton(name, candy, text, width).Holding(Dot());

    static Transform Leaf(string name) => RoundButton(name, Palette.Sun, "gift", HomeButton).Holding(Dot());

    static Transform[] Dot() =>
    [
        Patch("rim", Color.White, 38).Sized(76, 76).At(TopRight, -14, -8),
        Patch("dot", Palette.Red.Face, 32).Sized(64, 64).At(TopRight, -14, -8),
        Label("numText", "", TextStyle.Badge with { Size = 44 }, 52).At(TopRight, -14, -7),
    ];

    /// <summary>The lines from a parent down to its two children.</summary>
    static Transform Fork(float x, float top, float bottom, float reach)
    {
        // For the root, half is (330 - 30) / 2 = 150 and the group sits at y 180: one stroke
        // climbs to 330 and two drop to 30, at x -236 and 236. The bar's extra Line, 2 * 236 + 14
        // = 486, fills the outer corners.
        var half = (top - bottom) / 2;
        return Group("fork",
            Stroke(Line, half).At(0, half / 2),
            Stroke(2 * reach + Line, Line),
            Stroke(Line, half).At(-reach, -half / 2),
            Stroke(Line, half).At(reach, -half / 2))
            .At(x, bottom + half);

        static Transform Stroke(float width, float height) => Patch("line", Palette.Lilac.Top, Line / 2).Sized(width, height);
    }
}
