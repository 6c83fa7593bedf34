using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// A trial through the container yard: a narrow lane that doubles back on itself in tight right-angle bends, with a
/// boost pad that must be hit on the line out of each one.
/// </summary>
public static class CraneYard
{
    public const string Name = "Crane Yard";

    public static LevelEntry Entry { get; } = LevelEntry.Trial("crane_yard", Name, Build, 75, 82, 92);

    public static Track Track() => new Track(Landscape.Harbour, width: 14, Name)
        .Straight(180)
        .Turn(90, radius: 50)
        .Straight(110, Boost(30))
        .Turn(-90, radius: 50)
        .Straight(110, Boost(30)).Checkpoint()
        .Turn(-90, radius: 55)
        .Straight(130, CashTrail(40, 5))
        .Turn(90, radius: 50)
        .Straight(150, Boost(30))
        .Crest(height: 5)
        .Turn(90, radius: 65, bank: 6)
        .Straight(110, Boost(30)).Checkpoint()
        .Turn(-100, radius: 60)
        .Straight(250, Boost(80))
        .Finish(runOff: 220);

    public static TrackLayout Build() => Track().Build();
}
