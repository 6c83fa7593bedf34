/// <summary>Feeds the player's input to the car, or hands the car to the computer driver.</summary>
public class PlayerInputController : Component
{
    /// <summary>The computer driver drives this car.</summary>
    public bool isActiveBot;

    public void ActiveBot(bool b, float interval) => isActiveBot = b;
}
