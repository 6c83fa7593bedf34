/*
 * Checks how keys, sticks, on-screen controls and drags become the shared inputs, and how these
 * reach the player's car. A test works a device through Controls or the static MobileButtons
 * setters, runs frames so that the change is read, and then looks at the inputs or the car. For
 * touch, Screen lays a control over the whole display, and PressAt and MoveTo work it by fractions
 * of that display.
 */
using static VehicleSettings;

namespace Hangtime.Tests.Game;

public sealed class VehicleInputTests : ProvingGround
{
    private static VehicleInputs Inputs => VehicleInputManager.inputs;

    [GameFact]
    public void SteeringWindsOnToWhatIsHeldAndEndsWithTheRelease()
    {
        RunFrames();
        Drive(0.1f, Left);
        Assert.InRange(Inputs.steerInput, -0.5f, -0.2f);
        // Drive leaves Left held when it returns, so the steering goes on winding up to its full
        // -1.
        RunFor(1);
        Assert.Equal(-1, Inputs.steerInput);
        // A Drive without controls lets go, and a single frame must bring the steering back to
        // zero.
        Drive(FrameLength);
        Assert.Equal(0, Inputs.steerInput);

        Controls.Push(Control.LeftStickRight, 0.59f);
        RunFor(3);
        Assert.Equal(0.5f, Inputs.steerInput, tolerance: 0.01f);
    }

    [GameFact]
    public void OnADesktopABoosterButtonCountsForOneFrameAndAKeyIsAnnouncedOnce()
    {
        MobileButtons.SetBoosterInput(1);
        MobileButtons.SetShieldInput(1);
        RunFrames();
        Assert.Equal((1, 1), (Inputs.boostInput, Inputs.shieldInput));
        RunFrames();
        Assert.Equal((0, 0), (Inputs.boostInput, Inputs.shieldInput));

        int announced = 0;
        VehicleInputManager.OnChangeCamera += () => announced++;
        // The probe asks for the inputs once more in each frame, which must not announce the same
        // key press again.
        Spawn(new Probe { Framed = _ => VehicleInputManager.GetInputs() });
        Tap(Control.C);
        Assert.Equal(1, announced);
    }

    [GameFact]
    public void SwitchesAndAGatedShifterWorkOnlyThePlayersCar()
    {
        CarController opponent = Build(Vehicles[1], Vector3.Right * 9, Quaternion.Identity);
        opponent.SetExternalControl(true);
        VehicleInputManager.inputActions.indicatorHazard = new Binding(Control.H);
        VehicleInputManager.inputActions.shifterGates = [new(Control.Digit0), new(Control.Digit1), new(Control.Digit2)];
        Assert.Equal(0, Car.currentGear);

        Tap(Control.H);
        Controls.Press(Control.Digit2);
        RunFrames(2);
        Assert.Equal((CarController.IndicatorsOn.All, 1), (Car.indicatorsOn, Car.currentGear));
        Assert.Equal((CarController.IndicatorsOn.Off, 0), (opponent.indicatorsOn, opponent.currentGear));
        Controls.Release(Control.Digit2);
        RunFrames(2);
        Assert.True(Car.NGear);
    }

    [GameFact]
    public void OnScreenControlsFeedThePlayersCarThroughTheChosenLayout()
    {
        Instance.mobileControllerEnabled = true;
        var (gas, wheel) = (new HoldButton(), new UISteeringWheel());
        List<UIMobileController> layouts = [new(), new(), new()];
        layouts.ForEach(layout => Spawn(layout));
        Screen(gas);
        Spawn(new MobileButtons { gasButton = gas, steeringWheel = wheel, controllers = layouts });

        PressAt(0.5f, 0.5f);
        RunFor(1);
        Assert.Equal(0, Inputs.throttleInput);
        RunUntil(() => Car.speed > 10);
        // Ending the session cuts the throttle although the pointer stays down, and it must return
        // to full within a second without a new press.
        gas.endSession = true;
        RunFrames(4);
        Assert.Equal(0, Inputs.throttleInput);
        RunUntil(() => Inputs.throttleInput == 1, limit: 1);
        Controls.Release(Control.MouseLeft);

        Screen(wheel);
        RunFrames();
        PressAt(0.5f, 0.8f);
        // From above the centre to the right of it is a quarter turn of the wheel, which gives
        // 0.75 of full steering.
        MoveTo(0.8f, 0.5f);
        Assert.Equal((0, 0.75f), (Inputs.throttleInput, MathF.Round(Inputs.steerInput, 2)));

        Assert.Equal([true, false, false], Shown(MobileController.TouchScreen));
        Assert.Equal([false, true, false], Shown(MobileController.SteeringWheel));
        Assert.Equal([false, true, false], Shown(MobileController.Joystick));
        Assert.Equal([false, false, true], Shown(MobileController.Gyro));
        // Shown sets the mode as well as reading the layouts, so these two checks rest on Gyro
        // having been the last call.
        Assert.True(VehicleInputManager.gyroUsed);
        Assert.Equal(MobileController.Gyro, VehicleFacade.GetCurrentMobileController());

        List<bool> Shown(MobileController mode)
        {
            VehicleFacade.SetMobileController(mode);
            return layouts.ConvertAll(layout => layout.Owner.Active);
        }
    }

    [GameFact]
    public void ADragOrbitsOnlyInPlayAndDiesAwayUnderAStillFinger()
    {
        Screen(new UIDragAndZoomArea());
        float most = 0;
        // The orbit soon fades, so the probe keeps the greatest value that it saw in any frame.
        Spawn(new Probe { Framed = _ => most = MathF.Max(most, Inputs.orbitX) });
        PressAt(0.3f, 0.5f);
        MoveTo(0.4f, 0.5f);
        Assert.Equal(0, most);

        GameStateManager.CurrentState = GameState.Play;
        MoveTo(0.5f, 0.5f);
        Assert.Equal(Display.Width * 0.1f * 0.25f, most, tolerance: 0.5f);
        RunFor(2);
        Assert.InRange(Inputs.orbitX, -0.01f, 0.01f);

        MoveTo(0.6f, 0.5f);
        GameStateManager.CurrentState = GameState.WaitComplete;
        // No frame runs between the change of state and this check, so leaving play must clear the
        // orbit at once.
        Assert.Equal(0, UIDragAndZoomArea.orbitX);
    }

    private void Screen(Component control)
    {
        new SceneObject("Control", LayoutRect.Filling(), control).Enter(Spawn(new Canvas()).Transform);
        RunFrames();
    }

    private void PressAt(float across, float up)
    {
        MoveTo(across, up);
        Controls.Press(Control.MouseLeft);
        RunFrames();
    }

    /// <summary>
    /// The pointer jumps there in one go, and the frames that follow let the interface respond.
    /// With the button held, this is a drag.
    /// </summary>
    private void MoveTo(float across, float up)
    {
        Controls.MovePointer(new Vector2(across * Display.Width, up * Display.Height));
        RunFor(0.2f);
    }
}
