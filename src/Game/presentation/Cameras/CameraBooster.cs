/// <summary>Passes the player's booster on and off to the camera's effects; a computer car's boosters pass nothing.</summary>
public sealed class CameraBooster : Component
{
    public PlayerControllerBase? player;
    public ActionList<bool> otherEvent = new();

    public void ActiveBooster(bool isOn)
    {
        if (player is not null && player == GameplayController.PlayerController)
            otherEvent.Invoke(isOn);
    }
}
