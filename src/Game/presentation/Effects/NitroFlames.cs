/// <summary>
/// Gives every car in the race a flame at each exhaust that burns while its nitro does. Cars are dressed as they join,
/// once each.
/// </summary>
public sealed class NitroFlames : Component
{
    // Tips closer to the middle than this are one pipe, not a pair.
    private const float PairApart = 0.05f;

    public Template? flame;

    private readonly List<PlayerControllerBase> _dressed = [];

    protected override void OnFrame()
    {
        List<PlayerControllerBase> racers = RacingManager.vehicles;
        for (int i = 0; i < racers.Count; i++)
        {
            if (racers[i].IfAlive() is { carController: { } car, deco: { } deco } racer && !_dressed.Contains(racer))
            {
                _dressed.Add(racer);
                Dress(car, deco);
            }
        }
    }

    private void Dress(CarController car, CarDeco deco)
    {
        if (flame is null)
            return;

        Vector3 tip = car.exhaustSoundPosition;
        Lit(car, deco, tip);
        if (MathF.Abs(tip.X) > PairApart)
            Lit(car, deco, tip with { X = -tip.X });
    }

    private void Lit(CarController car, CarDeco deco, Vector3 tip)
    {
        SceneObject copy = flame!.Build().At(tip).Turned(yaw: 180).Enter(car.Transform);
        if (copy.Get<ParticleEmissionSwitch>() is not { } flames)
            return;

        flames.Switch(false);
        deco.Booster.Add(flames.Switch);
    }
}
