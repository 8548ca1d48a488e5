namespace Wardrobia.Views;

public static partial class Widgets
{
    /// <summary>An opaque screen that stops every press.</summary>
    public static Transform FullScreen(string name, Sprite backdrop, params IEnumerable<Transform> children) =>
        Picture(name, backdrop).Filling().Blocking().Holding(children).Also(node => node.CoversScreen = true);

    /// <summary>White ground along the bottom of a screen, with clouds standing on it.</summary>
    public static Transform CloudyGround(float height) => Group("cloudBank",
        Picture("clouds", "Art/clouds").Docked(Bottom, 0, height - 4),
        Patch("ground", Color.White).Docked(Bottom).Sized(Stage.Width, height))
        .At(Bottom, 0, 0);

    /// <summary>Darkens what lies beneath, and stops every press.</summary>
    public static Transform Dimmer(string name, params IEnumerable<Transform> children) =>
        Patch(name, Palette.Dimmer).Filling().Blocking().Holding(children).Also(node => node.DimsWindow = true);

    /// <summary>A dimmer with the child "bg", which holds the content, springs open, and shuts when "AniState" turns 1.</summary>
    public static Transform Popup(string name, float width, float height, params IEnumerable<Transform> content) =>
        Dimmer(name, PopupBody("bg", width, height, content).At(0, -BannerHeight / 3));

    public static Transform PopupBody(string name, float width, float height, params IEnumerable<Transform> content) =>
        Picture(name, Skins.Popup).Sized(width, height).Holding(content)
            .With(new Animator(Motion.SpringOpen).When("AniState", 1, Motion.SpringShut));

    /// <summary>
    /// A ribbon across the top edge of its parent, and the text on it as a sibling, since the game looks for titles
    /// directly under "bg". Spread it among the other children: <c>[.. Title("titleText", "Gallery"), CloseButton()]</c>.
    /// </summary>
    public static Transform[] Title(string name, string text, float width = 520, Candy? candy = null)
    {
        const float Height = 126, Lift = 6;
        candy ??= Palette.Pink;
        return
        [
            Picture("ribbon", Skins.Ribbon(candy, new Vector2(width, Height))).At(Top, 0, Lift),
            Label(name, text, TextStyle.On(candy, 76), width - 70).At(Top, 0, Lift + 2),
        ];
    }
}
