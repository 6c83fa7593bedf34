namespace Hangtime.Content.Cars;

// What makes a car a racer: the same parts on every car, so that any of them can be the player's or a rival's.
internal sealed partial class DrivableCar
{
    private const float NameTagHeight = 2.2f;

    private static (Component[] Parts, SceneObject[] Above) Racer(
        CarController car, Component[] options, SceneObject[] emitters, (VehicleLight Brake, VehicleLight Reverse) lamps,
        Transform centre)
    {
        var tracker = new AIPointController { roadLayer = LayerMask.Of(GameLayers.Road) };
        var tag = new UIFakePlayer();
        CarDeco deco = Deco(car, options, emitters, lamps, out CarDecoHelper reversing);
        var racer = new PlayerControllerBase
        {
            playerStats = new PlayerStats(),
            carController = car,
            pointController = tracker,
            fakePlayer = tag,
            _autoBalance = true,
        };
        Component[] parts =
        [
            racer,
            tracker,
            // Only cars: the level's triggers stand on the default layer, and every gate would read as a wall.
            new AutoPilot { obstacleLayer = LayerMask.Of(GameLayers.Car) },
            new TriggerContactObjectFeedback(),
            new CollisionContactObjectFeedback(),
            new CarContact(),
            deco,
            reversing,
            new CarGizmos { controller = racer },
            new CarInputIntergration(),
            Flight.Balance(racer),
            Flight.Spinner(racer),
        ];
        return (parts, [Screens.NameTag.Build(tag, racer).At(0, NameTagHeight, 0), Effects.SpeedLines.Build(racer, deco, centre)]);
    }

    private static CarDeco Deco(
        CarController car, Component[] options, SceneObject[] emitters, (VehicleLight Brake, VehicleLight Reverse) lamps,
        out CarDecoHelper reversing)
    {
        reversing = new CarDecoHelper();
        reversing.TriggerOn.Add(() => lamps.Reverse.Hold(true));
        reversing.TriggerOff.Add(() => lamps.Reverse.Hold(false));
        CarDeco deco = Deco(car, options, emitters);
        deco.BrakeLight.Add(lamps.Brake.Hold);
        deco.ReverseLight.Add(reversing.Switch);
        return deco;
    }

    private static CarDeco Deco(CarController car, Component[] options, SceneObject[] emitters) => new()
    {
        body = car.rigid,
        paintDatasListener = options.OfType<PaintDatasListener>().FirstOrDefault(),
        wheelDatasListener = options.OfType<WheelDatasListener>().FirstOrDefault(),
        smokes =
        [
            new CarDeco.SmokeFX { particleSystem = emitters[0].Get<ParticleEmitter>(), maxRateOverLifeTime = 40 },
            new CarDeco.SmokeFX
            {
                particleSystem = emitters[1].Get<ParticleEmitter>(), startPercent = 0.12f, maxRateOverLifeTime = 45,
            },
        ],
    };

    /// <summary>Smoke and then fire from the engine bay, which sits under the front of the bonnet.</summary>
    private SceneObject[] DamageEmitters()
    {
        Bounds body = model.Bounds;
        var bay = new Vector3(0, body.Min.Y + body.Size.Y * 0.5f, body.Max.Z - body.Size.Z * 0.2f);
        return
        [
            // The smoke rises from above the flames, which would otherwise burn through it as a pale ring.
            new SceneObject("Damage Smoke", DamageEffects.Smoke()).At(bay + Vector3.Up * 0.3f).Turned(pitch: -90),
            new SceneObject("Damage Fire", DamageEffects.Fire()).At(bay).Turned(pitch: -90),
        ];
    }
}
