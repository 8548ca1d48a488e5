namespace Wardrobia.Views;

/// <summary>The hearts of a fly-in, spread like the seeds of a sunflower: evenly, and in no visible rows.</summary>
static class BillFxView
{
    const int Hearts = 14;
    const float Radius = 190, GoldenAngle = 2.4f;

    public static Transform Build() => Group("BillFx", Group("burst", Enumerable.Range(1, Hearts).Select(Heart)));

    static Transform Heart(int number)
    {
        var (y, x) = MathF.SinCos(number * GoldenAngle);
        var distance = Radius * MathF.Sqrt((float)number / Hearts);
        var (tilt, swingSeconds) = (number % 2 == 0 ? 18 : -18, 0.5f + number % 3 * 0.15f);
        var heart = Picture("heart", "Art/heart").At(x * distance, y * distance).Playing(Motion.Sway(tilt, swingSeconds));
        return number % 2 == 0 ? heart.Holding(Glint(swingSeconds / 2)) : heart;
    }

    /// <summary>Sets the hearts off from whatever is pink behind them.</summary>
    static Transform Glint(float seconds) =>
        Picture("glint", "Fx/sparkle", 48).At(38, 34).Tinted(Palette.Sun.Top).Playing(Motion.Pulse(0.5f, seconds));
}
