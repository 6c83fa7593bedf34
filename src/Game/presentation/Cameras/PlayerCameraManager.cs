/// <summary>Switches the level's camera between the stages of play, and flies over the map at the start.</summary>
public class PlayerCameraManager : Component
{
    public CarController? target;
    public PlayerCameraStage current;

    /// <summary>Whether there is no fly-over to show, so the level start lingers a moment instead.</summary>
    public static bool skipViewMap => true;

    public static PlayerCameraManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void SetStage(PlayerCameraStage stage)
    {
        if (instance is not { } manager || (stage == manager.current && stage != PlayerCameraStage.None))
            return;

        manager.current = stage;
    }

    public static void Init(CarController carController) => instance?.target = carController;

    public static IEnumerator<Wait> ViewMap(Action? onDone)
    {
        SetStage(PlayerCameraStage.ViewMap);
        yield return Wait.NextFrame;
        onDone?.Invoke();
    }

    public static void StopViewMap()
    {
    }

    protected override void OnCreate() => instance = this;
}
