namespace Wardrobia.Views;

/// <summary>The animations that views share.</summary>
public static class Motion
{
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

    public static AnimationClip Sway(float degrees, float seconds) =>
        Swing("sway", seconds, (node, wave) => node.Rotation = degrees * wave);

    /// <summary>Floats up and down around the anchors; put the node inside one that positions it.</summary>
    public static AnimationClip Bob(float by, float seconds) =>
        Swing("bob", seconds, (node, wave) => node.AnchoredPosition = new Vector2(0, by * wave));

    public static AnimationClip Spin(float seconds) =>
        new("spin", seconds, (node, t) => node.Rotation = -360 * t) { Loops = true };

    static AnimationClip Swing(string name, float seconds, Action<Transform, float> pose) =>
        new(name, seconds, (node, t) => pose(node, MathF.Sin(t * MathF.Tau))) { Loops = true };
}
