/// <summary>
/// A body that turns steadily, a spinner or a wheel, or swings between two rotations and back, a hammer or a gate,
/// waiting at each end of the swing.
/// </summary>
public sealed class RotateRbAnimation : Component
{
    public enum RotateType
    {
        Around = 0,
        ToTarget = 1,
    }

    public RotateType type;

    /// <summary>In the body's own space.</summary>
    public Vector3 COM;

    public float delayStart;

    /// <summary>Degrees a second about the body's own x, y and z.</summary>
    public Vector3 eulerAngleVelocity;

    /// <summary>The two ends of a swing, turned from the body's rotation at the start.</summary>
    public Vector3 startEulerAngle, endEulerAngle;

    /// <summary>Seconds for each swing, out or back.</summary>
    public float duration = 1;

    /// <summary>How far out a swing is, by its share of the time.</summary>
    public Curve curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The share of what is left of the way back that each step covers, by the share of the time.</summary>
    public Curve curveBack = Curve.Linear((0, 0), (1, 1));

    public float delayEnd;

    public Body? rb;
    public Transform? tf;
    public float delayLeft;
    public Quaternion targetRotate, startTargetRotate, startQuaternion, endQuaternion;
    public float updateDuration;
    public bool stateBack;

    protected override void OnStart()
    {
        rb = Owner.Get<Body>();
        rb?.CentreOfMass = COM;
        tf = Transform;
        Quaternion initial = tf.Rotation;
        startQuaternion = initial * Quaternion.FromAngles(startEulerAngle);
        endQuaternion = initial * Quaternion.FromAngles(endEulerAngle);
        (delayLeft, startTargetRotate, targetRotate) = (delayStart, startQuaternion, endQuaternion);
        tf.Rotation = startQuaternion;
        rb?.Place(rb.Position, startQuaternion);
        updateDuration = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null)
            return;

        if (delayLeft > 0)
        {
            delayLeft -= Clock.PhysicsStep;
            return;
        }

        if (type == RotateType.Around)
            rb.TurnTo(rb.Rotation * Quaternion.FromAngles(eulerAngleVelocity * Clock.PhysicsStep));
        else if (type == RotateType.ToTarget && duration > 0)
            Swing(rb);
    }

    private void Swing(Body body)
    {
        updateDuration += Clock.PhysicsStep;
        float t = Scalar.Clamp01(updateDuration / duration);
        if (t >= 1)
        {
            bool wentBack = Quaternion.Dot(targetRotate, startQuaternion) > 0.999999f;
            (stateBack, startTargetRotate, targetRotate, delayLeft) = wentBack
                ? (false, startQuaternion, endQuaternion, delayStart)
                : (true, endQuaternion, startQuaternion, delayEnd);
            (updateDuration, t) = (0, 0);
        }

        Quaternion rotation = stateBack
            ? Blend(body.Rotation, targetRotate, curveBack.At(t))
            : Blend(startTargetRotate, targetRotate, curve.At(t));
        body.TurnTo(rotation);
    }

    // A plain blend, made whole again: cheaper than a true arc, and close to it over the angles that a swing spans.
    private static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Lerp(from, to, share));
}
