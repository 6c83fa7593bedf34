using Hangtime.Engine.CameraRig;

/// <summary>
/// The show room: puts the player's current car on the stand whenever the catalogue's current car changes, with its
/// options, saved damage and stats, and films it through cameras chosen by name: the whole car, its wheels, its paint,
/// or a free orbit that the player turns.
/// </summary>
public sealed partial class ShowRoomCameraController : Component
{
    public const string ViewCarState = "ViewCar";
    public const string ViewLazangState = "ViewLazang";
    public const string ViewDecoState = "ViewDeco";
    public const string FreeLookState = "FreeLook";

    public Transform? _vehiclePos;
    public SwitchedCamera? drivenCamera;
    public VirtualCamera? freeLookCamera;
    public ParticleEmitter? fxOnChanged;
    public ParticleEmitter? fxOnUpgrade;
    public Vector2 positionOffset;

    /// <summary>Reads the saved damage of each car put on the stand.</summary>
    public CarDamageSaver? carDamageSaver;

    private Vector3 freeLookStartCameraPosition;
    private Quaternion freelookStartQuaternion = Quaternion.Identity;

    public delegate void OnCarChangedDelegate(PlayerControllerBase controller);

    /// <summary>After every change of the car on the stand, the first one too.</summary>
    public static event OnCarChangedDelegate? OnCarChanged;

    public static ShowRoomCameraController? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static Transform? vehiclePos => instance?._vehiclePos.IfAlive();

    public static Vector3 originAngle { get; private set; }

    public static VirtualCamera? liveCamera
    {
        get => field.IfAlive();
        private set;
    }

    public VehicleBase? currentCar { get; private set; }

    public PlayerControllerBase? currentController
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetTrigger(string state)
    {
        if (instance?.drivenCamera is not { } camera)
            return;

        // The trigger takes effect at the camera's next update, so the one live now is the one it leaves.
        camera.SetTrigger(state);
        if (camera.Live is { } live)
            liveCamera = live is SwitchedCamera ? null : live;
    }

    public static void ViewCar() => SetTrigger(ViewCarState);

    public static void ViewLazang() => SetTrigger(ViewLazangState);

    public static void ViewDeco() => SetTrigger(ViewDecoState);

    public static void FreeLook()
    {
        if (instance is { freeLookCamera: { } free } room)
        {
            free.ForcePose(room.freeLookStartCameraPosition, room.freelookStartQuaternion);
            if (free.Body is OrbitBody orbit)
                orbit.Around.Value = orbit.Over.Value = 0;
        }

        SetTrigger(FreeLookState);
    }

    public static void UpdatePan(Vector2 currentPosition)
    {
        if (instance?.freeLookCamera?.Body is not OrbitBody orbit)
            return;

        (orbit.Around.Input, orbit.Over.Input) = (currentPosition.X, currentPosition.Y);
    }

    public static Vector2 UpdatePanOffset()
    {
        if (instance is not { } room)
            return Vector2.Zero;

        if (room.freeLookCamera?.Body is OrbitBody orbit)
            room.positionOffset.Y = orbit.Over.Input;
        return room.positionOffset;
    }

    /// <summary>For scene events: a knock to see the damage show.</summary>
    public void TestDamageHP() => currentController?.statistics.hp -= 9;
}
