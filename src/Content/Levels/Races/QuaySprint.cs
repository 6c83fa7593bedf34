using Hangtime.Content.Tracks;
using static Hangtime.Content.Props.Pickups;

namespace Hangtime.Content.Levels;

/// <summary>
/// The second race, along the harbour at sunset: long sweepers banked steeply enough to take flat out, pads that boost
/// whoever hits them on the straights between, and a crest over the old swing bridge before the run to the lighthouse.
/// </summary>
public static class QuaySprint
{
    public const string Name = "Quay Sprint";

    public static LevelEntry Entry { get; } = LevelEntry.Race("quay_sprint", Name, Build);

    public static Track Track() => new Track(Landscape.Harbour, width: 18, Name)
        .Straight(200, Boost(120, across: -4), Boost(120, across: 4))
        .Turn(90, radius: 130, bank: 12)
        .Straight(170, CashTrail(40, 5, across: 5)).Checkpoint()
        .Turn(-125, radius: 150, bank: 14)
        .Straight(130)
        .Turn(75, radius: 90, bank: 9)
        .Straight(190, Boost(90))
        .Crest(height: 6)
        .Straight(90).Checkpoint()
        .Turn(-95, radius: 135, bank: 13)
        .Straight(140, CashTrail(30, 5, across: -5))
        .Turn(50, radius: 200, bank: 6)
        .Straight(240)
        .Finish(runOff: 260);

    public static TrackLayout Build() => Track().Build();
}
