using SkiaSharp;

namespace Wardrobia.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next picture. What it holds is undefined.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <summary>Gets the slow first drawing over with, while the game is still loading.</summary>
    void WarmUp() { }

    void Present();
}
