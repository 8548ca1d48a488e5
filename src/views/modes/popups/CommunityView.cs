/*
 * Builds the community popup, a grid of cards made from the Links table, each with a round button
 * and a caption. Nothing here handles a tap; the buttons are told apart by the number in their
 * names.
 */
namespace Wardrobia.Views;

static class CommunityView
{
    /// <summary>
    /// The position in this table becomes the number in "Item0" and "btn0", so reordering the rows
    /// changes which button carries which name.
    /// </summary>
    static readonly (string Caption, Candy Candy, string Icon)[] Links =
    [
        ("Discord", Palette.Sky, "chat-bubbles"),
        ("Instagram", Palette.Pink, "camera"),
        ("Facebook", Palette.Mint, "people"),
        ("TikTok", Palette.Pink, "music-note"),
        ("YouTube", Palette.Lilac, "play-screen"),
        ("Copy e-mail", Palette.Sun, "mail"),
    ];

    public static Transform Build() => Popup("CommunityWindows", 960, 940,
    [
        .. Title("titleText", "Community", 560, Palette.Mint),
        Label("Text", "Come and show us your looks!", TextStyle.Message with { Size = 48 }, 820).At(Top, 0, -160),
        Group("panel", Enumerable.Range(0, Links.Length).Select(Link)).Sized(860, 640).At(Bottom, 0, 380)
            .With(new GridLayout { Columns = 3, Cell = new Vector2(260, 296), Spacing = new Vector2(24, 36) }),
        CloseButton(),
    ]);

    /// <summary>
    /// The card has no size of its own because the grid gives it one. Three columns take 828 of the
    /// panel's 860 and two rows 628 of its 640, so a seventh link would not fit.
    /// </summary>
    static Transform Link(int number) => Card($"Item{number}", 0, 0,
        RoundButton($"btn{number}", Links[number].Candy, Links[number].Icon, HomeButton).At(0, 42),
        Label("Text", Links[number].Caption, TextStyle.Caption, 230).At(Bottom, 0, 44));
}
