using SkiaSharp;
using Wardrobia.Views;

namespace Wardrobia.Desktop;

/// <summary>
/// Fills a window that is not 9:16 with the backdrop, a shade deeper, so the screen lies on it like a card. Under a
/// popup the sides are dimmed as the screen is.
/// </summary>
sealed class Surround : IDisposable
{
    const float ShadowBlurInUnits = 28;

    static readonly SKColor Veil = Shade(Palette.Lilac.Face.WithAlpha(0.3f));
    static readonly SKColor Shadow = Shade(Palette.Ink.WithAlpha(0.55f));

    SKImage? picture;

    /// <summary>Draws all of the window but the screen.</summary>
    /// <param name="veil">The tint that the screen's dimmers lay over it.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, Color veil)
    {
        if (viewport.Screen.Size == viewport.Pixels)
            return;

        if (picture?.Info.Size != viewport.Pixels)
        {
            picture?.Dispose();
            picture = Paint(viewport);
        }

        canvas.Save();
        canvas.ClipRect(viewport.Screen, SKClipOperation.Difference);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        if (veil.A > 0)
            canvas.DrawColor(new SKColorF(veil.R, veil.G, veil.B, veil.A), SKBlendMode.SrcOver);
        canvas.Restore();
    }

    public void Dispose() => picture?.Dispose();

    static SKImage Paint(Viewport viewport)
    {
        var (window, screen) = (viewport.Pixels, viewport.Screen);
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        var canvas = surface.Canvas;
        canvas.ClipRect(screen, SKClipOperation.Difference);

        // The backdrop repeats sideways without a seam. Tiles as tall as the window carry on the pattern of the screen itself.
        var width = Math.Max(screen.Width, window.Height * Stage.Width / Stage.Height);
        var middle = (window.Width - width) / 2;
        for (var left = middle % width - width; left < window.Width; left += width)
            Renderer.DrawSprite(canvas, Scenery.Backdrop, SKRect.Create(left, 0, width, window.Height));
        canvas.DrawColor(Veil, SKBlendMode.SrcOver);

        // The shadow runs on past the window's edges, or it would thin out towards them.
        var sigma = ShadowBlurInUnits * screen.Width / Stage.Width;
        var card = screen.Height == window.Height ? SKRect.Inflate(screen, 0, 3 * sigma) : SKRect.Inflate(screen, 3 * sigma, 0);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = Shadow, MaskFilter = blur };
        canvas.DrawRect(card, paint);
        return surface.Snapshot();
    }

    static SKColor Shade(Color color)
    {
        var (r, g, b, a) = (Color32)color;
        return new SKColor(r, g, b, a);
    }
}
