using System.Numerics;
using SkiaSharp;
using Wardrobia.Platform;

namespace Wardrobia.Baker;

/// <summary>A picture that has not been painted yet.</summary>
/// <param name="fingerprint">Changes whenever the picture would.</param>
/// <param name="size">Its native size in screen units; asked for only when it is painted.</param>
sealed class Sprite(string name, string fingerprint, Func<SKSize> size, Action<SKCanvas> paint)
{
    const float PixelsPerUnit = 1.5f;

    /// <summary>Flat colours need no row filter: unfiltered, they are smaller and decode in little over half the time.</summary>
    static readonly SKPngEncoderOptions QuickToDecode = new(SKPngEncoderFilterFlags.None, 6);

    public Sprite(string name, string fingerprint, SKSize size, Action<SKCanvas> paint)
        : this(name, fingerprint, () => size, paint) { }

    public Sprite(string name, Drawing drawing) : this(name, drawing.Fingerprint, () => drawing.Size, drawing.Paint) =>
        PaintUntinted = drawing.PaintUntinted;

    public string Name => name;
    public string Fingerprint => $"{name} {fingerprint}";
    public SKSize Size => size();

    /// <summary>Paints what lies over the rest and keeps its colours when the game tints the sprite.</summary>
    public Action<SKCanvas>? PaintUntinted { get; init; }

    Vector2 Native => new(Size.Width, Size.Height);

    public void Paint(SKCanvas canvas, SKColor tint)
    {
        canvas.Tinted(tint, paint);
        PaintUntinted?.Invoke(canvas);
    }

    public PackedSprite Pack() => new(name, Native, Trim(paint), PaintUntinted is null ? null : Trim(PaintUntinted));

    PackedInk Trim(Action<SKCanvas> part)
    {
        using var raster = new Raster(Size, PixelsPerUnit, part);

        // One clear pixel all round lets the edge fade out when the game scales the picture.
        var ink = SKRectI.Intersect(SKRectI.Inflate(raster.Ink(), 1, 1), raster.Bounds);
        var unitsPerPixel = Native / new Vector2(raster.Bounds.Width, raster.Bounds.Height);
        var png = raster.ToPng(ink, QuickToDecode);
        var half = HalfOf(png);
        return new PackedInk(
            new Vector2(ink.Left, ink.Top) * unitsPerPixel,
            new Vector2(ink.Width, ink.Height) * unitsPerPixel,
            () => png,
            () => half);
    }

    static byte[] HalfOf(byte[] png)
    {
        using var whole = SKBitmap.Decode(png);
        using var half = whole.Halved();
        using var pixels = half.PeekPixels();
        using var encoded = pixels.Encode(QuickToDecode)!;
        return encoded.ToArray();
    }
}
