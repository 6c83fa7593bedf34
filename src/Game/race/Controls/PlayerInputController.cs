/// <summary>Feeds the player's input to the car, or hands the car to the computer driver.</summary>
public class PlayerInputController : Component
{
    public bool isBot { get; private set; }

    public float sensorInterval { get; private set; }

    public void ActiveBot(bool active, float interval) => (isBot, sensorInterval) = (active, interval);
}
