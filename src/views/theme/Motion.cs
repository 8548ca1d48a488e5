namespace Wardrobia.Views;

/// <summary>The animations that views share.</summary>
public static class Motion
{
    /// <summary>A decoration that loops for ever takes no more poses a second than this: more would not show.</summary>
    public const float LoopPoses = 30;

    public static readonly AnimationClip SpringOpen = SpringFrom(0.6f, 0.3f);

    /// <summary>Just fits between the two stages of a popup's close sequence.</summary>
    public static readonly AnimationClip SpringShut = new("close", 0.1f, (node, t) =>
        node.Scale = new Vector2(node.Scale.X == 0 ? 0 : 1 - Ease.InBack.At(t)));

    /// <summary>A button's answer to a press that leads somewhere.</summary>
    public static readonly AnimationClip Bounce = new("press", 0.15f, (node, t) =>
        node.Scale = new Vector2(1 + 0.08f * MathF.Sin(t * MathF.PI)));

    /// <summary>From a smaller scale to full size, with a small overshoot.</summary>
    public static AnimationClip SpringFrom(float scale, float seconds) => new("open", seconds, (node, t) =>
        node.Scale = new Vector2(float.Lerp(scale, 1, Ease.OutBack.At(t))));

    /// <summary>From nothing to full size with a small overshoot, after an optional pause.</summary>
    public static AnimationClip PopIn(float seconds = 0.25f, float after = 0) => new("pop", after + seconds, (node, t) =>
        node.Scale = new Vector2(Ease.OutBack.At((t * (after + seconds) - after) / seconds)));

    public static AnimationClip Pulse(float by, float seconds) =>
        Swing("pulse", seconds, (node, wave) => node.Scale = new Vector2(1 + by * (wave + 1) / 2));

    /// <summary>Turns to and fro, a step at a time that moves its corners by a whole pixel.</summary>
    public static AnimationClip Sway(float degrees, float seconds) => Swing("sway", seconds, (node, wave) =>
        node.Rotation = InSteps(degrees * wave, 180 / MathF.PI / (Renderer.PixelsPerUnitAt(node) * node.Size.Length() / 2)));

    /// <summary>
    /// Floats up and down around the anchors, or along a line turned that many degrees anticlockwise, a whole pixel at a
    /// time; put the node inside one that positions it. A sprite that moves by a fraction of a pixel is drawn again all
    /// over, and looks no different for it.
    /// </summary>
    public static AnimationClip Bob(float by, float seconds, float turned = 0) => Swing("bob", seconds, (node, wave) =>
        node.AnchoredPosition = Vector2.Transform(new Vector2(0, InSteps(by * wave, 1 / Renderer.PixelsPerUnitAt(node))),
            Matrix3x2.CreateRotation(turned * MathF.PI / 180)));

    public static AnimationClip Spin(float seconds) =>
        new("spin", seconds, (node, t) => node.Rotation = -360 * t) { Loops = true };


    static AnimationClip Swing(string name, float seconds, Action<Transform, float> pose) =>
        new(name, seconds, (node, t) => pose(node, MathF.Sin(t * MathF.Tau))) { Loops = true, PosesPerSecond = LoopPoses };

    static float InSteps(float value, float step) => step > 0 && float.IsFinite(step) ? MathF.Round(value / step) * step : value;
}
