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
