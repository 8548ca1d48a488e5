/*
 * Paints the parts of the booth, all measured from Inside, so that changing it resizes them
 * together. HouseVideoView stacks them: a wall for each act, two curtains, the frame and the
 * awning. Each painter works from back to front, and Bleed leaves room for what it paints outside
 * its own size.
 */
using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>The fitting booth of the house video.</summary>
static class BoothArt
{
    const float Post = 26;

    public static readonly Vector2 Inside = new(760, 780);

    /// <summary>
    /// Larger than the inside by one post on each side. White dots run down the middle of both
    /// posts.
    /// </summary>
    public static Sprite Frame { get; } = new PaintedSprite(Inside + new Vector2(2 * Post), (canvas, rect) =>
    {
        canvas.Fill(rect.Grown(6), Post + 6, Palette.Sun.Lip);
        canvas.Fill(rect, Post, Palette.Sun.Top, Palette.Sun.Face);
        for (var y = rect.Top + 130; y < rect.Bottom - Post; y += 74)
            foreach (var x in new[] { rect.Left + Post / 2, rect.Right - Post / 2 })
                canvas.Oval(new SKPoint(x, y), new SKSize(8, 8), Color.White);
    })
    { Bleed = 8 };

    /// <summary>One of the pair, drawn shut.</summary>
    public static Sprite Curtain { get; } = new PaintedSprite(Inside with { X = Inside.X / 2 + 2 }, (canvas, rect) =>
    {
        // Each fold starts its own width above the top, which puts its rounded upper end outside
        // the curtain. The gaps of 4 at its sides and 6 below let the darker backing show.
        const int Folds = 5;
        var width = rect.Width / Folds;
        canvas.Fill(rect, 0, Palette.Pink.Lip);
        for (var i = 0; i < Folds; i++)
        {
            var fold = SKRect.Create(rect.Left + i * width + 4, rect.Top - width, width - 8, rect.Height + width - 6);
            canvas.Fill(fold, width / 2, Palette.Pink.Face, Palette.Pink.Top);
            canvas.Fill(SKRect.Create(fold.Left + 12, fold.Top, 12, fold.Height - 50), 6, Color.White.WithAlpha(0.3f));
        }
    });

    public static Sprite Awning { get; } = new PaintedSprite(new Vector2(Inside.X + 120, 150), (canvas, rect) =>
    {
        const int Stripes = 9;
        var width = rect.Width / Stripes;
        var stripes = Enumerable.Range(0, Stripes)
            .Select(i => SKRect.Create(rect.Left + i * width, rect.Top, width, rect.Height)).ToList();
        // Shadows, then edges, then faces, each for the whole row: stripe by stripe, a grown edge
        // would cover part of the neighbour already painted.
        stripes.ForEach(stripe => canvas.Fill(stripe.Grown(5).Lowered(12), width / 2, Palette.Shadow));
        stripes.ForEach(stripe => canvas.Fill(stripe.Grown(5), width / 2 + 5, Palette.Pink.Lip));
        foreach (var (i, stripe) in stripes.Index())
        {
            // Even stripes are pink; with nine of them both ends are.
            var (top, bottom) = i % 2 == 0 ? (Palette.Pink.Top, Palette.Pink.Face) : (Palette.Cell, Color.White);
            canvas.Fill(stripe, width / 2, top, bottom);
        }

        var rail = SKRect.Create(rect.Left - 10, rect.Top - 4, rect.Width + 20, 54);
        canvas.Fill(rail.Grown(5), 32, Palette.Sun.Lip);
        canvas.Fill(rail, 27, Palette.Sun.Top, Palette.Sun.Face);
        canvas.Fill(SKRect.Create(rail.Left + 26, rail.Top + 9, rail.Width - 52, 10), 5, Color.White.WithAlpha(0.5f));
    })
    { Bleed = 20 };

    /// <summary>
    /// The candy is part of the key because the painting depends on it. White goes under the
    /// gradient, whose lower end is translucent.
    /// </summary>
    public static Sprite Wall(Candy candy) => Skins.Shared(("BoothWall", candy), () => new PaintedSprite(Inside, (canvas, rect) =>
    {
        canvas.Fill(rect, 0, Color.White);
        canvas.Fill(rect, 0, candy.Top, candy.Top.WithAlpha(0.35f));
        Scenery.PaintRays(canvas, new SKPoint(rect.MidX, rect.MidY), radius: 700, count: 12, Color.White.WithAlpha(0.8f));
    }));
}
