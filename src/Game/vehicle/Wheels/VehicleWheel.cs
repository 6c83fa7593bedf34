/// <summary>
/// One wheel of a car. It passes the controller's commands to the physics wheel through the aids, sets the tyre's grip
/// from the ground, the speed and the handling upgrade, and keeps the wheel's model in place.
/// </summary>
public sealed partial class VehicleWheel : VehicleComponent
{
    public required PhysicsWheel wheelCollider;

    /// <summary>Switched off while the wheel has come off.</summary>
    public Transform? wheelModel;

    public WheelContact wheelHit;
    public bool isGrounded;

    /// <summary>Which of the ground materials the wheel stands on.</summary>
    public int groundIndex;

    public bool alignWheel = true;
    public Vector3 wheelPosition;
    public Quaternion wheelRotation = Quaternion.Identity;
    public float wheelWidth = 0.275f;

    /// <summary>How far outboard of the physics wheel the model sits.</summary>
    public float wheelOffset;

    /// <summary>The speed of the rim, in km/h.</summary>
    public float wheelRPM2Speed;

    /// <summary>In degrees. Camber and caster tilt only the model.</summary>
    public float camber, caster, toe;

    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;

    /// <summary>The change in the wheel's load over the last step, in newtons.</summary>
    public float bumpForce;

    public float oldForce;

    /// <summary>How far the model has rolled, in degrees.</summary>
    public float RotationValue;

    private Shown _shown;
    private bool _modelOwed;

    public CarController carController => field ??= CarController.Carrying(this);

    public Body rigid => carController.rigid;

    public GroundMaterials.Friction friction => GroundMaterials.Instance.frictions[groundIndex];

    /// <summary>A wheel that has come off is scaled to nothing.</summary>
    public bool IsAttached => Transform.LocalScale == Vector3.One;

    /// <summary>-1 on the left of the car and 1 on the right.</summary>
    private float Side => Scalar.Sign(Transform.LocalPosition.X);

    /// <summary>
    /// Where the wheel's model stands, from the wheel itself: inside a physics step, as of that step. The model is
    /// placed once a frame, blended between two steps, so a driver that looked at it on the step would see a
    /// different wheel at each frame rate.
    /// </summary>
    public Vector3 ModelPosition => wheelCollider.WorldPosition + Transform.Right * (wheelOffset * Side);

    protected override void OnEnable() => VehicleRegistry.OnBehaviorChanged += CheckBehavior;

    protected override void OnStart()
    {
        CheckBehavior();
        if (Settings.useFixedWheelColliders)
            wheelCollider.Mass = rigid.Mass / 15;
        SetUpSkidEffects();
    }

    protected override void OnPhysicsStep()
    {
        if (!carController.Enabled)
            return;

        wheelRPM2Speed = MathF.Max(0, 6.28f * wheelCollider.Radius * wheelCollider.Rpm * 60 / 1000);
        (wheelHit, isGrounded) = (wheelCollider.Ground, wheelCollider.IsGrounded);
        (wheelSlipAmountForward, wheelSlipAmountSideways) = (wheelHit.ForwardSlip, wheelHit.SidewaysSlip);
        (bumpForce, oldForce) = (wheelHit.Load - oldForce, wheelHit.Load);
        int ground = GroundMaterials.Instance.IndexOf(wheelHit.Surface);
        if (ground != groundIndex)
            (groundIndex, lastSkidmark) = (ground, Skidmarks.None);

        Frictions();
        SkidEffects();
        StabilityBraking();
    }

    protected override void OnFrame()
    {
        if (!carController.Enabled || !alignWheel)
            return;

        if (wheelModel is null)
        {
            Log.Warning(
                $"{Owner.Name} wheel of the {carController.Owner.Name} is missing wheel model. This wheel is disabled");
            Enabled = false;
            return;
        }

        // With nobody to see the model, its turns are worked out and it is moved only once something needs it.
        RotationValue = Scalar.Wrap(RotationValue + wheelCollider.Rpm * 6 * Clock.Delta, 360);
        float steer = wheelCollider.SteerAngle;
        _shown = new Shown(
            wheelCollider.WorldPosition, wheelCollider.Transform.Rotation, wheelCollider.RollAngle, Transform.Rotation,
            steer, camber * Side + caster * Scalar.Sin(steer), RotationValue);
        _modelOwed = true;
        if (!Display.Unseen)
            PlaceModel();
    }

    /// <summary>Puts the model where the last frame showed it, if that was put off while the race went unseen.</summary>
    public void PlaceModel()
    {
        if (!_modelOwed || wheelModel is null)
            return;

        _modelOwed = false;
        Shown shown = _shown;
        (wheelPosition, wheelRotation) =
            (shown.Hub, shown.Turn * Quaternion.FromAngles(shown.Roll, shown.Steer, 0));
        wheelModel.Place(
            wheelPosition + shown.Own * Vector3.Right * (wheelOffset * Side),
            shown.Own * Quaternion.FromAngles(0, shown.Steer, shown.Lean) * Quaternion.FromAngles(shown.Rolled, 0, 0));
    }

    protected override void OnDisable() => VehicleRegistry.OnBehaviorChanged -= CheckBehavior;

    /// <summary>What a frame shows of the wheel: its hub, the physics wheel's turn and roll, its own turn, and the
    /// model's angles.</summary>
    private readonly record struct Shown(
        Vector3 Hub, Quaternion Turn, float Roll, Quaternion Own, float Steer, float Lean, float Rolled);
}
