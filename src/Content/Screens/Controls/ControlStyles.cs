using Mode = VehicleSettings.MobileController;

namespace Hangtime.Content.Screens;

/// <summary>
/// Keeps the on-screen control style in step with the player's control setting: buttons, wheel and tilt are the
/// layouts in that order. The joystick has no layout of its own, so it leaves the style as it was.
/// </summary>
public sealed class ControlStyles : Component
{
    public static ControlStyle? Of(Mode mode) => mode switch
    {
        Mode.TouchScreen => ControlStyle.Type1,
        Mode.SteeringWheel => ControlStyle.Type2,
        Mode.Gyro => ControlStyle.Type3,
        _ => null,
    };

    protected override void OnEnable()
    {
        // Before the styles start, so that they begin with the layout the player chose.
        // The stick has no style: one past the layouts, which the styles leave alone.
        if (Owner.Get<GameplayInputController>() is { } styles)
            styles.style = Of(VehicleSettings.Instance.mobileController) ?? (ControlStyle)styles.carUIControllers.Count;
        VehicleFacade.OnControllerChanged += Follow;
    }

    protected override void OnDisable() => VehicleFacade.OnControllerChanged -= Follow;

    private static void Follow(Mode mode)
    {
        if (Of(mode) is { } style)
            GameplayInputController.SwitchStyle(style);
    }
}
