using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>
/// The playgrounds' moving decks stand to the sides of the road, so that a car driven straight down its middle meets
/// none of them: a deck that rises under the wheels of one side throws the car into the wall.
/// </summary>
public sealed class PlaygroundDeckTests : GameTest
{
    private static readonly string[] Decks = ["Shuttle deck", "Turntable"];

    // A car is about 1.9 m wide; a hand on the keys wanders a little either side of the middle.
    private const float Lane = 1.5f;

    [GameFact]
    public void NoMovingDeckReachesTheMiddleOfMesaPlaygroundsRoad()
    {
        TrackLayout layout = FreeMesaPlayground.Build();
        List<(string Name, Bounds Bounds)> decks = layout.Root.AllBelow<MeshRenderer>()
            .Where(renderer => Decks.Contains(renderer.Owner.Name))
            .Select(renderer => (renderer.Owner.Name, renderer.WorldBounds))
            .ToList();
        Assert.Equal(3, decks.Count);

        foreach (Station station in layout.Course.Stations.Where(station => station.IsSolid))
        {
            foreach (float across in new[] { -Lane, 0, Lane })
            {
                Vector3 point = station.Across(across);
                foreach ((string name, Bounds bounds) in decks)
                {
                    bool under = point.X >= bounds.Min.X && point.X <= bounds.Max.X
                        && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z
                        && point.Y >= bounds.Min.Y - 2 && point.Y <= bounds.Max.Y + 2;
                    Assert.False(under, $"{name} reaches {across:0.0} m from the middle at {station.Distance:0} m");
                }
            }
        }
    }
}
