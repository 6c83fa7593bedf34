using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The last race of the canyon, and the hardest: a narrow road that twists between the mesas in tight bends that punish
/// a late brake, with two gullies to leap on the way back.
/// </summary>
public static class MesaGauntlet
{
    public const string Name = "Mesa Gauntlet";

    public static LevelEntry Entry { get; } = LevelEntry.Race("mesa_gauntlet", Name, Build, car: "Burro");

    public static Track Track() => new Track(Landscape.Desert, width: 14, Name)
        .Straight(200)
        .Turn(-80, radius: 70)
        .Straight(90)
        .Turn(110, radius: 60)
        .Straight(120).Checkpoint()
        .Turn(-60, radius: 90, bank: 6)
        .Straight(230, Boost(120))
        .Ramp(length: 45, angle: 12).Gap(22).Landing(65)
        .Straight(70)
        .Turn(95, radius: 65)
        .Straight(60).Checkpoint()
        .Turn(-70, radius: 85, bank: 5)
        .Straight(200, CashTrail(60, 5))
        .Ramp(length: 50, angle: 13).Gap(28).Landing(70)
        .Straight(80)
        .Turn(45, radius: 150)
        .Straight(240)
        .Finish(runOff: 260);

    public static TrackLayout Build() => Track().Build();
}
