/// <summary>The controller of one racer's car.</summary>
public class PlayerControllerBase : Component
{
    /// <summary>The controls that the car answers to: −1 all of them, 0 none, else one bit for each.</summary>
    public int controlSetting;
}
