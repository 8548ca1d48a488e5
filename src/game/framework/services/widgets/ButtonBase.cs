/// <summary>A button that shrinks while it is held.</summary>
public class ButtonBase : Button
{
    public bool scaleAnim = true;
    /// <summary>
    /// A release sets normalScale, not the scale found at the press, so a node that rests at
    /// another size needs its own value here.
    /// </summary>
    public Vector2 clickDownScale = new(0.95f), normalScale = Vector2.One;

    public override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        if (scaleAnim)
            Node.Scale = clickDownScale;
    }

    public override void OnRelease(Touch touch)
    {
        base.OnRelease(touch);
        if (scaleAnim)
            Node.Scale = normalScale;
    }

    public override void OnClick(Touch touch) => base.OnClick(touch);
}
