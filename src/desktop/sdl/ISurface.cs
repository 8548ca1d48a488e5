using SkiaSharp;

namespace Wardrobia.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next picture. It holds the last one only while <see cref="HoldsLastPicture"/>.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <summary>The canvas that <see cref="Begin"/> gave still holds the picture last presented, so only changes need drawing.</summary>
    bool HoldsLastPicture { get; }

    /// <summary>Gets the slow first drawing over with, while the game is still loading.</summary>
    void WarmUp() { }

    /// <param name="changed">The pixels drawn since the last picture; null for all of them.</param>
    void Present(IReadOnlyList<SKRectI>? changed = null);
}
