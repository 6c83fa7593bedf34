/// <summary>The camera that follows the player's car, in one of six modes.</summary>
public sealed partial class FollowCamera : Component
{
    // No car covers this much more than its speed accounts for in one frame, or turns this far, unless it is put there.
    private const float TeleportMetres = 2;
    private const float TeleportDegrees = 60;

    public required Camera thisCam;

    /// <summary>Holds the camera in the modes in which it is not fixed to anything else.</summary>
    public required Transform pivot;

    /// <summary>What the camera keeps out of.</summary>
    public LayerMask occlusionLayers = LayerMask.Of(Layers.Default);

    public CameraMode cameraMode;
    public CarController? playerCar;
    public HoodCamera? hoodCam;
    public WheelCamera? wheelCam;
    public FixedCamera? fixedCam;
    public CinematicCamera? cinematicCam;
    public float hoodCameraFOV = 65;
    public float targetFieldOfView = 60;

    /// <summary>Whether something stands between the car and where the camera would like to be.</summary>
    public bool occluded;

    private CameraMode? _modeSetUp;
    private Pose _carWas;
    private float _carSpeedWas;

    /// <summary>Makes the next frame a cut: whatever is smoothed arrives at once.</summary>
    private bool _cut = true;

    public enum CameraMode
    {
        TPS,
        FPS,
        WHEEL,
        FIXED,
        CINEMATIC,
        TOP,
    }

    private CameraMount? Mount => (cameraMode switch
    {
        CameraMode.FPS => hoodCam,
        CameraMode.WHEEL => wheelCam,
        CameraMode.FIXED => fixedCam,
        CameraMode.CINEMATIC => cinematicCam,
        _ => (CameraMount?)null,
    }).IfAlive();

    public void SetTarget(SceneObject target)
    {
        playerCar = target.Get<CarController>();
        if (playerCar is null)
            return;

        if (TPSAutoFocus)
            AutoFocus(playerCar);
        (hoodCam, wheelCam) = (target.GetBelow<HoodCamera>(), target.GetBelow<WheelCamera>());
        (fixedCam, cinematicCam) = (World.Find<FixedCamera>(), World.Find<CinematicCamera>());
        fixedCam?.canTrackNow = false;
        _modeSetUp = null;
    }

    public void ChangeCamera()
    {
        cameraMode = cameraMode == CameraMode.TOP ? CameraMode.TPS : cameraMode + 1;
        ResetCamera();
    }

    public void ResetCamera()
    {
        Mount?.guest = this;
        thisCam.Transform.MoveUnder(Mount?.Transform ?? pivot, keepWorldPose: false);
        thisCam.Owner.At(Vector3.Zero).Turned(Quaternion.Identity);
        pivot.Owner.At(Vector3.Zero).Turned(Quaternion.Identity);
        (tilt, zoom, orbitX, orbitY) = (0, 0, TPSStartRotation.Y, TPSStartRotation.X);
        thisCam.Orthographic = occluded = false;
        (_modeSetUp, _cut) = (cameraMode, true);

        switch (cameraMode)
        {
            case CameraMode.TPS:
                targetFieldOfView = TPSMinimumFOV;
                break;
            case CameraMode.FPS:
                targetFieldOfView = hoodCameraFOV;
                break;
            case CameraMode.FIXED:
                targetFieldOfView = 60;
                fixedCam?.timer = 0;
                fixedCam?.canTrackNow = true;
                break;
            case CameraMode.TOP:
                thisCam.HalfHeight = minimumOrtSize;
                Transform.Position = playerCar.IfAlive()?.Transform.Position ?? Transform.Position;
                break;
        }
    }

    internal void Leave(CameraMount mount)
    {
        if (thisCam.Transform.Parent == mount.Transform)
            thisCam.Transform.MoveUnder(pivot);
    }

    protected override void OnEnable()
    {
        VehicleInputManager.OnChangeCamera += ChangeCamera;
        VehicleInputManager.OnLookBack += LookBack;

        // While it was off, a fly-over may have left the inner camera anywhere.
        _modeSetUp = null;
    }

    protected override void OnLateFrame()
    {
        if (playerCar.IfAlive() is not { } car)
            return;

        if (_modeSetUp != cameraMode)
            ResetCamera();
        NoticeTeleport(car);
        FollowHeading(car);
        switch (cameraMode)
        {
            case CameraMode.FPS or CameraMode.WHEEL when Mount is not null:
                targetFieldOfView = hoodCameraFOV + Widening(car) / 2;
                break;
            case CameraMode.FIXED when fixedCam.IsAlive():
                WatchFromRoadside(car, fixedCam);
                break;
            case CameraMode.CINEMATIC:
                Circle(car, Mount?.Transform ?? Transform);
                break;
            case CameraMode.TOP:
                LookDown(car);
                break;
            default:
                Chase(car);
                break;
        }

        thisCam.ViewAngle = float.Lerp(thisCam.ViewAngle, targetFieldOfView, Toward(rate: 3));
        _cut = false;
    }

    protected override void OnDisable()
    {
        VehicleInputManager.OnChangeCamera -= ChangeCamera;
        VehicleInputManager.OnLookBack -= LookBack;
    }

    /// <summary>The share of a gap to close in this frame.</summary>
    private float Toward(float rate) => _cut ? 1 : Scalar.Approach(rate, Clock.Delta);

    private void NoticeTeleport(CarController car)
    {
        var pose = Pose.Of(car.Transform);
        float speed = car.rigid.Velocity.Length();
        float expected = MathF.Max(speed, _carSpeedWas) * Clock.Delta;
        _cut |= Vector3.Distance(pose.Position, _carWas.Position) > expected + TeleportMetres
            || pose.Rotation.AngleTo(_carWas.Rotation) > TeleportDegrees;
        (_carWas, _carSpeedWas) = (pose, speed);
    }
}
