using Mode = VehicleSettings.MobileController;

namespace Hangtime.Content.Screens;

/// <summary>
/// Shows the stick's layout while the player drives by the stick. The set leaves its three layouts as they were when
/// the stick is chosen, so it is the stick that puts them away: a wheel or a pair of buttons left under the stick
/// would take the same thumb.
/// </summary>
public sealed class StickWhenChosen : Component
{
    public required MobileButtons buttons;
    public required StickLayout stick;

    protected override void OnEnable()
    {
        VehicleFacade.OnControllerChanged += Follow;
        Follow(VehicleSettings.Instance.mobileController);
    }

    protected override void OnDisable() => VehicleFacade.OnControllerChanged -= Follow;

    private void Follow(Mode mode)
    {
        if (mode != Mode.Joystick)
        {
            stick.Disable();
            return;
        }

        foreach (UIMobileController layout in buttons.controllers)
            layout.Disable();
        stick.Init(buttons);
    }
}
