/*
 * Switches the title between two states, a car hanging in mid-air and a car being driven, with
 * IsDriving deciding which per-frame work runs. Choose, Begin and End move between them, and the
 * three action lists tell the interface. In both states BringOut replaces the car with a fresh
 * copy of the chosen template, so no damage or motion carries over. While the car is on show this
 * class places the camera itself; during a drive the follower does.
 */
namespace Hangtime.Content.Scenes;

/// <summary>
/// Shows off any car of the catalogue and lends it to the player in the stunt yard. Nothing is saved.
/// </summary>
public sealed class TestDrive : Component
{
    public required FollowCamera follower;
    public Label? speedometer;
    public Slider? nitroGauge;
    public ActionList<VehicleBase> onChosen = [];
    public ActionList onBegun = [];
    public ActionList onEnded = [];

    /// <summary>
    /// Index into Vehicles. It outlives a drive, so the same car is shown again afterwards.
    /// </summary>
    private int _choice;
    private CarController? _car;

    public bool IsDriving { get; private set; }

    private static List<VehicleBase> Vehicles => DataManager.VehicleDatas?.list ?? [];

    /// <summary>Moves on to a later or an earlier car.</summary>
    public void Choose(int step)
    {
        if (IsDriving)
            return;

        // Adding the count keeps a step back from going negative: with 8 cars, -1 from car 0 gives
        // 7 % 8 = 7. A step of 0 brings out the current car anew.
        _choice = (_choice + step + Vehicles.Count) % Vehicles.Count;
        // Kinematic, so that the car hangs where it is put instead of falling. LineUp leaves its
        // own copy free to move.
        BringOut(StuntYard.MidAir).rigid.Kinematic = true;
        onChosen.Invoke(Vehicles[_choice]);
    }

    public void Begin()
    {
        if (IsDriving)
            return;

        IsDriving = follower.Enabled = true;
        LineUp();
        GameStateManager.Play();
        onBegun.Invoke();
    }

    public void End()
    {
        if (!IsDriving)
            return;

        // Cleared before ShowOff, because Choose does nothing while a drive is on.
        IsDriving = false;
        ShowOff();
        onEnded.Invoke();
    }

    protected override void OnStart()
    {
        QualityManager.quality = Quality.High;
        Run(FirebaseManager.DoStartAnalytics(timeOut: 2.5f));
        Run(ShowOffOnceLoaded());
    }

    protected override void OnFrame()
    {
        if (IsDriving && _car is not null)
            Drive(_car);
    }

    protected override void OnLateFrame()
    {
        if (IsDriving)
            return;

        // Looking a little ahead of the car leaves the left of the picture to the menu.
        var sway = Quaternion.FromAngles(
            -5 + 1.5f * MathF.Sin(Clock.Time * 0.31f), -124 + 6 * MathF.Sin(Clock.Time * 0.23f), 0);
        // The offset turns with the view, so the car keeps its place in the picture while the yaw
        // swings between -130 and -118.
        follower.Transform.Place(StuntYard.MidAir.Position + sway * new Vector3(-1.3f, 0.6f, -7.2f), sway);
        follower.thisCam.ViewAngle = 44;
    }

    /// <summary>
    /// Choose divides by the number of cars, so the first showing waits for the catalogue to load.
    /// </summary>
    private IEnumerator<Wait> ShowOffOnceLoaded()
    {
        yield return Wait.For(DataManager.WaitDataLoaded());
        ShowOff();
    }

    private void ShowOff()
    {
        follower.cameraMode = FollowCamera.CameraMode.TPS;
        follower.ResetCamera();
        // Switched off so that it does not compete with OnLateFrame for the camera.
        follower.Enabled = false;
        Choose(0);
        GameStateManager.Main();
    }

    private void Drive(CarController car)
    {
        VehicleInputManager.GetInputs();
        speedometer?.Write(car.speed, "0");
        nitroGauge?.Value = car.NoS / car.maxNoS;
        // This stays last, as LineUp destroys the car that the lines above read from. A car that
        // has fallen below -20 is brought back without a key press.
        if (VehicleInputManager.inputActions.backToTrack.WentDown || car.Transform.Position.Y < -20)
            LineUp();
    }

    /// <summary>
    /// Puts a new car on the start and makes it the player's. Nitro is filled after BringOut, which
    /// sets the car up with an amount of 0.
    /// </summary>
    private void LineUp()
    {
        CarController car = BringOut(new Pose(StuntYard.Start, Quaternion.Identity));
        (car.inputs, car.isPlayer, car.NoS) = (VehicleInputManager.inputs, true, car.maxNoS);
        car.CreateAudios(true, 1);
        VehicleFacade.RegisterPlayerVehicle(car);
    }

    private CarController BringOut(Pose pose)
    {
        VehicleBase vehicle = Vehicles[_choice];
        // The old car goes at once, so that two never stand in the same place.
        _car?.Owner.DestroyNow();
        _car = vehicle.modelTemplate!.Copy(pose.Position, pose.Rotation).Require<CarController>();
        CarUpgrateDatas.GetInstance()?.SetCarStats(
            _car,
            vehicle.star,
            vehicle.topSpeedValue,
            vehicle.accelerationValue,
            vehicle.handlingValue,
            vehicle.nitroValue,
            NoSAmount: 0);
        return _car;
    }
}
