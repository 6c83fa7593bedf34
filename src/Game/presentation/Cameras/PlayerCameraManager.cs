/// <summary>Switches the camera between the stages of play.</summary>
public sealed class PlayerCameraManager : Component
{
    private static PlayerCameraManager? _instance;

    public PlayerCameraStage current { get; private set; }

    public static void SetStage(PlayerCameraStage stage)
    {
        if (_instance.IfAlive() is not { } manager || stage == manager.current && stage != PlayerCameraStage.None)
            return;

        manager.current = stage;
    }

    protected override void OnCreate() => _instance = this;
}
