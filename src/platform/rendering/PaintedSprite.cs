using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A sprite that code paints, once for each sharpness of the window. Make one for each look and share it.</summary>
/// <param name="paint">Given a canvas in screen units, y down, and the sprite's rectangle on it. Called on any thread.</param>
public sealed class PaintedSprite(Vector2 size, Action<SKCanvas, SKRect> paint) : Sprite("Painted", size), IPixelSource
{
    const float LargeArea = 400_000;

    /// <summary>How far the painting may reach beyond the rectangle, as rims and shadows do.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// Never drawn larger or smaller than its size: it is painted at the window's sharpness, and copied to the screen pixel
    /// for pixel, where a small sprite that moves or pulses gets twice as many pixels.
    /// </summary>
    public bool IsNeverScaled { get; init; }

    /// <summary>When set, these edges keep their size and only the middle stretches (nine-slice).</summary>
    public Insets? Border { get; init; }

    object IPixelSource.Identity => this;

    /// <summary>A nine-sliced rim keeps its size; a whole painting grows with the rectangle.</summary>
    internal override Rect Reach(Rect rect) =>
        rect.Inflate(Border is null ? Bleed * Math.Max(1, Math.Max(rect.Width / Size.X, rect.Height / Size.Y)) : Bleed);

    internal override void Prepare(Painter painter, Vector2 drawnSize) => PixelCache.Order(this, PixelsPerScreenWidth(painter));

    internal override void Draw(Painter painter, SKRect area, SKPaint brush)
    {
        // A kept picture is drawn only from pixels that are ready: it is made again once they are.
        if (painter.PixelsOf(this, PixelsPerScreenWidth(painter), brush) is not { } image)
            return;
        if (Border is { } border)
        {
            DrawSliced(painter.Canvas, image, border, SKRect.Inflate(area, Bleed, Bleed), brush);
            return;
        }

        area.Inflate(Bleed * area.Width / Size.X, Bleed * area.Height / Size.Y);
        painter.DrawImage(image, area, brush);
    }

    Vector2 Density(int width, int height) => new Vector2(width, height) / (Size + new Vector2(2 * Bleed));

    int PixelsPerScreenWidth(Painter painter)
    {
        // Small sprites get twice the window's pixels, which keeps them crisp while they move and pulse.
        var sharpness = painter.PixelsPerUnit;
        if (!IsNeverScaled && Size.X * Size.Y < LargeArea)
            sharpness = Math.Max(sharpness, Math.Min(2 * sharpness, 1.5f));
        return (int)MathF.Round(sharpness * Stage.Width);
    }

    SKImage IPixelSource.MakePixels(int pixelsPerScreenWidth)
    {
        var sharpness = (float)pixelsPerScreenWidth / Stage.Width;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round((Size + new Vector2(2 * Bleed)) * sharpness));
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        var density = Density(info.Width, info.Height);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density.X, density.Y);
        canvas.Translate(Bleed, Bleed);
        paint(canvas, SKRect.Create(Size.X, Size.Y));

        // A backdrop that is known to be opaque is drawn without blending.
        using var painting = bitmap.PeekPixels();
        using var marked = painting.WithAlphaType(painting.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    void DrawSliced(SKCanvas canvas, SKImage image, Insets border, SKRect area, SKPaint brush)
    {
        var (x, y) = (Density(image.Width, image.Height).X, Density(image.Width, image.Height).Y);
        var (left, top) = ((int)((Bleed + border.Left) * x), (int)((Bleed + border.Top) * y));
        var middle = new SKRectI(left, top,
            Math.Max(left + 1, image.Width - (int)((Bleed + border.Right) * x)),
            Math.Max(top + 1, image.Height - (int)((Bleed + border.Bottom) * y)));

        // The corners are drawn a pixel to a unit, so the canvas has to count in the image's pixels.
        canvas.Scale(1 / x, 1 / y);
        canvas.DrawImageNinePatch(image, middle, SKMatrix.CreateScale(x, y).MapRect(area), SKFilterMode.Linear, brush);
    }
}
