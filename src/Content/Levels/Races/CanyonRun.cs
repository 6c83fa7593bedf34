using Hangtime.Content.Catalogues;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first race: out of the canyon mouth, round a banked sweeper, over a crest and through a tight pair of bends,
/// then a leap over a gully and the long run home toward the arch.
/// </summary>
public static class CanyonRun
{
    public const string Name = "Canyon Run";

    /// <summary>The race that a new player meets first, against rivals a little closer to their stock than elsewhere.</summary>
    public static LevelEntry Entry { get; } = LevelEntry.Race("canyon_run", Name, Build, rivals: RivalStrength.FirstRace);

    public static Track Track() => new Track(Landscape.Desert, width: 16, Name)
        .Straight(220)
        .Turn(55, radius: 150)
        .Straight(160).Checkpoint()
        .Turn(-100, radius: 230, bank: 7)
        .Straight(140)
        .Crest(height: 7)
        .Straight(90)
        .Turn(-75, radius: 75)
        .Straight(110)
        .Turn(85, radius: 95)
        .Straight(60).Checkpoint()
        .Straight(230)
        .Ramp(length: 50, angle: 12).Gap(26).Landing(70)
        .Straight(110)
        .Turn(40, radius: 180)
        .Straight(260)
        .Finish(runOff: 260);

    public static TrackLayout Build() => Track().Build();
}
