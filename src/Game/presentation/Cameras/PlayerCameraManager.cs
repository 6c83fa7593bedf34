/// <summary>Switches the level's camera between the stages of play.</summary>
public class PlayerCameraManager : Component
{
    public static PlayerCameraManager? instance;

    public PlayerCameraStage stage { get; private set; }

    public static void SetStage(PlayerCameraStage stage)
    {
        if (instance.IfAlive() is { } manager && (stage != manager.stage || stage == PlayerCameraStage.None))
            manager.stage = stage;
    }

    protected override void OnCreate() => instance = this;
}
