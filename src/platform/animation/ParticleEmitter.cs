using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>The bounds of a value that each particle draws for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    internal float Draw() => Dice.Range(Min, Max);
}

/// <summary>
/// Throws out particles from anywhere in its node's rectangle. A <see cref="ParticleView"/> beside it draws them.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    const int MostParticles = 256;

    float owed, unshown;
    bool emitting;

    /// <summary>How many times a second the particles move on, on the <see cref="Clock.IsBeat"/> frames; 0 for every frame.</summary>
    public float PosesPerSecond { get; init; }

    public required Sprite?[] Sprites { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once by every <see cref="Play"/>.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>
    /// A part of the node's rectangle, in its own space, where no particle is born: what lies in front hides it, and a
    /// particle there would only cost drawing.
    /// </summary>
    public Rect Hollow { get; init; }

    /// <summary>Particles stay where they were born on screen, so a moving emitter leaves a trail.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 40;
    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly particles lose speed, as a rate per second.</summary>
    public float Drag { get; init; }

    internal List<Particle> Particles { get; private set; } = [];

    public void Play()
    {
        emitting = true;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    protected override void OnEnable()
    {
        Particles = [];
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnUpdate()
    {
        var delta = unshown + Clock.Delta;
        if (PosesPerSecond > 0 && !Clock.IsBeat(PosesPerSecond))
        {
            unshown = delta;
            return;
        }

        unshown = 0;
        if (emitting)
            for (owed += PerSecond * delta; owed >= 1; owed--)
                Emit();
        if (Particles.Count == 0)
            return;

        var slowing = MathF.Exp(-Drag * delta);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = particle.Velocity * slowing + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        Particles.RemoveAll(static particle => particle.Age >= 1);
        if (Node.Graphic is ParticleView view)
            view.Stir();
        else
            Redraw();
    }

    void Emit()
    {
        if (Particles.Count == MostParticles)
            return;

        var origin = Birthplace();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        Particles.Add(new Particle
        {
            Sprite = Sprites[Dice.Range(0, Sprites.Length)],
            Color = Colors[Dice.Range(0, Colors.Length)],
            Position = LeavesTrail ? Vector2.Transform(origin, Node.WorldMatrix) : origin,
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Spin = Spin.Draw(),
        });
    }

    /// <summary>A point of the rectangle outside the hollow, drawn evenly from what is left.</summary>
    Vector2 Birthplace()
    {
        const int Tries = 16;
        var (area, point) = (Node.Rect, Vector2.Zero);
        for (var i = 0; i < Tries; i++)
        {
            point = area.Min + area.Size * new Vector2(Dice.Range(0f, 1), Dice.Range(0f, 1));
            if (!Hollow.Contains(point))
                break;
        }

        return point;
    }

    internal struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Lifetime, Size, Rotation, Spin;

        /// <summary>From 0 at birth to 1 at the end.</summary>
        public float Age;
    }
}
