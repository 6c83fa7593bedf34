namespace Hangtime.Engine.CameraRig;

/// <summary>
/// Keeps a virtual camera out of walls and out of other bodies. A wall between the camera and what it follows pulls it
/// in; a body where it would stand or between it and what it follows, such as another car close behind on the grid,
/// pulls it in too, or lifts it up and over. Either comes on at once and eases off gently, so the picture never jumps
/// back out.
/// </summary>
public sealed class KeepClear : CameraConstraint
{
    private const float WallGap = 0.05f;
    private const float LiftStep = 0.35f;

    private readonly List<Collider> _found = [];
    private readonly List<RayHit> _sighted = [];
    private float _reach = 1;
    private float _lift;

    /// <summary>What the camera may not see through: the road and the scenery.</summary>
    public LayerMask Walls { get; set; } = LayerMask.Of(Layers.Default);

    /// <summary>What it may not stand in, though it may look past it: other vehicles.</summary>
    public LayerMask Bodies { get; set; } = LayerMask.None;

    /// <summary>The camera's own subject, which it never keeps out of. The followed object when not given.</summary>
    public Transform? Own { get; set; }

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far above the followed object's origin the check for walls starts from.</summary>
    public float OriginHeight { get; set; } = 0.8f;

    public float MaxLift { get; set; } = 4;

    /// <summary>How far it rises over its subject when a wall has pressed it right up close.</summary>
    public float ClimbHeight { get; set; } = 2;

    /// <summary>How quickly it goes back out once the way is clear.</summary>
    public float EaseOffRate { get; set; } = 3;

    public override Vector3 Adjust(VirtualCamera camera, Vector3 wanted, float seconds, bool cut)
    {
        if (camera.FollowTarget is not { } target)
            return wanted;

        Vector3 from = target.Position + target.Up * OriginHeight;
        Vector3 way = wanted - from;
        float reach = way.LengthSquared() > 1e-6f ? FreeShare(from, way) : 1;

        reach *= ShareClearOfBodies(from, way * reach, Own ?? target);
        _reach = cut ? reach : MathF.Min(reach, float.Lerp(_reach, reach, Scalar.Approach(EaseOffRate, seconds)));
        Vector3 place = from + way * _reach;

        // Pressed close, it climbs over the subject rather than ending up inside it.
        Vector3 climb = target.Up * (ClimbHeight * Scalar.Fraction(0.7f, 0.2f, _reach));
        if (climb.LengthSquared() > 1e-6f)
            place += climb * FreeShare(place, climb);

        float lift = LiftOutOfBodies(place, from, Own ?? target);
        _lift = cut ? lift : MathF.Max(lift, float.Lerp(_lift, lift, Scalar.Approach(EaseOffRate, seconds)));
        return place + Vector3.Up * _lift;
    }

    private float FreeShare(Vector3 start, Vector3 way) =>
        PhysicsWorld.CastSphere(new Ray(start, way), Radius, way.Length(), Walls, out RayHit hit)
            ? MathF.Max(hit.Distance - WallGap, 0) / way.Length()
            : 1;

    // Closer in first, which keeps the view over a car behind clear; only when no share is clear does the lift follow.
    private float ShareClearOfBodies(Vector3 from, Vector3 way, Transform own)
    {
        if (Bodies == LayerMask.None)
            return 1;

        for (float share = 1; share > 0.3f; share -= 0.15f)
        {
            if (IsClear(from + way * share, from, own))
                return share;
        }

        return 1;
    }

    private float LiftOutOfBodies(Vector3 place, Vector3 subject, Transform own)
    {
        if (Bodies == LayerMask.None)
            return 0;

        for (float lift = 0; lift < MaxLift; lift += LiftStep)
        {
            if (IsClear(place + Vector3.Up * lift, subject, own))
                return lift;
        }

        return MaxLift;
    }

    /// <summary>Neither in another body nor looking through one at the subject.</summary>
    private bool IsClear(Vector3 place, Vector3 subject, Transform own)
    {
        if (InAnother(place, own))
            return false;

        PhysicsWorld.CastThrough(new Ray(place, subject - place), Vector3.Distance(place, subject), Bodies, _sighted);
        foreach (RayHit hit in _sighted)
        {
            if (!hit.Collider.Transform.IsWithin(own))
                return false;
        }

        return true;
    }

    private bool InAnother(Vector3 place, Transform own)
    {
        PhysicsWorld.Overlap(place, Radius, Bodies, _found);
        foreach (Collider collider in _found)
        {
            if (!collider.Transform.IsWithin(own))
                return true;
        }

        return false;
    }
}
