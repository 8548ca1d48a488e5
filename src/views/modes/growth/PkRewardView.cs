/*
 * Builds the screen that presents a newly won suit: a painted spotlight, turned towards a mirror
 * on a pedestal, with confetti, a title and an OK button. The mirror is built first, because the
 * node for the figure has to be found in it and fitted to the glass. That node, the rays and the
 * button then go to the PkRewardPanelComponent.
 */
using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>A new suit, in the dressing-room mirror and up on a pedestal.</summary>
static class PkRewardView
{
    const float StageY = 70;

    /// <summary>Warm behind the mirror, and dusk towards the edges.</summary>
    static readonly Sprite Spotlight = new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
    {
        Color[] tones = [Palette.Sun.Top, Palette.Pink.Top, Palette.Lilac.Lip, Palette.Ink];
        // Sprites are painted y down and nodes are placed y up, so subtracting StageY here lands
        // on the same point as At(0, StageY). The four tones fall at 0, 400, 800 and 1200 from
        // there.
        using var paint = Brushwork.RadialBrush(new SKPoint(rect.MidX, rect.MidY - StageY), 1200, tones);
        canvas.DrawPaint(paint);
    });

    public static Transform Build()
    {
        var mirror = MirrorView.Build("mirror");
        var glass = mirror.Find("bg");
        // Cancels the panel's FigureScale so that a figure's side spans the glass. If side times
        // scale were 1000 and the glass 500 wide, this would be 0.5.
        var parent = glass.Find("parent").Scaled(glass.Size.X / (FigureView.Side * PkRewardPanel.FigureScale));
        return FullScreen("PkRewardPanel", Spotlight,
            Picture("light", Skins.Rays).Sized(1700, 1700).Tinted(Color.FromRgb(0xFFF3C4)).At(0, StageY).As(out var light),
            Cheers.Shower(),
            Cheers.Burst(count: 60, speed: 2400, whenShown: true).At(0, StageY),
            Group("prize",
                Picture("pedestal", "Art/pedestal", 1000).At(0, -425),
                mirror.Scaled(1.08f))
                .At(0, StageY).Playing(Motion.PopIn(0.4f)),
            Group("title", Title("titleText", "New Suit!", 600)).At(0, 640).Playing(Motion.PopIn(0.3f, after: 0.15f)),
            Label("Text", "It's waiting in your wardrobe", TextStyle.On(Palette.Lilac, 54)).At(0, -585),
            CandyButton("okBtn", Palette.Mint, "OK", 440, 156).At(0, -745).As(out Button okBtn))
            .With(new PkRewardPanelComponent { light = light, parent = parent, okBtn = okBtn });
    }
}
