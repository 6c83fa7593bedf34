namespace Hangtime.Content.Cars;

// What a car needs to race: its contact hub, the relays that feed it, and the state that it shows.
internal sealed partial class DrivableCar
{
    private static Component[] RacerParts(CarController car, Component[] options, SceneObject[] emitters) =>
    [
        new TriggerContactObjectFeedback(),
        new CollisionContactObjectFeedback(),
        new CarContact(),
        new CarDeco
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
        },
    ];

    /// <summary>Smoke and then fire from the engine bay, which sits under the front of the bonnet.</summary>
    private SceneObject[] DamageEmitters()
    {
        var bay = new Vector3(0, model.BonnetCamera.Y - 0.15f, (model.BonnetCamera.Z + model.Bounds.Max.Z) / 2);
        return
        [
            new SceneObject("Damage Smoke", DamageEffects.Smoke()).At(bay).Turned(pitch: -90),
            new SceneObject("Damage Fire", DamageEffects.Fire()).At(bay).Turned(pitch: -90),
        ];
    }
}
