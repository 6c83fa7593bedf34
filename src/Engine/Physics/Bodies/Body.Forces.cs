namespace Hangtime.Engine.Physics;

// Pushes are gathered and take effect together in the next step. A kinematic body ignores them.
public sealed partial class Body
{
    private Vector3 _impulse;
    private Vector3 _angularImpulse;

    public void Push(Vector3 force, ForceKind kind = ForceKind.Force) => Gather(ImpulseOf(force, kind), Vector3.Zero);

    /// <summary>As <see cref="Push"/>, along the body's own axes.</summary>
    public void PushLocal(Vector3 force, ForceKind kind = ForceKind.Force) => Push(Rotation * force, kind);

    public void PushAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        Vector3 impulse = ImpulseOf(force, kind);
        Gather(impulse, Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    /// <summary>Adds a torque. As an acceleration or a velocity change it is in radians.</summary>
    public void Twist(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        Vector3 amount = torque * Duration(kind);
        if (IgnoresMass(kind))
            amount = Rotation * (Rotation.Inverted * amount * Inertia);
        Gather(Vector3.Zero, amount);
    }

    /// <summary>As <see cref="Twist"/>, about the body's own axes.</summary>
    public void TwistLocal(Vector3 torque, ForceKind kind = ForceKind.Force) => Twist(Rotation * torque, kind);

    /// <summary>
    /// An explosion: pushes the body away from a centre, on the side that faces it, with a force that fades to nothing
    /// at the radius. With a radius of 0 it does not fade.
    /// </summary>
    public void Blast(float force, Vector3 centre, float radius, ForceKind kind = ForceKind.Force)
    {
        Vector3 middle = WorldCentreOfMass, struck = middle;
        foreach (Collider collider in Colliders)
        {
            Vector3 point = collider.IsTrigger ? struck : collider.NearestPoint(centre);
            if (Vector3.DistanceSquared(point, centre) < Vector3.DistanceSquared(struck, centre))
                struck = point;
        }

        Vector3 away = (struck - centre).Unit;
        if (away == Vector3.Zero)
            (away, struck) = ((middle - centre).Unit, middle);

        float strength = 1 - Scalar.Fraction(0, radius, Vector3.Distance(struck, centre));
        PushAt((away == Vector3.Zero ? Vector3.Up : away) * (force * strength), struck, kind);
    }

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static float Duration(ForceKind kind) =>
        kind is ForceKind.Force or ForceKind.Acceleration ? Clock.PhysicsStep : 1;

    private Vector3 ImpulseOf(Vector3 force, ForceKind kind) =>
        force * (Duration(kind) * (IgnoresMass(kind) ? Mass : 1));

    // One value that is not a number would spread to everything that the body touches.
    private void Gather(Vector3 impulse, Vector3 angularImpulse)
    {
        bool nothing = impulse == Vector3.Zero && angularImpulse == Vector3.Zero;
        if (Kinematic || nothing || !(impulse + angularImpulse).HasFiniteParts)
            return;

        _impulse += impulse;
        _angularImpulse += angularImpulse;
        Wake();
    }
}
