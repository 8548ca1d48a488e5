/*
 * Builds the banner strip and the small "AD" tag. Build makes the strip pressable by adding a
 * Button; TestAdView uses Strip directly with words of its own, and HouseVideoView borrows the tag
 * at a larger scale.
 */
using SkiaSharp;

namespace Wardrobia.Views;

static class HouseBannerView
{
    /// <summary>
    /// TextWidth comes to 562: the strip's 780 less the 198 left for the portrait and 20 at the
    /// right end.
    /// </summary>
    const float Width = 780, Height = 118, Radius = 26, Margin = 14, TextLeft = 198, TextWidth = Width - TextLeft - 20;

    static readonly Color Cream = Color.FromRgb(0xFFF3D0), CreamLip = Color.FromRgb(0xEFCB86), Blush = Color.FromRgb(0xFFDDE9);

    static readonly Sprite Plate = new PaintedSprite(new Vector2(Width, Height), (canvas, rect) =>
    {
        const float Lip = 8;
        canvas.Fill(rect.Lowered(2 * Lip), Radius, Palette.Ink.WithAlpha(0.12f));
        canvas.Fill(rect.Deepened(Lip), Radius, CreamLip);
        canvas.Fill(rect, Radius, Cream);
        using var outline = new SKRoundRect(rect, Radius);
        using var clipped = canvas.At(0, 0);
        // The clip keeps the blush circle within the rounded plate. It comes last because the
        // shadow and the lip reach below that outline and would be cut.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Oval(new SKPoint(rect.Left + 78, rect.MidY + 4), new SKSize(100, 100), Blush);
    })
    { Bleed = 18 };

    public static Transform Build() =>
        Strip("HouseBanner", "What will you wear today?", "Mix, match and make it yours").With(new Button());

    /// <summary>A face and two lines, in the strip that the screens leave free.</summary>
    public static Transform Strip(string name, string headline, string line) => Picture(name, Plate).Holding(
        Group("portrait", Picture("face", "Looks/4", 148).At(4, -16)).Docked(Left).Sized(TextLeft - 10, Height).Masking(),
        AdTag().Docked(TopLeft, 9, -9),
        Label("headline", headline, TextStyle.Number with { Size = 41 }, TextWidth).Docked(Left, TextLeft, 19).Aligned(Left),
        Label("line", line, TextStyle.Quiet with { Size = 29 }, TextWidth).Docked(Left, TextLeft, -26).Aligned(Left))
        .Docked(Top, 0, -Margin);

    /// <summary>
    /// One factor scales sides, corner and lettering alike: 1.8 gives 75.6 by 48.6.
    /// </summary>
    public static Transform AdTag(float scale = 1) => Patch("tag", Palette.Ink.WithAlpha(0.72f), 8 * scale)
        .Sized(42 * scale, 27 * scale).Holding(Label("Text", "AD", TextStyle.Badge with { Size = 19 * scale }));
}
