/// <summary>
/// A ram that pumps in and out along its own up axis. A sliding joint holds it to a fixed hinge, so that all it can do
/// is thrust, and a car in its way is knocked aside.
/// </summary>
public sealed class PistonItem : Component
{
    public Transform? hingePoint;
    public Body? rigid;

    /// <summary>In m/s² at the peak of each stroke.</summary>
    public float length = 1;

    /// <summary>In radians of the stroke's cycle each second.</summary>
    public float speed = 1;

    public Transform? tf;

    /// <summary>Makes the fixed hinge at the hinge point and ties the ram to it.</summary>
    public Body CreateHinge()
    {
        Transform at = hingePoint ?? Transform;
        var hinge = new Body { Kinematic = true, UsesGravity = false };
        new SceneObject("Hinge_" + Owner.Name, hinge).At(at.Position).Turned(at.Rotation).Enter();
        AttachHinge(hinge);
        return hinge;
    }

    public void AttachHinge(Body hinge)
    {
        if (Owner.Get<Joint>() is not { } joint)
        {
            Log.Warning($"Sliding joint of the {Owner.Name} was not found: the ram needs one, along its own up axis.");
            return;
        }

        joint.Other = hinge;
        joint.OtherAnchor = Vector3.Zero;
    }

    protected override void OnStart() => tf = Transform;

    protected override void OnPhysicsStep() =>
        rigid?.PushLocal(Vector3.Up * (length * MathF.Sin(Clock.Time * speed)), ForceKind.Acceleration);
}
