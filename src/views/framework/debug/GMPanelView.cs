/*
 * Builds the debug card and wires its controls into a GMPanel behaviour. The controls are caught
 * in out variables while the tree is built, so the behaviour can only be created after it.
 */
namespace Wardrobia.Views;

/// <summary>A small card with no dimmer, above the console's place: the game goes on around both.</summary>
static class GMPanelView
{
    /// <summary>
    /// The two buttons reach from 18 to 398 on either side of the middle; the A/B row is 380 + 2 *
    /// 208 = 796 wide and so ends level with them.
    /// </summary>
    const float Width = 900, Height = 470, ButtonWidth = 380, Column = 208;

    /// <summary>
    /// The log button starts with no caption; its inner "Text" goes to the behaviour as logTxt.
    /// </summary>
    public static Transform Build() => Group("GMPanel",
        PopupBody("bg", Width, Height,
        [
            .. Title("titleText", "Debug", 400, Palette.Sky),
            CandyButton("logBtn", Palette.Lilac, "", ButtonWidth, 120).At(-Column, 50).As(out Button logBtn),
            CandyButton("giftBtn", Palette.Sun, "Gift shop", ButtonWidth, 120, "gift").At(Column, 50).As(out Button giftBtn),
            Patch("abtest", Palette.Cell, 40).Sized(ButtonWidth + 2 * Column, 110).At(0, -124).With(new Button()).Holding(
                Label("caption", "A/B group", TextStyle.Caption with { Size = 44 }).At(-60, 0),
                Patch("badge", Palette.Pink.Face, 40).Sized(80, 80).At(110, 0),
                Label("abtestTxt", "", TextStyle.On(Palette.Pink, 54), 64).At(110, 2).As(out Text abtestTxt))
                .As(out Button abtest),
            CloseButton().As(out Button closeBtn),
        ]).At(Top, 0, -640).Blocking())
        .Filling()
        .With(new GMPanel
        {
            closeBtn = closeBtn,
            logBtn = logBtn,
            logTxt = logBtn.Node.Find<Text>("Text"),
            giftBtn = giftBtn,
            abtest = abtest,
            abtestTxt = abtestTxt,
        });
}
