namespace Wardrobia.Views;

static class ClickEffectView
{
    const int Stars = 15;

    // The burst plays in white, so its colours are in the drawings.
    static readonly string[] Shapes = ["Fx/tap-star", "Fx/tap-sparkle", "Art/heart"];

    public static Transform Build() => Group("clickPtc",
    [
        Picture("img_1", "Fx/glow", 420),
        Picture("img_2", "Fx/ring", 280),
        .. Enumerable.Range(0, Stars).Select(star => Picture($"star_{star + 1}", Shapes[star % Shapes.Length], 84)),
    ]);
}
