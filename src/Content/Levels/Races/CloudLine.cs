using Hangtime.Content.Catalogues;
using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The third race, high over the clouds: a ribbon of road that rolls over one crest after another, so that the cars
/// go light at each top, then a leap over open sky and a fast banked finish.
/// </summary>
public static class CloudLine
{
    public const string Name = "Cloud Line";

    /// <summary>The first race over the clouds, against rivals a little closer to their stock than elsewhere.</summary>
    public static LevelEntry Entry { get; } =
        LevelEntry.Race("cloud_line", Name, Build, rivals: RivalStrength.FirstRaceOverTheClouds);

    public static Track Track() => new Track(Landscape.Sky, width: 16, Name)
        .Straight(180)
        .Crest(height: 6)
        .Crest(height: 8)
        .Turn(-70, radius: 140, bank: 10)
        .Straight(120, Boost(50)).Checkpoint()
        .Crest(height: 9)
        .Turn(100, radius: 110, bank: 12)
        .Straight(150, CashTrail(30, 6))
        .Turn(-60, radius: 80)
        .Straight(80).Checkpoint()
        .Straight(210, Boost(110))
        .Ramp(length: 50, angle: 11).Gap(24).Landing(70)
        .Straight(90)
        .Turn(80, radius: 160, bank: 14)
        .Crest(height: 5)
        .Straight(200)
        .Finish(runOff: 260);

    public static TrackLayout Build() => Track().Build();
}
