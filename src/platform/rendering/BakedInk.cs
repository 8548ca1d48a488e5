using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A baked sprite's picture, kept at the smallest halving that still has a pixel for every pixel on screen.</summary>
sealed class BakedInk(PackedInk packed, string identity)
{
    const int MostHalvings = 3;
    const float BakedPixelsPerUnit = 1.5f;

    /// <summary>A little enlargement does not show, and saves a level four times the size.</summary>
    const float Leeway = 1.1f;

    /// <param name="corner">The top left of the untrimmed sprite.</param>
    public void Draw(Painter painter, Vector2 corner, Vector2 scale, SKPaint paint)
    {
        var needed = painter.PixelsPerLocalUnit * Math.Max(scale.X, scale.Y);
        var halvings = (int)Math.Clamp(MathF.Log2(BakedPixelsPerUnit * Leeway / needed), 0, MostHalvings);
        var (at, size) = (corner + packed.Offset * scale, packed.Size * scale);
        if (Pixels(halvings) is { } image)
            painter.Canvas.DrawImage(image, SKRect.Create(at.X, at.Y, size.X, size.Y), Painter.Smooth, paint);
    }

    SKImage? Pixels(int halvings) => PixelCache.Find(identity, halvings) ?? PixelCache.Keep(identity, halvings, Decode(halvings));

    SKImage? Decode(int halvings)
    {
        var bitmap = Texture.DecodeBitmap(packed.Png);
        if (bitmap is null)
            return null;

        for (var i = 0; i < halvings; i++)
        {
            using var larger = bitmap;
            bitmap = larger.Resize(larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2), Painter.Smooth);
        }

        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
