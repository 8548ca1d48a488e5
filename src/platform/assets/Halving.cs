using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>The one way in which sprites are made smaller, by the baker and by the game.</summary>
static class Halving
{
    public static SKBitmap Halved(this SKBitmap picture) => picture.Resize(
        picture.Info.WithSize((picture.Width + 1) / 2, (picture.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));
}
