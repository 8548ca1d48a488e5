using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// Draws the particles of its node's <see cref="ParticleEmitter"/> as part of the interface. Each pops in and fades out.
/// </summary>
public sealed class ParticleView : Graphic
{
    const float PopShare = 0.12f, FadeShare = 0.4f;

    /// <summary>Where each particle was drawn last: they lie scattered, and one rectangle around them all is mostly empty.</summary>
    readonly List<Rect> drawn = [];
    bool stirred;

    /// <summary>
    /// The particles have moved: where they were is damaged now, and where they are at the next drawing. A picture kept
    /// above them is out of date, shown or not.
    /// </summary>
    internal void Stir()
    {
        if (stirred || !Enabled)
            return;

        Transform.NoteChangeBelow(Node.Parent);
        if (!Node.ShowsChanges)
            return;

        stirred = Stage.NeedsRedraw = true;
        foreach (var area in drawn)
            Damage.Add(area);
    }

    internal override void Draw(Painter painter)
    {
        if (painter.IsSurveyor)
            drawn.Clear();
        if (Node.TryGet<ParticleEmitter>() is not { } emitter)
            return;

        var space = emitter.LeavesTrail ? Matrix3x2.Identity : painter.Matrix;
        foreach (var particle in emitter.Particles)
        {
            if (particle.Sprite is not { } sprite)
                continue;

            var scale = particle.Size / sprite.Size.X * Ease.OutQuad.At(particle.Age / PopShare);
            var opacity = Math.Min(1, (1 - particle.Age) / FadeShare);
            painter.Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position) * space;
            var tint = particle.Color.WithAlpha(particle.Color.A * opacity);
            painter.DrawSprite(sprite, new Rect(-sprite.Size / 2, sprite.Size), tint);
            if (painter.IsSurveyor && !painter.LastInked.IsEmpty)
                drawn.Add(painter.LastInked);
        }

        if (!painter.IsSurveyor || !stirred)
            return;

        stirred = false;
        foreach (var area in drawn)
            Damage.Add(area);
    }
}
