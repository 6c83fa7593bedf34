/// <summary>Holds a car below a speed for a stretch of a level, and lets it go again.</summary>
public sealed class SpeedLimit : Component
{
    /// <summary>In km/h.</summary>
    public float limitValue = 150;

    public void DolimitSpeed(PlayerControllerBase? player) => player?.carController?.SetSpeedLimit(limitValue);

    public void StoplimitSpeed(PlayerControllerBase? player) => player?.carController?.SetSpeedLimit(-1);
}
