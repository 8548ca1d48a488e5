namespace Wardrobia.Views;

/// <summary>The particles with which the road, the ladder and the suit popup celebrate.</summary>
static class Cheers
{
    /// <summary>Stars and hearts that fly apart whenever the emitter is played.</summary>
    public static Transform Burst(int count, float speed, bool whenShown = false) => Particles("cheer", new ParticleEmitter
    {
        Sprites = [Art("Fx/star"), Art("Fx/heart"), Art("Fx/sparkle")],
        Colors = Palette.Confetti,
        PlaysWhenShown = whenShown,
        Burst = count,
        Lifetime = (0.7f, 1.2f),
        Size = (36, 76),
        Speed = (speed * 0.4f, speed),
        Spin = (-200, 200),
        Gravity = new Vector2(0, -400),
        Drag = 2.5f,
    });

    /// <summary>Confetti that keeps falling from the top of the screen.</summary>
    public static Transform Confetti(string name) => Particles(name, new ParticleEmitter
    {
        Sprites = [Art("Fx/confetti"), Art("Fx/confetti"), Art("Fx/star")],
        Colors = Palette.Confetti,
        PerSecond = 12,
        Lifetime = (3.5f, 5),
        Size = (36, 62),
        Speed = (280, 460),
        Direction = (-105, -75),
        Spin = (-240, 240),
    }).Sized(Stage.Width, 0).At(Top, 0, 30);
}
