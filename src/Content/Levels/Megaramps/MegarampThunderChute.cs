using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A taller tower and a steeper chute: the kicker throws the car twice as far, and the landing runs straight into a
/// tightening S of banked bends and a crest before the second leap.
/// </summary>
public static class MegarampThunderChute
{
    public const string Name = "Thunder Chute";

    public static LevelEntry Entry { get; } =
        LevelEntry.Megaramp("megaramp_thunder_chute", Name, () => Track().Build(), timeOut: 120, pays: 900);

    public static Track Track() => new Track(Landscape.Harbour, width: 18, Name)
        .Tower(45).Checkpoint()
        .Straight(90)
        .Drop(45)
        .Straight(50)
        .Ramp(length: 45, angle: 16).Gap(70).Landing(130)
        .Straight(90)
        .Turn(-70, radius: 110, bank: 10)
        .Turn(80, radius: 90, bank: 10)
        .Straight(120)
        .Crest(height: 6)
        .Straight(60).Checkpoint()
        .Straight(230)
        .Ramp(length: 45, angle: 13).Gap(38).Landing(80)
        .Straight(160)
        .Finish(runOff: 220);
}
