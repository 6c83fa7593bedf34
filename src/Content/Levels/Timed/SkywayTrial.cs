using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The first trial, alone on a broad skyway: one long sweep after another, a single leap over open sky, and coins
/// strung along the best line. The second sweep has no rail on its outside: it must be steered, not leant on.
/// </summary>
public static class SkywayTrial
{
    public const string Name = "Skyway Trial";

    public static LevelEntry Entry { get; } = LevelEntry.Trial("skyway_trial", Name, Build, 46, 51, 57);

    public static Track Track() => new Track(Landscape.Sky, width: 16, Name)
        .Straight(200, CashTrail(80, 5))
        .Turn(80, radius: 180, bank: 10)
        .Straight(120).Checkpoint()
        .Straight(200, Boost(100))
        .Ramp(length: 50, angle: 10).Gap(20).Landing(70)
        .Straight(120, CashTrail(30, 5))
        .Turn(-90, radius: 170, bank: 10, open: true)
        .Crest(height: 6)
        .Straight(240, Boost(120))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
