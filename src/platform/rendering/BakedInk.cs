using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A baked sprite's picture, kept at the smallest halving that still has a pixel for every pixel on screen.</summary>
sealed class BakedInk(PackedInk packed, string identity) : IPixelSource
{
    const int MostHalvings = 3;
    const float BakedPixelsPerUnit = 1.5f;

    /// <summary>A little enlargement does not show, and saves a level four times the size.</summary>
    const float Leeway = 1.1f;

    public object Identity => identity;

    public void Prepare(Painter painter, Vector2 scale) => PixelCache.Order(this, Halvings(painter, scale));

    /// <param name="corner">The top left of the untrimmed sprite.</param>
    public void Draw(Painter painter, Vector2 corner, Vector2 scale, SKPaint paint)
    {
        var (at, size) = (corner + packed.Offset * scale, packed.Size * scale);
        if (painter.PixelsOf(this, Halvings(painter, scale), paint) is { } image)
            painter.DrawImage(image, SKRect.Create(at.X, at.Y, size.X, size.Y), paint);
    }

    public SKImage? MakePixels(int halvings)
    {
        var bitmap = Decode(halvings == 0 ? packed.Png : packed.HalfPng);
        if (bitmap is null)
            return null;

        for (var i = 1; i < halvings; i++)
        {
            using var larger = bitmap;
            bitmap = larger.Halved();
        }

        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    SKBitmap? Decode(Func<byte[]> png)
    {
        try
        {
            return Texture.DecodeBitmap(png());
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Log.Error($"Cannot load {identity}: {e.Message}");
            return null;
        }
    }

    static int Halvings(Painter painter, Vector2 scale)
    {
        var needed = painter.PixelsPerLocalUnit * Math.Max(scale.X, scale.Y);
        return (int)Math.Clamp(MathF.Log2(BakedPixelsPerUnit * Leeway / needed), 0, MostHalvings);
    }
}
