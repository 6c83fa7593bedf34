/// <summary>Holds the player's car in a level.</summary>
public sealed class Player : Component
{
    public PlayerControllerBase? controller;

    public static PlayerControllerBase? playerController { get; set; }
}
