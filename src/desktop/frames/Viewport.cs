using SkiaSharp;

namespace Wardrobia.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
/// <param name="Pixels">The window's real size.</param>
/// <param name="Points">Its size in the units of pointer events, which on a dense display may be larger than pixels.</param>
public readonly record struct Viewport(SKSizeI Pixels, Vector2 Points)
{
    public SKRectI Screen
    {
        get
        {
            var scale = Math.Min((float)Pixels.Width / Stage.Width, (float)Pixels.Height / Stage.Height);
            var size = Vector2.Max(Vector2.One, Vector2.Round(Stage.Screen.Size * scale));
            var (width, height) = ((int)size.X, (int)size.Y);
            return SKRectI.Create((Pixels.Width - width) / 2, (Pixels.Height - height) / 2, width, height);
        }
    }

    Vector2 PixelsPerPoint => new Vector2(Pixels.Width, Pixels.Height) / Points;
    Vector2 PixelsPerUnit => new Vector2(Screen.Width, -Screen.Height) / Stage.Screen.Size;
    Vector2 Origin => new(Screen.Left, Screen.Bottom);

    /// <summary>From the window's points, y down, to the game's units, y up.</summary>
    public Vector2 ToScreen(Vector2 point) => (point * PixelsPerPoint - Origin) / PixelsPerUnit;

    public Vector2 ToWindow(Vector2 position) => (position * PixelsPerUnit + Origin) / PixelsPerPoint;
}
