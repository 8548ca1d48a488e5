/// <summary>Has every emitter at or below its node drawn as part of the interface, where it takes no presses.</summary>
public sealed class ChangeAllParticlesToUIParticle : Behaviour
{
    protected override void OnWake()
    {
        foreach (var emitter in Node.GetInChildren<ParticleEmitter>())
        {
            emitter.Node.GetOrAdd<ParticleView>();
            emitter.Node.BlocksPresses = false;
        }
    }
}
