namespace Hangtime.Content.Props;

/// <summary>
/// Stands a rack's pins on their spots: at once, and again once a pin has been bowled off its spot and the cars have
/// left the rack alone for a while. A pin is never set up under a car.
/// </summary>
public sealed class Rerack : Component
{
    public required ShapeTransform spots;
    public required List<Body> pins;

    /// <summary>Seconds from the first pin knocked until the rack is set up again.</summary>
    public float settle = 8;

    /// <summary>Metres from its spot that count as off it.</summary>
    public float offSpot = 1.2f;

    /// <summary>Metres from the rack that a car must keep for the pins to be set up.</summary>
    public float clearance = 14;

    private readonly List<Transform> _placed = [];
    private float _bowledFor = -1;

    protected override void OnStart()
    {
        foreach (Body pin in pins)
            _placed.Add(pin.Transform);
        SetUp();
    }

    protected override void OnFrame()
    {
        if (_bowledFor < 0)
        {
            if (AnyOffItsSpot())
                _bowledFor = 0;
            return;
        }

        _bowledFor += Clock.Delta;
        if (_bowledFor >= settle && !ACarNearby())
            SetUp();
    }

    private void SetUp()
    {
        spots.SetChildPos(_placed);
        foreach (Body pin in pins)
        {
            pin.Rotation = Transform.Rotation;
            (pin.Velocity, pin.Spin) = (Vector3.Zero, Vector3.Zero);
        }

        _bowledFor = -1;
    }

    private bool AnyOffItsSpot()
    {
        for (int i = 0; i < pins.Count; i++)
        {
            if (Vector3.Distance(pins[i].Position, spots.posList[i].Position) > offSpot)
                return true;
        }

        return false;
    }

    private bool ACarNearby()
    {
        foreach (CarController car in VehicleRegistry.Instance.allVehicles)
        {
            if (car.IsAlive() && Vector3.Distance(car.Transform.Position, Transform.Position) < clearance)
                return true;
        }

        return false;
    }
}
