namespace Hangtime.Engine.CameraRig;

/// <summary>
/// Circles what it follows at an offset, behind its heading and turned by two axes: round it and up over it. The
/// heading follows the target's with a lag, so that the camera swings out in a bend and comes back behind.
/// </summary>
public sealed class OrbitBody : CameraBody
{
    private float _heading;

    /// <summary>Before turning: x right, y up, z forward of the target's heading.</summary>
    public Vector3 Offset { get; set; } = new(0, 2, -6);

    /// <summary>Round the target, in degrees from straight behind.</summary>
    public CameraAxis Around { get; } = new();

    /// <summary>Up over the target, in degrees.</summary>
    public CameraAxis Over { get; } = new() { Min = -15, Max = 60, Wraps = false };

    /// <summary>How quickly the heading catches up with the target's; 0 leaves the heading where the axes put it.</summary>
    public float HeadingRate { get; set; } = 4;

    /// <summary>
    /// Degrees a second by which both axes drift back to nothing while no input turns them; 0 leaves them where they are.
    /// </summary>
    public float RecentreSpeed { get; set; }

    /// <summary>The heading, in degrees about the vertical, that the axes turn from.</summary>
    public float Heading => _heading;

    public override Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut)
    {
        Around.Step(seconds);
        Over.Step(seconds);
        if (RecentreSpeed > 0 && Around.Input == 0 && Over.Input == 0)
        {
            Around.Value = Scalar.StepToward(Around.Value, 0, RecentreSpeed * seconds);
            Over.Value = Scalar.StepToward(Over.Value, 0, RecentreSpeed * seconds);
        }

        if (camera.FollowTarget is not { } target)
            return standing;

        if (HeadingRate > 0)
        {
            Vector3 ahead = target.Forward with { Y = 0 };
            if (ahead.LengthSquared() > 1e-6f)
            {
                float wanted = MathF.Atan2(ahead.X, ahead.Z) * Scalar.ToDegrees;
                float share = cut ? 1 : Scalar.Approach(HeadingRate, seconds);
                _heading = Scalar.TurnBetween(0, _heading + Scalar.TurnBetween(_heading, wanted) * share);
            }
        }

        return target.Position + Quaternion.FromAngles(Over.Value, _heading + Around.Value, 0) * Offset;
    }
}
