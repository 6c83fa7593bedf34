/// <summary>Plays a burst on this prop's own floor, right under the car that touched it.</summary>
public sealed class ContactEffect : Component
{
    public ParticleEmitter? particle;

    public void Play(PlayerControllerBase? player)
    {
        if (particle.IfAlive() is not { } burst || player?.carController is not { } car)
            return;

        Vector3 local = Transform.PointToLocal(car.Transform.Position) with { Y = 0 };
        burst.Transform.Position = Transform.PointToWorld(local);
        burst.Play();
    }
}
