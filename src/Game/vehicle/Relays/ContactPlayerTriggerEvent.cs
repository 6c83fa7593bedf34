/// <summary>Passes on a prop's touch only when it was the player's own car that touched it.</summary>
public sealed class ContactPlayerTriggerEvent : Component
{
    public ActionList DoAction = new();

    public void PlayerTriggerEvent(PlayerControllerBase? controller)
    {
        if (controller is not null && controller == GameplayController.PlayerController)
            DoAction.Invoke();
    }
}
