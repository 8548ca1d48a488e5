namespace Wardrobia.Views;

/// <summary>The particles with which screens celebrate.</summary>
public static class Cheers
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

    /// <summary>Confetti thrown up all at once, whenever the emitter is played.</summary>
    public static Transform Volley(int count, bool whenShown = false) => Particles("confetti", new ParticleEmitter
    {
        Sprites = [Art("Fx/confetti"), Art("Fx/star"), Art("Fx/heart")],
        Colors = Palette.Confetti,
        PlaysWhenShown = whenShown,
        Burst = count,
        Lifetime = (1.2f, 1.8f),
        Size = (36, 62),
        Speed = (800, 2000),
        Direction = (15, 165),
        Spin = (-300, 300),
        Gravity = new Vector2(0, -1200),
        Drag = 2,
    });

    /// <summary>Confetti that keeps falling from the top of the screen.</summary>
    public static Transform Shower() => Particles("confetti", new ParticleEmitter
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
