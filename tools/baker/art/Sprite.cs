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

    public Sprite(string name, Drawing drawing) : this(name, drawing.Fingerprint, () => drawing.Size, drawing.Paint) { }

    public string Name => name;
    public string Fingerprint => $"{name} {fingerprint}";
    public SKSize Size => size();

    public void Paint(SKCanvas canvas) => paint(canvas);

    public PackedSprite Pack()
    {
        var native = new Vector2(Size.Width, Size.Height);
        using var raster = new Raster(Size, PixelsPerUnit, paint);

        // One clear pixel all round lets the edge fade out when the game scales the picture.
        var ink = SKRectI.Intersect(SKRectI.Inflate(raster.Ink(), 1, 1), raster.Bounds);
        var unitsPerPixel = native / new Vector2(raster.Bounds.Width, raster.Bounds.Height);
        return new PackedSprite(name, native,
            new Vector2(ink.Left, ink.Top) * unitsPerPixel,
            new Vector2(ink.Width, ink.Height) * unitsPerPixel,
            raster.ToPng(ink, QuickToDecode));
    }
}
