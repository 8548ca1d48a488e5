/*
 * Each shortcut pairs a getter and a setter with an end value, and Of wraps them in a ValueTween.
 * Constructing that tween registers it, so it plays without a further call. The getter runs when
 * the tween first shows, not here, so a step chained in a sequence starts from where the earlier
 * ones left the property. The node or widget is the owner, and destroying it ends the tween.
 */
using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// One-line tweens of a node's or a widget's properties. Those for one axis leave the other alone, so they can run together.
/// </summary>
public static class TweenShortcuts
{
    extension(Transform node)
    {
        // Writes both axes, so it would overwrite a ScaleXTo or ScaleYTo running on the same node.
        public Tween ScaleTo(float scale, float seconds) =>
            Of(node, () => node.Scale, value => node.Scale = value, new Vector2(scale), seconds);

        // The setter reads the scale afresh at every write and replaces only X, which keeps
        // whatever a tween of Y has just written.
        public Tween ScaleXTo(float x, float seconds) =>
            Of(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds);

        public Tween ScaleYTo(float y, float seconds) =>
            Of(node, () => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds);

        /// <summary>Tweens the anchored position.</summary>
        public Tween SlideTo(Vector2 position, float seconds) =>
            Of(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, seconds);

        public Tween SlideXTo(float x, float seconds) =>
            Of(node, () => node.AnchoredPosition.X,
                value => node.AnchoredPosition = node.AnchoredPosition with { X = value }, x, seconds);

        public Tween SlideYTo(float y, float seconds) =>
            Of(node, () => node.AnchoredPosition.Y,
                value => node.AnchoredPosition = node.AnchoredPosition with { Y = value }, y, seconds);

        /// <summary>Tweens the local position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Of(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Of(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

        /// <summary>Tweens the position on the screen.</summary>
        public Tween FlyTo(Vector2 screenPoint, float seconds) =>
            Of(node, () => node.Position, value => node.Position = value, screenPoint, seconds);

        /// <summary>Turns by the whole difference, even where that is a full turn or more.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Of(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);
    }

    /// <summary>
    /// The colour is read again at each write, so a colour set during the fade is kept apart from
    /// its alpha.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Of(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    /// <summary>
    /// Alpha clamps to 0 to 1, so an ease that overshoots, such as OutBack, stays flat at 1 when
    /// fading in fully.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Of(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Of(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>
    /// Each write goes through the slider's setter, which clamps the value and moves the fill and
    /// the handle.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Of(slider, () => slider.Value, value => slider.Value = value, target, seconds);

    /// <summary>
    /// The lerp does not clamp its share, which overshooting eases and incremental loops rely on:
    /// from 10 to 20, a share of 1.5 gives 25.
    /// </summary>
    static Tween Of(SceneObject owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, read, write, to, float.Lerp);

    /// <summary>
    /// Both axes get the same share, so the value travels in a straight line whatever the ease.
    /// </summary>
    static Tween Of(SceneObject owner, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, read, write, to, Vector2.Lerp);
}
