/// <summary>The garage, whose show-room car stands for the player's car in the menu.</summary>
public class PopupGarage : Component
{
    public static PlayerControllerBase? currentController
    {
        get => field.IfAlive();
        set;
    }
}
