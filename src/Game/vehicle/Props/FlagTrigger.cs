/// <summary>A marker that jumps to where the player's car is and announces it, for a level to plant a flag there.</summary>
public sealed class FlagTrigger : Component
{
    public float delay = 0.5f;
    public ActionList OnPlaced = new();

    public void SetPosition()
    {
        Transform.Position = GameplayController.GetPlayerPosition();
        OnPlaced.Invoke();
    }
}
