/*
 * Chooses which on-screen layout serves the player's control mode. Enabling the component applies
 * the saved mode and subscribes to the mode change event; disabling it unsubscribes. A change
 * event goes through the currentController setter, which swaps layouts only when the mode differs,
 * and then attaches or drops the tilt reader that the frame update polls.
 */
using static VehicleSettings;

public sealed partial class MobileButtons
{
    private static readonly MobileController[] LayoutOrder =
        [MobileController.TouchScreen, MobileController.SteeringWheel, MobileController.Gyro];

    /// <summary>The layouts for touch buttons, for the steering wheel and for tilt, in that order.</summary>
    public List<UIMobileController> controllers = [];

    private MobileController _currentController;

    public MobileController currentController
    {
        get => _currentController;
        set
        {
            if (value != _currentController)
                ChangeController(_currentController = value);
        }
    }

    /// <summary>Shows the layout of a mode. The joystick has none, and leaves them as they are.</summary>
    public void ChangeController(MobileController mode)
    {
        if (mode == MobileController.Joystick)
            return;

        // Pairs by position, so the list's order matters, and a list shorter than three leaves the
        // later modes without a layout.
        foreach ((UIMobileController layout, MobileController serves) in controllers.Zip(LayoutOrder))
        {
            if (serves == mode)
                layout.Init(this);
            else
                layout.Disable();
        }
    }

    protected override void OnEnable()
    {
        // Called directly, because the setter would skip a saved mode equal to the stored one.
        ChangeController(_currentController = Settings.mobileController);
        OnControllerChanged(_currentController);
        VehicleFacade.OnControllerChanged += OnControllerChanged;
    }

    protected override void OnDisable() => VehicleFacade.OnControllerChanged -= OnControllerChanged;

    private void OnControllerChanged(MobileController mode)
    {
        // The argument is ignored in favour of the setting, which must therefore be written before
        // the event is raised.
        currentController = Settings.mobileController;
        VehicleInputManager.gyroUsed = currentController == MobileController.Gyro;
        accelerometer = VehicleInputManager.gyroUsed ? static () => Controls.Tilt : null;
    }
}
