namespace Wardrobia.Views;

/// <summary>What the battle's screens have in common.</summary>
static class BattleProps
{
    /// <summary>A figure's side on the VS screen and in the battle.</summary>
    public const float FighterSide = FigureView.Side * 0.9f;

    /// <summary>A stage's front, which hides the bottom edge of a figure that stands at this height.</summary>
    public static Transform Apron(float floor) => Picture("apron", ApronAt(floor)).Docked(Bottom);

    public static Sprite ApronAt(float floor) => BattleScenery.Apron(Stage.Height / 2 + floor + 6);

    /// <summary>Sparkles that come and go all over an area.</summary>
    public static Transform Twinkles(string name, float width, float height) => Particles(name, new ParticleEmitter
    {
        Sprites = [Art("Fx/sparkle")],
        Colors = [Color.White, Color.White, Palette.Sun.Top],
        Burst = 4,
        PerSecond = 7,
        Lifetime = (0.8f, 1.4f),
        Size = (36, 84),
        Speed = (10, 40),
        Direction = 90,
    }).Sized(width, height);

    /// <summary>A one-off ring of stars, thrown by <see cref="ParticleEmitter.Play"/>.</summary>
    public static Transform StarBurst(string name, int count, float speed, params Color[] colors) => Particles(name, new()
    {
        Sprites = [Art("Fx/star"), Art("Fx/sparkle")],
        Colors = colors,
        Burst = count,
        PlaysWhenShown = false,
        Lifetime = (0.5f, 0.9f),
        Size = (34, 76),
        Speed = (speed / 2, speed),
        Spin = (-240, 240),
        Drag = 4,
    });
}
