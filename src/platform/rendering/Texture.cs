/*
 * Wraps one Skia image as a sprite whose native size is the image's size in pixels. Decoding goes
 * from file bytes through a codec and a temporary bitmap to the image that the texture then owns.
 * Drawing, encoding and reading a pixel all use that image, so they must come before Dispose.
 */
using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>Pixels that were captured or read from a picture file, one to a screen unit.</summary>
public sealed class Texture : Sprite, IDisposable
{
    readonly SKImage image;

    internal Texture(SKImage image) : base("Texture", new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var bitmap = DecodeBitmap(file);
        return bitmap is null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Safe to call from any thread.</summary>
    public byte[] EncodePng()
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public Color32 PixelAt(int x, int yFromBottom)
    {
        using var pixels = image.PeekPixels();
        // Skia counts rows from the top: in an image 10 pixels high, yFromBottom 0 reads row 9 and
        // 9 reads row 0.
        var color = pixels.GetPixelColor(x, image.Height - 1 - yFromBottom);
        return new Color32(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Dispose() => image.Dispose();

    internal static SKBitmap? DecodeBitmap(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        // Create gives null for bytes in no format it knows, which becomes the null that Decode
        // passes on.
        using var codec = SKCodec.Create(data);
        return codec is null ? null : SKBitmap.Decode(codec);
    }

    internal override void Draw(Painter painter, SKRect area, SKPaint paint) => painter.DrawImage(image, area, paint);
}
