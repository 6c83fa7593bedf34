public sealed partial class CarContact
{
    // The player sees the fall before the car is put back.
    private const float PlayerFallSeconds = 2;

    /// <summary>The car has fallen out of the course.</summary>
    public void DoTeleport()
    {
        if (DoTeleporting || controller is null)
            return;

        if (controller.statistics.teleportCount < 2)
        {
            GameplayController.LevelFailed();
            return;
        }

        DoTeleporting = true;
        if (controller.statistics.id == 1)
        {
            PlayerCameraManager.SetStage(PlayerCameraStage.Die);
            Tween.Delay(PlayerFallSeconds, PutBack).InRealTime().Of(this);
        }
        else
        {
            PutBack();
        }
    }

    private void PutBack()
    {
        controller?.CheckAndTeleport(0, false);
        DoTeleporting = false;
    }
}
