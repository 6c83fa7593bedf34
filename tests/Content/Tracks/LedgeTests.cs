using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>
/// The first levels each have a bend with no rail on its outside, so that a car driven flat out without steering goes
/// over the edge and is put back, while the road itself stays clear of the zones that put it back.
/// </summary>
public sealed class LedgeTests : GameTest
{
    public static TheoryData<string> Levels() =>
        [StuntLoopSchool.Name, StuntBarrelRoll.Name, MegarampSandfall.Name, JumpFirstFlight.Name, SkywayTrial.Name];

    private static Track Told(string level) => level switch
    {
        StuntLoopSchool.Name => StuntLoopSchool.Track(),
        StuntBarrelRoll.Name => StuntBarrelRoll.Track(),
        MegarampSandfall.Name => MegarampSandfall.Track(),
        JumpFirstFlight.Name => JumpFirstFlight.Track(),
        _ => SkywayTrial.Track(),
    };

    [GameTheory]
    [MemberData(nameof(Levels))]
    public void AnOpenBendStandsHighWithAZoneBeyondItsEdgeThatHoldsNoPartOfTheRoad(string level)
    {
        TrackLayout layout = Told(level).Build();
        Bend open = Assert.Single(layout.Course.Bends, bend => bend.Open);

        // Where a car that goes straight on comes down: beside the middle of the bend, on the ground far below.
        Station middle = layout.Course.At((open.Start + open.End) / 2);
        Vector3 outward = (middle.Right with { Y = 0 }).Unit * open.Outside;
        float low = MathF.Min(Told(level).Landscape.Elevation + 0.5f, middle.Centre.Y - 6);
        Assert.True(middle.Centre.Y - low > 5, $"The ledge stands {middle.Centre.Y - low:0.0} m high");
        foreach (float beyond in new[] { 3f, 30, 70 })
        {
            Vector3 fallen = (middle.Centre + outward * (middle.HalfWidth + beyond)) with { Y = low };
            Assert.True(layout.FallOutZones.Any(zone => zone.Contains(fallen)), $"{beyond} m beyond the edge at {fallen}");
        }

        foreach (Station station in layout.Course.Stations.Where(station => station.IsSolid))
        {
            foreach (float across in new[] { -1f, 0, 1 })
            {
                Vector3 onRoad = station.Across(across * station.HalfWidth) + station.Up * 0.5f;
                Assert.False(
                    layout.FallOutZones.Any(zone => zone.Contains(onRoad)), $"The road at {station.Distance:0} m");
            }
        }

        Assert.DoesNotContain(layout.Grid, pose => layout.FallOutZones.Any(zone => zone.Contains(pose.Position)));
    }
}
