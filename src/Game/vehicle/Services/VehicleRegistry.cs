/// <summary>Knows a scene's cars, which of them is the player's, and the camera that follows it.</summary>
public sealed class VehicleRegistry : SceneSingleton<VehicleRegistry>
{
    // Cars come and go while their scene is closing, when no registry may be made.
    private static readonly List<CarController> Vehicles = [];

    /// <summary>
    /// The player's car as OnFrame last saw it, kept only to notice a change.
    /// </summary>
    public CarController? lastActivePlayerVehicle;
    public SceneObject? activePlayerCanvas;
    public bool registerFirstVehicleAsPlayer;
    public bool disableUIWhenNoPlayerVehicle;
    public bool loadCustomizationAtFirst;
    public float orgTimeScale = 1;

    /// <summary>
    /// The events are static and outlive any one registry, so a handler must be removed by whoever
    /// added it.
    /// </summary>
    public static event Action<RecordMode>? RecordModeChanged;

    public static event Action? OnControllerChanged, OnBehaviorChanged, OnVehicleChanged;

    public enum RecordMode
    {
        Neutral,
        Play,
        Record,
    }

    public CarController? activePlayerVehicle
    {
        // A destroyed car reads as null, so callers need only a null check.
        get => field.IfAlive();
        set;
    }

    public FollowCamera? activePlayerCamera
    {
        // The camera found is kept until it dies; while the scene has none, each read searches
        // again.
        get => field = field.IfAlive() ?? World.Find<FollowCamera>();
        set;
    }

    public Camera? activeMainCamera => Camera.Main;

    /// <summary>
    /// A live view of the shared list, not a copy: a car that comes or goes during a foreach over
    /// it breaks the loop.
    /// </summary>
    public IReadOnlyList<CarController> allVehicles => Vehicles;

    public RecordMode recordMode
    {
        get;
        private set
        {
            // Stored first, so that a handler reading recordMode gets the new mode. Setting the
            // same mode again still raises the event.
            field = value;
            RecordModeChanged?.Invoke(value);
        }
    }

    /// <summary>Gives every car another of the settings' behaviours.</summary>
    public static void SetBehavior(int index)
    {
        (VehicleSettings.Instance.overrideBehavior, VehicleSettings.Instance.behaviorSelectedIndex) = (true, index);
        // Raised after both settings are written, so that handlers reading selectedBehaviorType
        // get the new style.
        OnBehaviorChanged?.Invoke();
    }

    /// <summary>
    /// OnVehicleChanged is not raised here; the next OnFrame sees the new car and raises it.
    /// </summary>
    public void RegisterPlayer(CarController car)
    {
        activePlayerVehicle = car;
        activePlayerCamera?.SetTarget(car.Owner);
        if (loadCustomizationAtFirst)
            VehicleCustomization.LoadStats(car);
        // Comes after the stored aids are loaded, so that the screen is given the car with its
        // final values.
        World.Find<IVehicleCustomizer>()?.Refresh(car);
    }

    public void Transport(CarController? car, Vector3 position, Quaternion rotation)
    {
        if (!car.IsAlive())
            return;

        // Without this the car would arrive still moving and turning as it did before.
        car.rigid.Velocity = car.rigid.Spin = Vector3.Zero;
        car.rigid.UseAutomaticInertia();
        car.rigid.Place(position, rotation);
    }

    public void ChangeCamera() => activePlayerCamera?.ChangeCamera();

    /// <summary>
    /// A second call ends the recording; a call during a replay goes straight to recording, without
    /// passing through Neutral.
    /// </summary>
    public void Record() => recordMode = recordMode == RecordMode.Record ? RecordMode.Neutral : RecordMode.Record;

    public void Play() => recordMode = recordMode == RecordMode.Play ? RecordMode.Neutral : RecordMode.Play;

    public void Stop() => recordMode = RecordMode.Neutral;

    internal static void Enlist(CarController car) => Vehicles.Add(car);

    internal static void Strike(CarController car) => Vehicles.Remove(car);

    protected override void OnCreate()
    {
        orgTimeScale = Clock.TimeScale;
        // Both events are static, so OnDestroy must undo these, or they would go on calling a
        // destroyed registry.
        CarController.OnPlayerSpawned += OnPlayerSpawned;
        VehicleFacade.OnControllerChanged += RelayControllerChange;
    }

    protected override void OnFrame()
    {
        if (disableUIWhenNoPlayerVehicle)
            activePlayerCanvas?.Active = activePlayerVehicle is not null;
        if (activePlayerVehicle == lastActivePlayerVehicle)
            return;

        // Updated before the event, so that each change is announced once, even if a handler
        // throws.
        lastActivePlayerVehicle = activePlayerVehicle;
        OnVehicleChanged?.Invoke();
    }

    protected override void OnDestroy()
    {
        CarController.OnPlayerSpawned -= OnPlayerSpawned;
        VehicleFacade.OnControllerChanged -= RelayControllerChange;
    }

    private void RelayControllerChange(VehicleSettings.MobileController controller) => OnControllerChanged?.Invoke();

    private void OnPlayerSpawned(CarController car)
    {
        // The first car to spawn becomes the player's; later ones are passed over while that car
        // lives.
        if (registerFirstVehicleAsPlayer && activePlayerVehicle is null)
            RegisterPlayer(car);
    }
}
