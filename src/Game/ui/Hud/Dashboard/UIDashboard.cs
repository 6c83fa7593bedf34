/// <summary>
/// The instruments of a race: speed with its unit, the gear, an engine-speed bar and the damage display, with the
/// buttons that skip the intro, start the controls, put the car back on the track and end the level.
/// </summary>
public class UIDashboard : Component
{
    private static readonly Color White = new(1, 1, 1, 1);

    public VehicleSettings? settingsInstance;
    public SceneObject? displayItems;
    public CarHPBar? hp;
    public SceneObject? timeOut;
    public SceneObject? speedBoard;
    public Label? speedLabel, speedValue, gearValue;
    public Picture? gearSign, RPMFiller;
    public Gradient PRMFillerColor = new(Color.White, Color.White);
    public Color changeGearColor = new(1, 0.6f, 0, 1);
    public float handArrowAngle = 27;
    public string speedString = "0";
    public string KMH = "KM/H";
    public string MPH = "MP/H";
    public float speed;

    private CarController? _activePlayerVehicle;
    /// <summary>
    /// No speed rounds to this value in play, so the first update after a reset writes the number.
    /// </summary>
    private int _shownSpeed = int.MinValue;

    public VehicleSettings Settings => settingsInstance ??= VehicleSettings.Instance;

    /// <summary>
    /// Keeps the cached car while it is alive and otherwise takes the registry's current one,
    /// storing it for the next read.
    /// </summary>
    public CarController? activePlayerVehicle =>
        _activePlayerVehicle = _activePlayerVehicle.IfAlive() ?? VehicleRegistry.Instance.activePlayerVehicle;

    /// <summary>
    /// The instruments show in Play alone, while the clock also shows in Ready, before the start.
    /// </summary>
    public void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        displayItems?.Active = current == GameState.Play;
        speedLabel?.Text = "0";
        timeOut?.Active = current is GameState.Ready or GameState.Play;
    }

    public void UpdateSpeed(PlayerControllerBase playerController)
    {
        if (playerController.carController is not { } car)
            return;

        bool mph = Settings.units == VehicleSettings.Units.MPH;
        speedLabel?.Text = mph ? MPH : KMH;
        // A car speed of 100 with a scale of 1 gives 100 in KM/H and 62 in MP/H. The field keeps
        // the unrounded value; only the label gets the rounded one.
        speed = car.speed * (mph ? 0.62f : 1) * Settings.speedFakeScale;
        int shown = (int)MathF.Round(speed, MidpointRounding.AwayFromZero);
        if (speedValue is not null && shown != _shownSpeed)
        {
            // The text is kept as a string only when it changes, which keeps a steady speed from allocating.
            _shownSpeed = shown;
            speedValue.Write(shown, "0");
            speedString = speedValue.Text;
        }

        // Three outcomes: in gear the number or "R" is written; in neutral or during a shift "N"
        // is written if the gear index is 0; otherwise the last text stays, so a shift out of
        // index 2 still reads "3".
        if (!car.NGear && !car.changingGear)
        {
            // The gear index counts from 0, so index 0 reads "1". Any direction other than 1 reads
            // as reverse.
            if (car.direction == 1)
                gearValue?.Write(car.currentGear + 1, "0");
            else
                gearValue?.Text = "R";
        }
        else if (car.currentGear == 0)
        {
            gearValue?.Text = "N";
        }

        gearSign?.Color = car.changingGear ? changeGearColor : White;
        // The test avoids dividing by zero when the car has no maximum. 3000 of 6000 gives 0.5,
        // which serves both as the place in the gradient and as the fill.
        float revs = car.maxEngineRPM > 0 ? car.engineRPM / car.maxEngineRPM : 0;
        if (RPMFiller is not null)
            (RPMFiller.Color, RPMFiller.Fill) = (PRMFillerColor.At(revs), revs);
    }

    /// <summary>The plain speed of the active vehicle, without the shown-speed scale.</summary>
    public void UpdateSpeed()
    {
        bool mph = Settings.units == VehicleSettings.Units.MPH;
        speedLabel?.Text = mph ? MPH : KMH;
        if (activePlayerVehicle is not { } car)
            return;

        // Rounds down where the other overload rounds to the nearest: 99.6 reads 99 here and 100
        // there.
        speedValue?.Write(MathF.Floor(car.speed * (mph ? 0.62f : 1)), "G");
    }

    public void SkipIntro() => GameplayController.SkipIntro();

    public void ControlSettingStart()
    {
        GameplayController.SetStartControl();
        speedBoard?.Active = true;
    }

    public void Teleport() => GameplayController.PlayerController?.CheckAndTeleport(0, false);

    public void GoToGara() => GameplayController.LevelFinish();

    protected override void OnCreate()
    {
        speedLabel?.Text = "0";
        // Subscribed from creation to destruction, not while enabled, so a state change still
        // switches the instruments when this component is disabled.
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnEnable()
    {
        speedLabel?.Text = "0";
        // Makes the next UpdateSpeed write the number even if the speed is the same as before the
        // display was hidden.
        _shownSpeed = int.MinValue;
    }

    protected override void OnLateFrame()
    {
        // Skips the work when nobody sees the display or there is no player yet.
        if (Display.Unseen || GameplayController.PlayerController is not { } player)
            return;

        UpdateSpeed(player);
        hp?.UpdateHP(player);
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;
}
