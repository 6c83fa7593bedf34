/// <summary>Turns the emission of a particle system and all below it on and off, leaving live particles be.</summary>
public sealed class ParticleEmissionSwitch : Component
{
    public ParticleEmitter? particle;

    public ParticleEmitter[] emissions = [];

    public void Switch(bool b)
    {
        foreach (ParticleEmitter emission in emissions)
        {
            if (emission.IsAlive())
                emission.Emitting = b;
        }

        if (b)
            particle.IfAlive()?.Play();
    }

    protected override void OnCreate()
    {
        particle ??= Owner.Get<ParticleEmitter>();
        if (particle is null)
            return;

        List<ParticleEmitter> below = particle.Owner.AllBelow<ParticleEmitter>(evenInactive: true);
        emissions = [particle, .. below.Where(each => each != particle)];
    }
}
