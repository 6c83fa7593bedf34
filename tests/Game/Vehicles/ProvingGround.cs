using Hangtime.Content;
using Hangtime.Tests.Engine;
using Xunit.Sdk;

namespace Hangtime.Tests.Game;

/// <summary>An endless flat on which the game's own cars, set up from the catalogue, are driven by key.</summary>
public abstract partial class ProvingGround : GameTest
{
    protected const Control Gas = Control.W, Brake = Control.S, Left = Control.A, Right = Control.D;
    protected const Control Handbrake = Control.Space, Nitro = Control.Shift;

    private CarController? _car;

    protected ProvingGround()
    {
        this.BootManagers();
        QualityManager.quality = Quality.High;
        Spawn(new Probe { Framed = _ => VehicleInputManager.GetInputs() });
        Flat = Road(8000, Enumerable.Range(-20, 60).Select(i => new Vector3(0, 0, i * 100)));
    }

    protected static List<VehicleBase> Vehicles => DataManager.VehicleDatas!.list;

    protected SceneObject Flat { get; }

    /// <summary>The car that was brought out last.</summary>
    protected CarController Car => _car ??= BringOut(Vehicles[0]);

    protected Vector3 Position => Car.rigid.Position;

    /// <summary>Degrees between the nose and the way the car is going; positive when it slides to the right.</summary>
    protected float SlipAngle => Car.Transform.Forward.AngleTo(Car.rigid.Velocity with { Y = 0 }, Vector3.Up);

    protected float Tilt => Car.Transform.Up.AngleTo(Vector3.Up);

    protected static SceneObject Road(float width, IEnumerable<Vector3> line) =>
        PhysicsProps.Road(width, line).OnLayer(GameLayers.Road);

    /// <summary>Holds these keys and no others.</summary>
    protected static void Hold(params Control[] keys)
    {
        foreach (Control key in new[] { Gas, Brake, Left, Right, Handbrake, Nitro }.Except(keys))
            Controls.Release(key);
        Array.ForEach(keys, Controls.Press);
    }

    protected static CarController Build(VehicleBase vehicle, Vector3 position, Quaternion rotation)
    {
        var car = vehicle.modelTemplate!.Copy(position, rotation).Require<CarController>();
        CarUpgrateDatas.GetInstance()!.SetCarStats(
            car, vehicle.star,
            vehicle.topSpeedValue, vehicle.accelerationValue, vehicle.handlingValue, vehicle.nitroValue, NoSAmount: 0);
        return car;
    }

    /// <summary>Runs a trial with each car, stock and fully upgraded, and reports every one that fails it.</summary>
    protected void WithEveryCar(Action trial)
    {
        List<string> failures = [];
        foreach (VehicleBase vehicle in Vehicles)
        {
            Try(vehicle, "stock", []);
            Try(vehicle, "upgraded", [.. vehicle.upgrade]);
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));

        void Try(VehicleBase vehicle, string state, UpgradeItem[] upgrades)
        {
            try
            {
                BringOut(vehicle, upgrades);
                trial();
            }
            catch (XunitException failure)
            {
                failures.Add($"{vehicle.name}, {state}: {failure.Message.ReplaceLineEndings(" ")}");
            }
        }
    }

    /// <summary>Replaces the player's car with a new one at the origin, with these upgrades at their best.</summary>
    protected CarController BringOut(VehicleBase vehicle, params UpgradeItem[] upgrades)
    {
        _car?.Owner.DestroyNow();
        Hold();

        // The keys are read once a frame: a car built at once would find the last car's pedals on its first steps.
        RunFrames();
        DataManager.VehicleDatas!.current = vehicle;
        foreach (UpgradeItem upgrade in vehicle.upgrade)
            upgrade.currentLevel = upgrades.Contains(upgrade) ? upgrade.maxLevel : 0;

        _car = Build(vehicle, Vector3.Zero, Quaternion.Identity);
        (_car.inputs, _car.isPlayer) = (VehicleInputManager.inputs, true);
        _car.CreateAudios(true, 1);
        VehicleFacade.RegisterPlayerVehicle(_car);
        RunFor(0.2f);
        return _car;
    }

    /// <summary>Puts the car somewhere, already rolling forward at a speed in km/h in a gear that suits it.</summary>
    protected void Launch(float speed, Vector3 from = default, float yaw = 0) => Launch(Car, speed, from, yaw);

    protected static void Launch(CarController car, float speed, Vector3 from, float yaw)
    {
        VehicleFacade.Transport(car, from, Quaternion.FromAngles(0, yaw, 0));
        car.rigid.Velocity = car.Transform.Forward * speed / 3.6f;
        car.currentGear = car.gears.SkipLast(1).Count(gear => gear.maxSpeed < speed);
        (car.speed, car.direction, car.changingGear, car.steerInput) = (speed, 1, false, 0);
        car.engineRPM = car.engineRPMRaw = car.minEngineRPM;
    }

    /// <summary>Holds keys for a time, and returns the most that a reading came to in it.</summary>
    protected float Most(Func<float> reading, float seconds, params Control[] keys)
    {
        Hold(keys);
        float most = float.MinValue;
        for (int frame = 0; frame < MathF.Round(seconds / FrameLength); frame++)
        {
            RunFrames();
            most = MathF.Max(most, reading());
        }

        return most;
    }

    protected void Drive(float seconds, params Control[] keys)
    {
        Hold(keys);
        RunFor(seconds);
    }

    protected void Mend()
    {
        Car.Repair();
        Car.damage.CleanDeattachWheels();
        RunFrames();
    }

    /// <returns>The seconds that it took.</returns>
    protected float AccelerateTo(float speed)
    {
        Hold(Gas);
        return RunUntil(() => Car.speed >= speed, limit: 40);
    }
}
