/// <summary>
/// A platform that shuttles between two points, waiting at each end, and carries whatever rides on it. Its speed
/// follows a curve over the way, so that it can ease out of one end and into the other.
/// </summary>
public sealed class MovingRbAnimation : Component
{
    /// <summary>In m/s, at a curve value of 1.</summary>
    public float speed;

    /// <summary>Speed factor by progress, from 0 at the start to 1 at the end, in either direction.</summary>
    public Curve speedCurve = Curve.Constant(1);

    /// <summary>In the parent's space, or in the world for an object without a parent.</summary>
    public Vector3 startPosition, endPosition;

    /// <summary>Seconds of waiting at the start, also before the very first move.</summary>
    public float delayStart;

    public float delayEnd;

    public Transform? tf;
    public Body? rb;
    public Vector3 wStartPosition, wEndPosition, targetPosition;
    public float distance;
    public float delayLeft;

    // Where the body was sent last. The physics carries it there only to within rounding, and a shuttle that waited
    // for an exact arrival would never turn.
    private Vector3 _at;

    /// <summary>Hears the progress after each move: 0 at the start, 1 at the end.</summary>
    public ActionList<float> OnProgress = new();

    public void SetStartPosition() => startPosition = Transform.LocalPosition;

    public void SetEndPosition() => endPosition = Transform.LocalPosition;

    protected override void OnStart()
    {
        (tf, rb) = (Transform, Owner.Get<Body>());
        Transform? parent = tf.Parent;
        wStartPosition = parent?.PointToWorld(startPosition) ?? startPosition;
        wEndPosition = parent?.PointToWorld(endPosition) ?? endPosition;
        tf.Position = wStartPosition;
        rb?.Place(wStartPosition, tf.Rotation);
        (targetPosition, delayLeft, _at) = (wEndPosition, delayStart, wStartPosition);
        distance = Vector3.Distance(wStartPosition, wEndPosition);
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null || distance <= 0)
            return;

        if (delayLeft > 0)
        {
            delayLeft -= Clock.PhysicsStep;
            return;
        }

        Vector3 here = _at;
        if (Vector3.DistanceSquared(here, targetPosition) < 1e-10f)
        {
            bool home = targetPosition == wStartPosition;
            (targetPosition, delayLeft) = home ? (wEndPosition, delayStart) : (wStartPosition, delayEnd);
        }

        float progress = 1 - Vector3.Distance(here, wEndPosition) / distance;
        float stride = speedCurve.At(progress) * speed * Clock.PhysicsStep;
        Vector3 next = _at = here.StepToward(targetPosition, stride);
        rb.MoveTo(next);
        OnProgress.Invoke(1 - Vector3.Distance(next, wEndPosition) / distance);
    }
}
