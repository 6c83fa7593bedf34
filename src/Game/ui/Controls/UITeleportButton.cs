/// <summary>Puts the player's car back on the track, by its button or by its key.</summary>
public sealed class UITeleportButton : Component
{
    public Button? button;

    public static void Teleport()
    {
        if (GameStateManager.CurrentState == GameState.Play && Clock.TimeScale > 0)
            GameplayController.PlayerController?.CheckAndTeleport(0, false);
    }

    protected override void OnStart() => button?.OnClick.Add(Teleport);

    protected override void OnFrame()
    {
        if (VehicleInputManager.inputActions.backToTrack.WentDown)
            Teleport();
    }
}
