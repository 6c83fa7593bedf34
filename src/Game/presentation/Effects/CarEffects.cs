/// <summary>
/// Gives every car in the race a flame at each exhaust that burns while its nitro does, and a bubble that shows while
/// its shield is up. Cars are dressed as they join, once each. The race board lists only the computer cars once they
/// are out, so the player's car is looked for on its own.
/// </summary>
public sealed class CarEffects : Component
{
    // Tips closer to the middle than this are one pipe, not a pair.
    private const float PairApart = 0.05f;

    public Template? flame;

    public Template? shield;

    private readonly List<PlayerControllerBase> _dressed = [];

    protected override void OnFrame()
    {
        List<PlayerControllerBase> racers = RacingManager.vehicles;
        for (int i = 0; i < racers.Count; i++)
            DressOnce(racers[i]);
        DressOnce(Player.playerController);
    }

    private void DressOnce(PlayerControllerBase? racer)
    {
        if (racer.IfAlive() is { carController: { } car, deco: { } deco } alive && !_dressed.Contains(alive))
        {
            _dressed.Add(alive);
            Dress(car, deco);
        }
    }

    private void Dress(CarController car, CarDeco deco)
    {
        if (flame is not null)
        {
            Vector3 tip = car.exhaustSoundPosition;
            Light(car, deco, tip);
            if (MathF.Abs(tip.X) > PairApart)
                Light(car, deco, tip with { X = -tip.X });
        }

        if (shield?.Build().Inactive().Enter(car.Transform) is { } bubble)
            deco.Shield.Add(up => bubble.IfAlive()?.Active = up);
    }

    private void Light(CarController car, CarDeco deco, Vector3 tip)
    {
        SceneObject copy = flame!.Build().At(tip).Turned(yaw: 180).Enter(car.Transform);
        if (copy.Get<ParticleEmissionSwitch>() is not { } flames)
            return;

        flames.Switch(false);
        deco.Booster.Add(flames.Switch);
    }
}
