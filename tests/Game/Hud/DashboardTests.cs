/*
 * The dashboard and its buttons are driven by hand against the car from ProvingGround. The two
 * find the car differently: UIDashboard gets it from the racer passed to UpdateSpeed, while a
 * UIDashboardButton acts on VehicleRegistry's activePlayerVehicle. A test must therefore set that
 * vehicle before it spawns or clicks a button. Results are read from the shared labels and
 * pictures, from the car, from the clock or from Preferences.
 */
using static CarController;
using static UIDashboardButton;

namespace Hangtime.Tests.Game.Hud;

public sealed class DashboardTests : ProvingGround
{
    private readonly Label _speed = new(), _unit = new(), _gear = new();
    private readonly Picture _sign = new(), _revs = new();

    /// <summary>
    /// Car.speed is in km/h whatever the units: 100 km/h is 62.1 mph, shown as 62. The figure is
    /// rounded, not cut, so 99.5 reads 100 and 99.4 reads 99. The scale multiplies what is shown:
    /// 50 x 1.5 = 75.
    /// </summary>
    [GameTheory]
    [InlineData(VehicleSettings.Units.MPH, 100, 1, "62", "MP/H")]
    [InlineData(VehicleSettings.Units.KMH, 99.5f, 1, "100", "KM/H")]
    [InlineData(VehicleSettings.Units.KMH, 99.4f, 1, "99", "KM/H")]
    [InlineData(VehicleSettings.Units.KMH, 50, 1.5f, "75", "KM/H")]
    public void TheSpeedIsShownInTheChosenUnitsAndScale(VehicleSettings.Units units, float speed, float scale, string shown, string unit)
    {
        UIDashboard dashboard = Dashboard(new VehicleSettings { units = units, speedFakeScale = scale });
        Car.speed = speed;
        dashboard.UpdateSpeed(Racer());
        Assert.Equal((shown, unit, shown), (_speed.Text, _unit.Text, dashboard.speedString));
    }

    [GameFact]
    public void TheGearShowsReverseAndNeutralAndHoldsThroughAChange()
    {
        UIDashboard dashboard = Dashboard(new VehicleSettings());
        PlayerControllerBase racer = Racer();
        List<string> gears = [];
        // Sets the whole gear state on each call, so nothing is left over from the one before. The
        // star records that the sign has the gear-change colour, which lets one string check both
        // text and colour.
        void Show(int gear, int direction = 1, bool neutral = false, bool changing = false)
        {
            (Car.currentGear, Car.direction, Car.NGear, Car.changingGear) = (gear, direction, neutral, changing);
            dashboard.UpdateSpeed(racer);
            gears.Add(_gear.Text + (_sign.Color == dashboard.changeGearColor ? "*" : ""));
        }

        // currentGear counts from zero, so 2 is shown as third gear. Reverse and neutral both come
        // with gear 0 and are told apart by direction and NGear.
        Show(2);
        Show(2, changing: true);
        Show(3);
        Show(0, direction: -1);
        Show(0, neutral: true);

        Assert.Equal(["3", "3*", "4", "R", "N"], gears);
        (Car.engineRPM, Car.maxEngineRPM) = (6000, 8000);
        dashboard.UpdateSpeed(racer);
        // The fill is the share of the maximum revs: 6000 / 8000 = 0.75.
        Assert.Equal(0.75f, _revs.Fill);
    }

    [GameFact]
    public void IndicatorsSwitchBetweenSidesAndOffAndSlowMotionTogglesTheClock()
    {
        VehicleRegistry.Instance.activePlayerVehicle = Car;
        UIDashboardButton left = Button(ButtonType.LeftIndicator), right = Button(ButtonType.RightIndicator);
        UIDashboardButton hazard = Button(ButtonType.HazardLights), slow = Button(ButtonType.SlowMo);

        List<IndicatorsOn> seen = [];
        // The order covers each kind of change: a lit side pressed again goes off, the other side
        // replaces it without passing through off, and the hazard lights replace a side and then
        // go off themselves.
        foreach (UIDashboardButton button in new[] { left, left, left, right, hazard, hazard })
        {
            button.OnClicked();
            seen.Add(Car.indicatorsOn);
        }

        Assert.Equal([IndicatorsOn.Left, IndicatorsOn.Off, IndicatorsOn.Left, IndicatorsOn.Right, IndicatorsOn.All, IndicatorsOn.Off], seen);

        // Starts at neither of the button's own two speeds. A clock at 0.5 goes to 0.2 on the
        // first click, and only from 0.2 does a click bring back 1.
        Clock.TimeScale = 0.5f;
        List<float> scales = [];
        for (int i = 0; i < 3; i++)
        {
            slow.OnClicked();
            scales.Add(Clock.TimeScale);
        }

        Assert.Equal([0.2f, 1, 0.2f], scales);
    }

    [GameFact]
    public void AnAssistSwitchedOffStaysOffInTheNextGameAndTheOthersStartOn()
    {
        VehicleRegistry.Instance.activePlayerVehicle = Car;
        UIDashboardButton abs = Button(ButtonType.ABS, out Picture lamp);
        abs.OnClicked();
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((false, 0), (Car.ABS, Preferences.Read("KEY_ABS", -1)));
        Assert.Equal(abs.colorOFF, lamp.Color);

        Car.Owner.DestroyNow();
        CarController next = BringOut(Vehicles[0]);
        // Switched off on the car alone, with nothing stored by a button. Spawning the ESP button
        // must turn it on, while the stored 0 turns ABS off.
        next.ESP = false;
        VehicleRegistry.Instance.activePlayerVehicle = next;
        Button(ButtonType.ABS);
        Button(ButtonType.ESP);
        Assert.Equal((false, true), (next.ABS, next.ESP));
    }

    private UIDashboardButton Button(ButtonType type) => Button(type, out _);

    private static UIDashboardButton Button(ButtonType type, out Picture image)
    {
        image = new Picture();
        var button = new UIDashboardButton { _buttonType = type, useStateColor = true, image = image };
        // Type and image have to be in place by now, because spawning an assist button applies its
        // setting to the active car without a click.
        Spawn(button);
        return button;
    }

    private UIDashboard Dashboard(VehicleSettings settings)
    {
        var dashboard = new UIDashboard
        {
            settingsInstance = settings,
            speedValue = _speed,
            speedLabel = _unit,
            gearValue = _gear,
            gearSign = _sign,
            RPMFiller = _revs,
        };
        Spawn(dashboard);
        return dashboard;
    }

    private PlayerControllerBase Racer() => new() { carController = Car };
}
