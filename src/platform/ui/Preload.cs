namespace Wardrobia.Platform;

/// <summary>Shows nothing. While its node is drawn, sprites that will soon be needed are made in the background.</summary>
public sealed class Preload(params Sprite[] sprites) : Graphic
{
    internal override void Draw(Painter painter)
    {
        foreach (var sprite in sprites)
            sprite.Prepare(painter, sprite.Size);
    }
}
