/// <summary>
/// Holds the player's car in a level: builds it from the chosen vehicle, and starts and stops it for the level.
/// </summary>
[CompiledAhead]
public partial class Player : Component
{
    /// <summary>
    /// Where the template's copy is made, before it is fitted out and enters the scene.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(-100, -100, -100);

    public PlayerControllerBase? controller;
    public VehicleBase? vehicleBase;

    /// <summary>
    /// Static so that the registry's static methods can reach the car; they ask IfAlive first, as
    /// the reference can outlast the car.
    /// </summary>
    public static PlayerControllerBase? playerController { get; set; }

    /// <summary>Builds the car when there is none, and readies it for the start.</summary>
    public IEnumerator<Wait> SetupCar()
    {
        // A car lent for the very first race is not saveable. With totalPlay at 0 and an id that
        // the vehicle data knows, that vehicle replaces the current one; with totalPlay at 1 or an
        // unknown id, the current one stays.
        bool saveable = true;
        if (controller is null)
        {
            VehicleBase? vehicle = DataManager.VehicleDatas?.current;
            string firstCar = DataManager.GameConfig?.FTUE_Character ?? "";
            if (DataManager.UserData is { totalPlay: 0 } && firstCar.Length > 0
                && DataManager.VehicleDatas?.TryGetById(firstCar, out VehicleBase? given) == true)
            {
                (vehicle, saveable) = (given, false);
            }

            if (vehicle is not null)
                OnCarChanged(vehicle);
        }

        // Still null when there was no vehicle to build, or when OnCarChanged gave up for want of
        // a template or a racer.
        if (controller is { carController: { } car } racer)
        {
            VehicleFacade.SetControl(car, false);
            // Bars only Save: the damage was already loaded in OnCarChanged, and Load does not ask
            // for this flag.
            racer.isSaveable = saveable;
            car.isPlayer = true;
            racer.Reset();
            racer.fakePlayer?.FillData(DataManager.FakeInfo);
            if (DataManager.FakeInfo is { } card)
                GameStats.PlayerList.Add(card);
            racer.deco?.OnHPPercentChanged(racer.statistics.hpPercent);
            car.StartEngine();
        }

        // All the work is done in the first step; the caller only waits one frame after it.
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Both early returns come before any field is assigned, so a vehicle that cannot be built
    /// leaves the former controller, vehicleBase and playerController in place.
    /// </summary>
    public void OnCarChanged(VehicleBase vehicle)
    {
        Log.Info("OnCarChanged");
        if (vehicle.modelTemplate is not { } template)
            return;

        SceneObject copy = template.Copy(OutOfSight, Quaternion.Identity);
        copy.Add(new PlayerInputController());
        if (copy.Get<PlayerControllerBase>() is not { } racer)
        {
            Log.Error($"{vehicle.name} has no racer");
            return;
        }

        (vehicleBase, controller, racer.modelId) = (vehicle, racer, vehicle.id);
        racer.playerStats.Reset();
        racer.Init();
        racer.carController?.CreateAudios(true, 1);
        vehicle.SetOptionsChanged(copy);
        vehicle.SetListener(copy, true);
        racer.Load();
        copy.Enter(Transform);
        racer.isBot = false;
        // Done before the racer becomes playerController: later registrations reach the car
        // through that property, earlier ones through this copy, and none is added twice.
        GiveListeners(racer.statistics);
        (racer.statistics.id, racer.statistics.name) = (1, vehicle.name);
        playerController = racer;
        racer.pointController?.OnTeleport.Add(OnCarTeleport);
    }

    public void Run(int lap)
    {
        if (controller is null)
            return;

        // The stop lap and the inputs go in before the start, since the race clock runs only while
        // the lap is below the stop lap.
        controller.statistics.stoplap = lap;
        controller.carController?.inputs = VehicleInputManager.GetInputs();
        controller.Run();
    }

    public void Stop() => controller?.Stop(setState: true);

    public void SetPosition(Vector3 position, Quaternion rotation) => controller?.SetPosition(position, rotation);

    /// <summary>
    /// Subscribed in OnCarChanged to the tracker's teleport event.
    /// </summary>
    public void OnCarTeleport()
    {
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        if (controller?.carController is { } car)
            car.rigid.Locks = BodyLocks.None;
        if (GameplayController.Mode is not (GameMode.Destroy or GameMode.Jump) || controller is null)
            return;

        // A ROUND never posted reads as 1, so the first teleport posts 2 and shows "ROUND 2".
        int round = (int)controller.statistics.GetValue(PlayerStatisticsId.ROUND, 1) + 1;
        controller.statistics.PostValue(PlayerStatisticsId.ROUND, round, autoRegister: true);
        UIPerfectToast.Set("ROUND " + round.ToString(System.Globalization.CultureInfo.InvariantCulture), 3);
    }
}
