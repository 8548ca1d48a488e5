using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>
/// The home screen's dressing-room mirror. The showcase figures slide through its "bg/parent". It is shown a little larger
/// than it is laid out; the frame and the bulbs are painted at that size, so that they are copied to the screen pixel for
/// pixel: they are drawn again whenever anything near them moves.
/// </summary>
static class MirrorView
{
    const float Glass = 576, GlassRadius = 34;
    const float Border = 54, Radius = 84, Lip = 16, Rim = 8;
    const int BulbsPerSide = 5;
    const float BulbPitch = 102, ChaseSeconds = 1.3f, Enlargement = 1.04f;

    /// <summary>How much quicker than a plain wave the bulbs turn: they spend a quarter of the time turning.</summary>
    const float Sharpness = 2.5f;

    /// <summary>The mirror's width and height, frame and all.</summary>
    public const float Side = (Glass + 2 * Border) * Enlargement;

    static readonly Color Filament = Color.FromRgb(0xFFFBE0);

    static readonly Sprite Frame = new PaintedSprite(new Vector2(Side), Enlarged(PaintFrame)) { Bleed = (Lip + Rim + 16) * Enlargement };

    static readonly Sprite Glow = new PaintedSprite(new Vector2(56 * Enlargement), Enlarged((canvas, rect) =>
    {
        canvas.Fill(rect.Grown(-4), rect.Width, Filament.WithAlpha(0.3f));
        canvas.Fill(rect.Grown(-10), rect.Width, Filament.WithAlpha(0.55f));
        canvas.Fill(rect.Grown(-16), rect.Width, Color.White);
    }))
    { IsNeverScaled = true };

    /// <summary>
    /// Every other bulb brightens while its neighbours dim, quickly, and all hold until the next turn, as a marquee's do.
    /// A bulb that holds is not drawn again, nor what lies around it.
    /// </summary>
    static readonly AnimationClip Chase = new("chase", ChaseSeconds, (lights, t) =>
    {
        var turn = Math.Clamp(Sharpness * MathF.Sin(t * MathF.Tau), -1, 1);
        for (var i = 0; i < lights.Children.Length; i++)
            lights.Children[i].Get<Image>().Color = Color.White.WithAlpha(0.8f + 0.2f * (i % 2 == 0 ? turn : -turn));
    })
    { Loops = true, PosesPerSecond = Motion.LoopPoses };

    public static Transform Build(string name) => Picture(name, Frame).Holding(
        Group("bg", Group("parent").With(new ReachingBackdrops())).Sized(Glass, Glass).Masking(GlassRadius).Scaled(Enlargement),
        Group("lights", Bulbs().Select(place => Picture("bulb", Glow).At(place.X * Enlargement, place.Y * Enlargement)))
            .Playing(Chase),
        Picture("bow", "Art/bow").At(TopLeft, 44 * Enlargement, -34 * Enlargement).Scaled(Enlargement).Playing(Motion.Sway(3, 3)));

    /// <summary>Paints at the size that it is shown what is laid out at the mirror's own size.</summary>
    static Action<SKCanvas, SKRect> Enlarged(Action<SKCanvas, SKRect> paint) => (canvas, rect) =>
    {
        canvas.Scale(Enlargement);
        paint(canvas, SKRect.Create(rect.Left / Enlargement, rect.Top / Enlargement, rect.Width / Enlargement, rect.Height / Enlargement));
    };

    /// <summary>From the middle of the mirror, once around it: a side's bulbs, then its corner's.</summary>
    static IEnumerable<Vector2> Bulbs()
    {
        const float Edge = (Glass + Border) / 2, Corner = Edge - 16;
        var side = Enumerable.Range(0, BulbsPerSide)
            .Select(i => new Vector2((i - BulbsPerSide / 2) * BulbPitch, Edge))
            .Append(new Vector2(Corner));
        return Enumerable.Range(0, 4)
            .SelectMany(turn => side.Select(place => Vector2.Transform(place, Matrix3x2.CreateRotation(-turn * MathF.PI / 2))));
    }

    static void PaintFrame(SKCanvas canvas, SKRect rect)
    {
        var (gold, body, glass) = (Palette.Sun, rect.Deepened(Lip), rect.Grown(-Border));
        canvas.Fill(body.Grown(Rim).Lowered(14), Radius + Rim, Palette.Shadow);
        canvas.Fill(body.Grown(Rim), Radius + Rim, Color.White);
        canvas.Fill(body, Radius, gold.Lip);
        canvas.Fill(rect, Radius, Color.Lerp(gold.Top, gold.Face, 0.6f), gold.Face);
        canvas.Stroke(rect.Grown(-8), Radius - 8, gold.Top, 5);
        canvas.Fill(glass.Grown(7), GlassRadius + 7, gold.Lip);
        canvas.Fill(glass, GlassRadius, Palette.BackdropTop, Palette.BackdropBottom);
        using (canvas.At(0, 0))
        {
            canvas.ClipRect(glass.Grown(-GlassRadius / 2));
            Scenery.PaintPattern(canvas, glass);
        }

        foreach (var place in Bulbs())
        {
            var centre = new SKPoint(rect.MidX + place.X, rect.MidY - place.Y);
            canvas.Oval(centre, new SKSize(15, 15), gold.Lip.WithAlpha(0.6f));
            canvas.Oval(centre, new SKSize(12, 12), Filament);
        }
    }
}
