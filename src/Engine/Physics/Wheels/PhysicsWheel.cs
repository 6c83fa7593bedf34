namespace Hangtime.Engine.Physics;

/// <summary>
/// A sprung wheel with a tyre, for the <see cref="Body"/> above it. Its object marks the top of the suspension's travel
/// and the wheel hangs below that. It feels for the ground with a ray, and is off while its scale is zero.
/// </summary>
public sealed partial class PhysicsWheel : Component
{
    private const float RpmPerRadian = 60 / MathF.Tau;

    private float _spin;
    private float _roll;
    private float _rolledInStep;
    private float _drop = float.NaN;
    private float _previousDrop;

    public float Radius { get; set; } = 0.35f;

    /// <summary>In kg. It makes the wheel slower to spin up and down, and adds nothing to the body's weight.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>The travel in metres, from the bump stop to hanging free.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>The share of the travel that the body's weight takes up at rest, whatever the spring.</summary>
    public float SuspensionTarget { get; set; } = 0.5f;

    /// <summary>In N/m.</summary>
    public float Spring { get; set; } = 45_000;

    /// <summary>In N·s/m.</summary>
    public float Damper { get; set; } = 3000;

    public SlipCurve ForwardGrip { get; set; } = new(0.2f, 1.6f, 0.8f, 1.3f);

    public SlipCurve SidewaysGrip { get; set; } = new(0.15f, 1.7f, 0.5f, 1.5f);

    /// <summary>The drag on the wheel's turning, in N·m for each rad/s.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>In N·m; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In N·m. It stops the wheel and holds it, but never turns it.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The greatest figure among a body's wheels holds for all of them.</summary>
    public SubSteps SubSteps { get; set; } = new(10, 5, 5);

    /// <summary>A teleport sets it to match the body's speed.</summary>
    public float Rpm => _spin * RpmPerRadian;

    public bool IsGrounded => Ground.Collider is not null;

    /// <summary>As of the end of the last physics step.</summary>
    public WheelContact Ground { get; private set; }

    /// <summary>Where the hub is, steered and rolled: as smooth in frames as the body itself.</summary>
    public Pose WorldPose => new(WorldPosition, Transform.Rotation * Quaternion.FromAngles(RollAngle, SteerAngle, 0));

    /// <summary>Where the hub is: the position of <see cref="WorldPose"/>, without working out its turn.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            float drop = float.IsNaN(_drop) ? RestLength : Scalar.Lerp(_previousDrop, _drop, Blend);
            return Transform.Position - Transform.Up * drop;
        }
    }

    /// <summary>In degrees: how far the wheel has rolled, as smooth in frames as <see cref="WorldPose"/>.</summary>
    public float RollAngle => (_roll - _rolledInStep * (1 - Blend)) * Scalar.ToDegrees;

    public Bounds Bounds => Bounds.Around(WorldPosition, new Vector3(2 * Radius));

    private static float Blend => Clock.InPhysicsStep ? 1 : Clock.StepBlend;

    private float RestLength => SuspensionDistance * (1 - SuspensionTarget);

    protected override void OnEnable()
    {
        Simulation.Wheels.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        Simulation.Wheels.Remove(this);
        _body?.Wheels.Remove(this);
        (_body, _found, Ground) = (null, default, default);
    }
}

/// <summary>
/// How many times in a step wheels are worked out against each other, below and above a speed in m/s.
/// </summary>
public readonly record struct SubSteps(float Speed, int Below, int Above);
