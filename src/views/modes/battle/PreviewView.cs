/*
 * Builds the mirror screen that shows the finished figure between a back and a start button, and
 * preloads the shutters and arena that the VS and battle screens paint with.
 */
namespace Wardrobia.Views;

/// <summary>The look in a lit mirror, one press away from the battle.</summary>
static class PreviewView
{
    /// <summary>
    /// Floor is measured from the middle, so adding half the stage height gives the figure's
    /// distance from the bottom edge. The apron comes after the figure and reaches 6 units higher,
    /// covering its lower edge.
    /// </summary>
    const float Floor = -380, FigureSide = FigureView.Side * 1.3f, ButtonRow = -750;

    public static Transform Build() => FullScreen("ViewPanel", BattleScenery.Vanity,
        BattleProps.Twinkles("twinkles", 900, 900).At(0, 130),
        Picture("clouds", "Art/clouds").At(0, Floor + 70),
        Group("bodyContent").Sized(FigureSide, FigureSide).Docked(Bottom, 0, Stage.Height / 2 + Floor)
            .Playing(Motion.SpringFrom(0.85f, 0.45f)).As(out var bodyContent),
        BattleProps.Apron(Floor),
        Group("heading", Title("titleText", "Looking great!", 680)).At(0, 690).Playing(Motion.PopIn()),
        RoundButton("backBtn", Palette.Sky, "back", HomeButton).At(-370, ButtonRow).As(out Button backBtn),
        Group("call", CandyButton("pkBtn", Palette.Sky, "Start PK", 680, 200, icon: "bolt").As(out Button pkBtn))
            .At(110, ButtonRow).Playing(Motion.Pulse(0.03f, 1.2f)),
        Preloading(BattleScenery.Shutter(Corner.Player), BattleScenery.Shutter(Corner.Npc), BattleScenery.Arena))
        .With(new ViewPanelComponent { backBtn = backBtn, pkBtn = pkBtn, bodyContent = bodyContent });
}
