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
        return Picture("heart", "Art/heart").At(x * distance, y * distance).Playing(Motion.Sway(tilt, swingSeconds));
    }
}
