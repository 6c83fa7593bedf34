/// <summary>
/// Keeps one racer car's progress along the level's path, the player's and every computer car's alike: how far it
/// has come, whether it drives the right way, and where it should aim. The racing order, the computer driver, the
/// camera and the teleport back onto the road all read it.
/// </summary>
public sealed partial class AIPointController : Component
{
    public string pathTag = "Path";

    public int _order;
    public int _lastOrder;
    public ActionList<int> OnOrderChanged = new();

    public bool _rightWay;

    /// <summary>Hears the car turn round, for a wrong-way sign.</summary>
    public ActionList<bool> OnRightWayChanged = new();

    public WayPointContainer? container;
    public PlayerControllerBase? controllerBase;

    /// <summary>The car's own node.</summary>
    public Transform? tf;

    public float _limitSpeed;

    /// <summary>Abreast of the car, at <see cref="currentDistance"/>.</summary>
    public WayPointContainer.RoutePoint currentPoint;

    /// <summary><see cref="offsetToTargetPoint"/> further on.</summary>
    public WayPointContainer.RoutePoint targetPoint;

    /// <summary>Further on again, the more so the faster the car goes.</summary>
    public WayPointContainer.RoutePoint turnPredictionPoint;

    /// <summary>Where the car was last seen near the path, from which a teleport looks back for road.</summary>
    public float teleportDistance;

    public float offsetToTargetPoint = 10;

    /// <summary>On a loop it keeps growing, lap after lap.</summary>
    public float currentDistance;

    /// <summary>How far the current point lies ahead of the car along the path, from -1 to 1.</summary>
    public float vericalAxis;

    public float horizalTargetAxis;

    /// <summary>Sideways offset of the look-ahead point, right positive.</summary>
    public float horizalTurnPredictAxis;

    /// <summary>Seconds of look-ahead at low and at high speed.</summary>
    public float predictRatioBySpeedMin = 0.15f, predictRatioBySpeedMax = 0.2f;

    /// <summary>In metres a second: where the look-ahead reaches its longest.</summary>
    public float predictDistanceBySpeedMax = 200;

    public float distanceToCurrentPoint;
    public float distaceToTarget;
    public float distaceToPredictTurn;

    // Bearings and heading differences, each from 0 to 180 degrees.
    public float angleToPredictTurnPoint;
    public float angleToTargetPoint;
    public float angleToPredictTurnDirection;
    public float angleToTargetDirection;
    public float angleToCurrentDirection;

    public float fixToPath;

    /// <summary>How near the path the car counts as on it, and how far back a teleport starts.</summary>
    public float teleportPointMaxRange = 20;

    /// <summary>What a teleport takes for road.</summary>
    public LayerMask roadLayer;

    public ActionList OnTeleport = new();

    /// <summary>A teleport goes to the last checkpoint, not back along the path.</summary>
    public bool telepointCheckPoint = true;

    public float collectCheckPointDistance = 12;
    public Transform? currentCheckPoint;

    public int _lapCount = -1;
    public ActionList<int> OnLapCountChanged = new();

    /// <summary>The tracker follows the car every physics step.</summary>
    public bool isRun;

    /// <summary>The distance and the aim move on with the car.</summary>
    public bool isTrace;

    /// <summary>The last probes for road of a teleport.</summary>
    public Ray ray, ray2, ray3;

    private LevelMap? _levelMap;
    private Vector3 _dirToPredictPoint, _dirToCurrentPoint, _dirToTargetPoint;

    public int order
    {
        get => _order;
        set
        {
            _order = value;
            if (value == _lastOrder)
                return;

            OnOrderChanged.Invoke(value);
            _lastOrder = value;
        }
    }

    public bool rightWay
    {
        get => _rightWay;
        set
        {
            if (value != _rightWay)
                OnRightWayChanged.Invoke(value);
            _rightWay = value;
        }
    }

    public CarController? controller => controllerBase?.carController;

    public LevelMap? levelMap
    {
        get => _levelMap;
        set => _levelMap = value;
    }

    public float limitSpeed => _limitSpeed = currentPoint.speedLimit;

    public Vector3 dirToPredictPoint => _dirToPredictPoint;

    public Vector3 dirToCurrentPoint => _dirToCurrentPoint;

    public Vector3 dirToTargetPoint => _dirToTargetPoint;

    /// <summary>The length of the path, not the car's progress along it; 0 without a path.</summary>
    public float pathDistance => HasPath ? container!.length : 0;

    public int lapCount
    {
        get => _lapCount;
        set
        {
            if (value == _lapCount)
                return;

            _lapCount = value;
            OnLapCountChanged.Invoke(value);
        }
    }

    private bool HasPath => container.IsAlive() && container.pointCount > 0;

    public void Init()
    {
        controllerBase = Owner.Get<PlayerControllerBase>();
        tf = Transform;
        order = -1;
        controller?.rigid.UseAutomaticInertia();
    }

    public void SetCurrentCheckpoint(Transform checkpoint) => currentCheckPoint = checkpoint;

    protected override void OnStart() => Init();

    protected override void OnPhysicsStep()
    {
        if (isRun)
            UpdatePoints(Clock.PhysicsStep, forceNew: false);
    }
}
