using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A sprite from the baker. It is kept at the smallest halving of its picture that still has a pixel for every pixel on screen.</summary>
/// <param name="identity">The same for every load of the same picture, so that its pixels outlive the bundle.</param>
sealed class BakedSprite(PackedSprite packed, string identity) : Sprite(packed.Name, packed.Size)
{
    const int MostHalvings = 3;
    const float BakedPixelsPerUnit = 1.5f;

    /// <summary>A little enlargement does not show, and saves a level four times the size.</summary>
    const float Leeway = 1.1f;

    bool discarded;

    public void Discard() => discarded = Stage.NeedsRedraw = true;

    internal override void Draw(Painter painter, SKRect area, SKPaint paint)
    {
        if (discarded)
            return;

        var (scaleX, scaleY) = (area.Width / Size.X, area.Height / Size.Y);
        var needed = painter.PixelsPerLocalUnit * Math.Max(scaleX, scaleY);
        var halvings = (int)Math.Clamp(MathF.Log2(BakedPixelsPerUnit * Leeway / needed), 0, MostHalvings);
        var ink = SKRect.Create(
            area.Left + packed.InkOffset.X * scaleX, area.Top + packed.InkOffset.Y * scaleY, packed.InkSize.X * scaleX, packed.InkSize.Y * scaleY);
        if (Pixels(halvings) is { } image)
            painter.Canvas.DrawImage(image, ink, Painter.Smooth, paint);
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
