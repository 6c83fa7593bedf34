/// <summary>Keeps a racer's progress along the level's path.</summary>
public class AIPointController : Component
{
    public PlayerControllerBase? controllerBase;

    /// <summary>Progress along the path; on a loop it keeps growing over the laps.</summary>
    public float currentDistance;

    public bool telepointCheckPoint = true;
    public bool isRun;
    public bool isTrace;
    public ActionList OnTeleport = [];

    public int lapCount { get; set; } = -1;

    public void Init() => controllerBase = Owner.Get<PlayerControllerBase>() ?? Owner.GetAbove<PlayerControllerBase>();

    public void SetupPoint()
    {
        if (controllerBase is null)
            Init();
    }

    public void Run() => isRun = isTrace = true;

    public void Stop() => isRun = isTrace = false;

    public void TeleportClosestPoint() => OnTeleport.Invoke();

    protected override void OnStart() => Init();
}
