namespace Wardrobia.Views;

/// <summary>The popups that save, show and give up a look.</summary>
static class WorkPopupViews
{
    const float Width = 900, TitleWidth = 500;

    /// <summary>A look's name in the title: most names fit whole, and the rest end with an ellipsis.</summary>
    const float NameTitleWidth = 600, NameTitleSize = 56;

    /// <summary>The figure at the scale that the popups give it.</summary>
    const float Portrait = 648, PortraitRadius = 36;

    /// <summary>A shared picture is taken this far below the middle of the screen.</summary>
    const float SharedPortraitY = -115;

    public static Transform Save() => Popup("SaveWindows", Width, 1240,
    [
        .. FramedPortrait(y: 150),
        Group("nameBan",
            NameField("nameText", Portrait + 28, 104, "Name your look"),
            Picture("edge", Skins.Ring(36, 4)).Tinted(Palette.Lilac.Top).Sized(Portrait + 30, 106))
            .At(0, -292),
        CandyButton("saveBtn", Palette.Pink, "Save", 380, 140, "save").At(0, -460),
        .. Title("titleText", "Looking good!", TitleWidth),
        CloseButton(),
    ]);

    public static Transform Edit()
    {
        const float PortraitY = 70;
        return Dimmer("EditWindows", PopupBody("bg", Width, 1080,
        [
            .. FramedPortrait(PortraitY),
            CandyButton("EditBtn", Palette.Pink, "Edit", 350, 136, "edit").At(-195, -385),
            CandyButton("ShareBtn", Palette.Mint, "Share", 350, 136, "share").At(195, -385),
            .. Title("Text", "", NameTitleWidth),
            CloseButton(),
        ]).At(0, SharedPortraitY - PortraitY))
            .Also(popup => NameTitle(popup.Find<Text>("bg/Text")));
    }

    static void NameTitle(Text name) => (name.FontSize, name.SmallestSize, name.EndsWithEllipsis) = (NameTitleSize, null, true);

    public static Transform Confirm() => Popup("HintPanel", Width, 760,
    [
        Patch("halo", Palette.Cell, 115).Sized(230, 230).At(0, 150),
        Picture("face", "emoji/think", 200).At(0, 150).Playing(Motion.PopIn(after: 0.12f)),
        Paragraph("Text", "Leave without saving this look?", TextStyle.Message, 800, 130).At(0, -38),
        CandyButton("noBtn", Palette.Lilac, "No").At(-195, -215),
        CandyButton("yesBtn", Palette.Mint, "Yes").At(195, -215),
        .. Title("titleText", "", TitleWidth),
        CloseButton(),
    ]);

    /// <summary>The frame and its trimmings lie beside "BodyMask", so that a shared picture holds the figure alone.</summary>
    static Transform[] FramedPortrait(float y) =>
    [
        Card("frame", Portrait + 28, Portrait + 28).At(0, y),
        Group("BodyMask").Sized(Portrait, Portrait).At(0, y).Masking(PortraitRadius),
        Picture("bow", "Art/bow", 170).At(12 - Portrait / 2, y + Portrait / 2 - 16),
        Picture("sparkles", "emoji/sparkles", 130).At(Portrait / 2 + 8, y - Portrait / 2 + 60),
    ];
}
