namespace Hangtime.Tests.Game.Contacts;

/// <summary>
/// The proving ground with racers on it, the player's car and computer cars, in a level in play. The level has no
/// stage of its own to start: the racers are put on the ground by hand, and it decides the level's end.
/// </summary>
public abstract class RacingGround : ProvingGround
{
    protected RacingGround()
    {
        // The ground is a level of its own: with no levels in the catalogue, none starts on it.
        DataManager.StageDatas!.list.ForEach(static stage => stage.levels.Clear());
        Level = Spawn(new GameplayController()).Require<GameplayController>();
        GameStateManager.Play();
    }

    protected GameplayController Level { get; }

    protected static PlayerStatistics StatsOf(PlayerControllerBase racer) => racer.statistics;

    /// <summary>Brings out a car of the catalogue as a racer, the player's unless it is a computer's.</summary>
    protected PlayerControllerBase Racer(VehicleBase vehicle, Vector3 at, bool bot = false, float yaw = 0)
    {
        PlayerControllerBase racer = Assemble(vehicle, at, yaw);
        racer.isBot = bot;
        if (!bot)
        {
            CarController car = racer.carController!;
            (car.inputs, car.isPlayer) = (VehicleInputManager.inputs, true);
            VehicleFacade.RegisterPlayerVehicle(car);
            racer.Load();
        }

        RunFor(0.2f);
        return racer;
    }

    /// <summary>A catalogue car with its racer controller, set up but not yet loaded or run.</summary>
    internal static PlayerControllerBase Assemble(VehicleBase vehicle, Vector3 at, float yaw = 0)
    {
        SceneObject built = vehicle.modelTemplate!.Build().At(at).Turned(yaw: yaw);
        PlayerControllerBase racer = built.Get<PlayerControllerBase>() ?? built.Add(new PlayerControllerBase());
        racer.modelId = vehicle.id;
        CarController car = built.Enter().Require<CarController>();
        CarUpgrateDatas.GetInstance()!.SetCarStats(
            car, vehicle.star,
            vehicle.topSpeedValue, vehicle.accelerationValue, vehicle.handlingValue, vehicle.nitroValue, NoSAmount: 0);
        racer.Init();
        return racer;
    }

    protected PlayerControllerBase PlayerCar(Vector3 at = default) => Racer(Vehicles[0], at);

    protected PlayerControllerBase Bot(Vector3 at, float yaw = 0) => Racer(Vehicles[1], at, bot: true, yaw);

    /// <summary>Makes the racer the level's own player.</summary>
    protected void Lead(PlayerControllerBase racer)
    {
        var holder = new Player { controller = racer };
        Spawn(holder);
        Level._player = holder;
    }

    protected static SceneObject Place(SceneObject prop) => prop.Enter();

    /// <summary>In metres: how far the most pushed-in point of the bodywork has gone.</summary>
    protected static float DeepestDent(CarController car) =>
        car.damage.damagedMeshData.Zip(car.damage.originalMeshData)
            .SelectMany(mesh => mesh.First.meshVerts.Zip(mesh.Second.meshVerts, Vector3.Distance))
            .DefaultIfEmpty(0).Max();
}
