using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first megaramp: round a bend on the top of a tower on the canyon rim, with nothing but a drop on its outside,
/// down one long plunge into an orange kicker and over the gully, then a banked sweeper and a small hop to the finish.
/// </summary>
public static class MegarampSandfall
{
    public const string Name = "Sandfall";

    public static LevelEntry Entry { get; } =
        LevelEntry.Megaramp("megaramp_sandfall", Name, () => Track().Build(), timeOut: 120, pays: 600);

    public static Track Track() => new Track(Landscape.Desert, width: 18, Name)
        .Tower(30).Checkpoint()
        .Straight(70)
        .Turn(-50, radius: 140, bank: 8, open: true)
        .Straight(30)
        .Drop(30)
        .Straight(60)
        .Ramp(length: 40, angle: 14).Gap(50).Landing(110)
        .Straight(120)
        .Turn(90, radius: 130, bank: 8)
        .Straight(140).Checkpoint()
        .Straight(220)
        .Ramp(length: 40, angle: 11).Gap(26).Landing(70)
        .Straight(160)
        .Finish(runOff: 220);
}
