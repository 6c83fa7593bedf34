/// <summary>Changes the camera stage when a level prop is touched: bound to the prop's events.</summary>
public sealed class CameraTriggerComponent : Component
{
    public PlayerCameraStage triggerStage;

    /// <summary>Only the player's car, or no car at all, changes the stage.</summary>
    public void SetPlayerCameraTrigger(PlayerControllerBase? player)
    {
        if (player is null || player == GameplayController.PlayerController)
            SetStageChange(triggerStage);
    }

    /// <summary>A prop may not start a flight or a fly-over.</summary>
    public void SetStageChange(PlayerCameraStage stage)
    {
        if (stage is >= PlayerCameraStage.None and <= PlayerCameraStage.Victory)
            PlayerCameraManager.SetStage(stage);
    }

    public void DieCamera() => SetStageChange(PlayerCameraStage.Die);
}
