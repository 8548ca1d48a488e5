namespace Wardrobia.Platform;

/// <summary>Shows a sprite over its node's rectangle, multiplied by its colour. With no sprite it shows nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var rect = Node.Rect;
        if (FillAmount < 1)
            painter.PushClip(rect with { Width = rect.Width * FillAmount });
        painter.DrawSprite(Sprite, rect, Color);
        if (FillAmount < 1)
            painter.Pop();
    }
}
