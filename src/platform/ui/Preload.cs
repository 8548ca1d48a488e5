namespace Wardrobia.Platform;

/// <summary>Shows nothing. While its node is drawn, sprites that will soon be needed are made in the background.</summary>
public sealed class Preload(params Sprite[] sprites) : Graphic
{
    internal override void Draw(Painter painter)
    {
        // The surveyor's sharpness is no window's: what it ordered would never be drawn.
        if (painter.IsSurveyor)
            return;

        foreach (var sprite in sprites)
            sprite.Prepare(painter, sprite.Size);
    }
}
