using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>What lies behind a whole screen. Each backdrop is one opaque picture, however much is painted into it.</summary>
public static class Scenery
{
    const string Heart = "M0 19 C-30 -2 -24 -20 -11 -20 C-5 -20 -1 -16 0 -12 C1 -16 5 -20 11 -20 C24 -20 30 -2 0 19Z";
    const string Star = "M0 -24 L7 -9 L23 -7 L11 4 L14 20 L0 12 L-14 20 L-11 4 L-23 -7 L-7 -9Z";
    const string Sparkle = "M0 -25 Q4 -4 25 0 Q4 4 0 25 Q-4 4 -25 0 Q-4 -4 0 -25Z";

    static readonly Vector2 PatternPitch = new(180, 130);

    /// <summary>Pink into lilac, strewn with hearts, stars and sparkles.</summary>
    public static Sprite Backdrop { get; } = new PaintedSprite(Stage.Screen.Size, PaintBackdrop);

    /// <summary>The backdrop with faint rays from a point, given from the middle of the screen with y up.</summary>
    public static Sprite BackdropWithRays(float x, float y) => Skins.Shared(("Backdrop", x, y), () =>
        new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
        {
            PaintBackdrop(canvas, rect);
            PaintRays(canvas, new SKPoint(rect.MidX + x, rect.MidY - y), radius: 1250, count: 18, Color.White.WithAlpha(0.36f));
        }));

    public static void PaintBackdrop(SKCanvas canvas, SKRect rect)
    {
        canvas.Fill(rect.Grown(2), 0, Palette.BackdropTop, Palette.BackdropBottom);
        PaintPattern(canvas, rect);
    }

    public static void PaintPattern(SKCanvas canvas, SKRect rect)
    {
        string[] shapes = [Star, Heart, Sparkle];
        for (var row = 0; row * PatternPitch.Y < rect.Height + PatternPitch.Y; row++)
            for (var column = 0; column * PatternPitch.X < rect.Width + PatternPitch.X; column++)
                using (canvas.At(rect.Left + (column + row % 2 * 0.5f) * PatternPitch.X, rect.Top + 20 + row * PatternPitch.Y))
                    canvas.Fill(shapes[(column + 2 * row) % shapes.Length], Color.White.WithAlpha(0.4f));
    }

    public static void PaintRays(SKCanvas canvas, SKPoint centre, float radius, int count, Color color)
    {
        using var paint = Brushwork.RadialBrush(centre, radius, [color, color.WithAlpha(0)]);
        var disc = SKRect.Create(centre, SKSize.Empty).Grown(radius);
        for (var ray = 0; ray < count; ray++)
            canvas.DrawArc(disc, ray * 360f / count, 180f / count, useCenter: true, paint);
    }
}
