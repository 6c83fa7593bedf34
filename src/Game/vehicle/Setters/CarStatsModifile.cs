/// <summary>Straightens a car's flight onto the world's forward plane, or gives it a shove along a set direction.</summary>
public sealed class CarStatsModifile : Component
{
    private const float Shortest = 1e-5f;

    /// <summary>In the world.</summary>
    public Vector3 forceDirection;

    /// <summary>As an acceleration, in m/s², for one physics step.</summary>
    public float force;

    /// <summary>Keeps the car's speed and takes away its sideways drift along the world's x.</summary>
    public void SetForwardVelocity(PlayerControllerBase? player)
    {
        if (player?.carController?.rigid is not { } body)
            return;

        Vector3 velocity = body.Velocity, kept = velocity with { X = 0 };
        body.Velocity = kept.Length() > Shortest ? kept / kept.Length() * velocity.Length() : Vector3.Zero;
    }

    /// <summary>Pushes between the front wheels, so that the shove lifts the nose rather than spinning the car.</summary>
    public void AddBonusForce(PlayerControllerBase? player)
    {
        if (player?.carController is not { allWheelColliders: [var first, var second, ..] } car)
            return;

        Vector3 direction = forceDirection.Length() > Shortest ? forceDirection.Unit : Vector3.Zero;
        Vector3 point = (first.Transform.Position + second.Transform.Position) / 2;
        car.rigid.PushAt(direction * force, point, ForceKind.Acceleration);
    }
}
