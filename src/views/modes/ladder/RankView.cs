/*
 * Builds the ladder screen as a tree of named nodes: a gift bar on top, the framed board below it,
 * and a Battle button. It attaches no component and keeps no references, so the node names are the
 * way to reach its parts. "RankItemRoot" starts empty and clips whatever rows are put in it.
 */
namespace Wardrobia.Views;

/// <summary>The ladder: the gift bar, and under it a board of seven slots.</summary>
static class RankView
{
    const float BoardY = -170, BoardWidth = 1010;
    /// <summary>
    /// The board is this window plus a border on either side, and its inner corners are the popup's
    /// radius less that border, so the two curves run parallel.
    /// </summary>
    const float WindowHeight = RankPanel.showCount * RankPanel.Slot, WindowRadius = Skins.PopupRadius - Skins.PopupBorder;
    const float BarWidth = 760, BarHeight = 40, BarX = 80, BarY = -8;

    /// <summary>
    /// "StayReward" starts at scale 0, present but invisible until something scales it up.
    /// </summary>
    public static Transform Build() => FullScreen("RankPanel", Scenery.BackdropWithRays(0, 700),
        Group("Bg",
            Picture("board", Skins.Popup).Sized(BoardWidth, WindowHeight + 2 * Skins.PopupBorder).At(0, BoardY).Holding(
                Patch("well", Color.FromRgb(0xEDE2FF), WindowRadius).Inset(Skins.PopupBorder - 1)),
            Group("title", Title("titleText", "Leaderboard", 580)).At(Top, 0, -244),
            CloseButton("CloseBtn").At(TopRight, -84, -230))
            .Filling(),
        GiftBar("RewardBg").At(0, 505),
        Group("RankItemRoot").Sized(BoardWidth - 2 * Skins.PopupBorder, WindowHeight).At(0, BoardY).Masking(WindowRadius),
        CandyButton("BattleButton", Palette.Sky, "Battle", 500, 140, "bolt").At(Bottom, 0, 122),
        Picture("StayReward").Sized(RankItemView.Box, RankItemView.Box).Scaled(0).Holding(
            Picture("sparkle", "Fx/sparkle", 44).Tinted(Palette.Sun.Top).At(-70, 48),
            Picture("sparkle", "Fx/sparkle", 32).At(72, -30)));

    static Transform GiftBar(string name) => Card(name, BoardWidth - 10, 200,
        [
            Picture("trophy", "Art/trophy", 170).At(Left, 100, 2),
            Bar("GiftPro", Palette.Sun, BarWidth, BarHeight).At(BarX, BarY),
            .. Enumerable.Range(1, RankPanel.GiftCount).Select(Gift),
        ]);

    /// <summary>
    /// BarX is the middle of the bar, hence the -0.5. The bar starts at 80 - 380 = -300, and with a
    /// step of 0.25 gift 2 would stand at its middle, 80. Both the closed and the open picture are
    /// built.
    /// </summary>
    static Transform Gift(int number) => Group($"gift{number}",
        Picture("off", "Art/gift-closed", 124).At(0, 28),
        Picture("on", "Art/gift-open", 136).At(0, 34).Playing(Motion.PopIn()),
        Label("Text", "", TextStyle.Number with { Size = 40 }).At(0, -60))
        .At(BarX + BarWidth * (number * RankPanel.GiftStep - 0.5f), BarY);
}
