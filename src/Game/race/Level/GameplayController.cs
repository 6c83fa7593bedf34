/// <summary>Runs one level.</summary>
public sealed class GameplayController : Component
{
    /// <summary>The controls that the player's car is given at the start.</summary>
    public int startControl = -1;

    public static GameplayController? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The player's car, while a level runs.</summary>
    public static PlayerControllerBase? PlayerController
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Hands the player's car the controls of the start.</summary>
    public static void SetStartControl()
    {
        if (instance is { } level && PlayerController is { } player)
            player.controlSetting = level.startControl;
    }

    protected override void OnCreate() => instance = this;
}
