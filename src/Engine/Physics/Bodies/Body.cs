using Jitter2.Dynamics;

namespace Hangtime.Engine.Physics;

/// <summary>
/// Makes an object a rigid body, shaped by the colliders on it and below it. A body below another one moves on its own.
/// </summary>
public sealed partial class Body : Component
{
    private static readonly (float Angular, float Linear) StillEnoughToSleep = (0.1f, 0.1f);

    private RigidBody? _rigid;
    private Motion _motion;

    /// <summary>Of the centre of mass, in m/s. Pushes show in it only after the next step.</summary>
    public Vector3 Velocity
    {
        get => _motion.Velocity;
        set => SetMotion(_motion with { Velocity = value });
    }

    /// <summary>The angular velocity in world space, in rad/s.</summary>
    public Vector3 Spin
    {
        get => _motion.Spin;
        set => SetMotion(_motion with { Spin = value });
    }

    /// <summary>In rad/s.</summary>
    public float SpinLimit { get; set; } = 50;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes only where it is moved, and shoves aside whatever is in its way.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            NoticeMove();
            field = value;
            Halt();
            Configure();
        }
    }

    public BodyLocks Locks
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Configure();
        }
    }

    /// <summary>While false, none of its colliders touches anything or is found by a query.</summary>
    public bool Collides
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RecheckColliders();
        }
    } = true;

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAsleep => _rigid is { IsActive: false } && !_disturbed;

    internal RigidBody Rigid => _rigid ?? throw new InvalidOperationException($"{this} is not in play.");

    internal List<Collider> Colliders { get; } = [];

    internal List<PhysicsWheel> Wheels { get; } = [];

    public Vector3 VelocityAt(Vector3 point) => _motion.At(point - WorldCentreOfMass);

    /// <summary>The nearest body in play on an object or above it.</summary>
    internal static Body? Carrying(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part.Get<Body>() is { _rigid: not null } body)
                return body;
        }

        return null;
    }

    internal void Wake()
    {
        _disturbed = true;
        _rigid?.SetActivationState(true);
    }

    protected override void OnEnable()
    {
        _rigid = Simulation.Add(this);
        _rigid.Damping = (0, 0);
        _rigid.AffectedByGravity = false;
        _rigid.DeactivationThreshold = StillEnoughToSleep;
        _hasStepped = false;
        Configure();
        Teleport(Pose.Of(Transform));
        MarkShown();
        RecheckColliders();
        Reshape();
    }

    protected override void OnDisable()
    {
        NoticeMove();
        Show(1);
        RecheckColliders();
        while (Colliders.Count > 0)
            Colliders[^1].Detach();

        RigidBody rigid = Rigid;
        _rigid = null;
        Halt();
        Simulation.Remove(this, rigid);
    }

    private void SetMotion(in Motion motion)
    {
        if (Kinematic || motion == _motion || !(motion.Velocity + motion.Spin).HasFiniteParts)
            return;

        _motion = motion;
        Wake();
    }

    private void Halt()
    {
        (_motion, _impulse, _angularImpulse) = (default, default, default);
        ForgetMoves();
    }

    private void Configure()
    {
        if (_rigid is null)
            return;

        _rigid.MotionType = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _rigid.AllowedMotion = Kinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Locks;
        Wake();
    }

    private void RecheckColliders()
    {
        if (_rigid is null)
            return;

        foreach (Collider collider in Owner.AllBelow<Collider>())
            collider.Recheck();
    }
}
