using Hangtime.Engine.CameraRig;

namespace Hangtime.Content.Effects;

/// <summary>
/// Thin streaks of air that rush past the lens while the player's nitro burns. They are born ahead of the car and fly
/// back at it, turned a quarter of the way toward the camera so that they pass beside it rather than behind the car.
/// Computer cars drop theirs as the race gets ready.
/// </summary>
internal static class SpeedLines
{
    private const float Ahead = 10, Up = 1.4f;

    public static SceneObject Build(PlayerControllerBase racer, CarDeco deco, Transform car)
    {
        var streaks = new ParticleEmitter(EffectLooks.BlendedEmber)
        {
            Capacity = 80,
            PerSecond = 70,
            Emitting = false,
            Volume = new Vector3(9, 4, 2),
            Spread = 4,
            Speed = (45, 60),
            Lifetime = (0.18f, 0.3f),
            Size = (0.05f, 0.09f),
            Streak = 0.06f,
            ColorOverLife = new((0, Color.White.Faded(0)), (0.25f, Color.White.Faded(0.6f)), (1, Color.White.Faded(0))),
        };
        var aim = new LookAtConstraint();
        aim.Sources[0] = new LookAtConstraint.Source { Target = car, Weight = 1 };
        var emission = new ParticleEmissionSwitch();
        var booster = new CameraBooster { player = racer };
        booster.otherEvent.Add(emission.Switch);
        deco.Booster.Add(booster.ActiveBooster);
        var lines = new HyperSpeedLookAt { playerController = racer, particle = streaks, lookAtConstraint = aim };
        return new SceneObject("Speed Lines", streaks, aim, emission, booster, lines).At(0, Up, Ahead);
    }
}
