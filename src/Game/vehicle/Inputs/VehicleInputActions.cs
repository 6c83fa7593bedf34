/// <summary>The keys and pad controls of everything that a driver can do. An action may be bound to nothing.</summary>
public sealed class VehicleInputActions
{
    public const string AssetPath = "Vehicle Assets/InputActions";

    public required AxisBinding steering;
    public required Binding throttle, brake, handbrake, nitro, shield, backToTrack, changeCamera;

    public Binding clutch = new(), gearShiftUp = new(), gearShiftDown = new(), neutral = new();
    public Binding startStopEngine = new(), trailerDetach = new();
    public Binding lowBeam = new(), highBeam = new();
    public Binding indicatorLeft = new(), indicatorRight = new(), indicatorHazard = new();
    public Binding lookBack = new(), slowMotion = new(), record = new(), replay = new();

    /// <summary>The gates of a shifter: reverse, and then the first to the sixth gear.</summary>
    public Binding[] shifterGates = [];
}
