namespace Wardrobia.Platform;

public enum Ease
{
    Linear,

    /// <summary>A single flash: one straight run from the start value to the end value.</summary>
    Flash,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    OutQuint,
    OutSine,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>The eased share of the way at time <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.OutQuart => Out(Quart, t),
        Ease.OutQuint => Out(Quint, t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.OutBounce => Out(Bounce, t),
        _ => t,
    };

    static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;
    static float Cubic(float t) => t * t * t;
    static float Quart(float t) => Quad(Quad(t));
    static float Quint(float t) => Quart(t) * t;
    static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    static float Back(float t) => t * t * (2.7f * t - 1.7f);

    // Four arcs of one parabola, each twice as wide as the last; the fourth ends at its peak.
    static float Bounce(float t)
    {
        var x = t * 11;
        var (peak, halfWidth) = x switch { < 1 => (0.5f, 0.5f), < 3 => (2f, 1f), < 7 => (5f, 2f), _ => (11f, 4f) };
        return (Quad(halfWidth) - Quad(x - peak)) / 16;
    }
}
