/*
 * Checks the shape of the built canyon track without driving on it. The constructor builds the
 * layout, enters it in the world and runs a frame, so that the tests can cast rays against its
 * colliders. One test reads the road mesh directly; the others walk the racing line, the grid and
 * the fly-over, and compare their points with the road below or with the course's clearance.
 */
using Hangtime.Content;
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>The first race, laid in the world: its road, its racing line and the places that a race starts from.</summary>
public sealed class CanyonRunTests : GameTest
{
    // Built once the loop is booted, which a field's initialiser would run ahead of.
    private readonly TrackLayout Level;

    public CanyonRunTests()
    {
        Level = CanyonRun.Build();
        Level.Root.Enter();
        RunFrames();
    }

    private static LayerMask RoadOnly => LayerMask.Of(GameLayers.Road);

    [GameFact]
    public void TheRoadIsClosedSkinsInWhichEveryEdgeJoinsTwoFaces()
    {
        Mesh road = Level.Root.AllBelow<MeshCollider>().Single(collider => collider.Owner.Name == "Road").Mesh;
        // Counts how many triangles use an edge, keyed by the positions of its two ends.
        Dictionary<(Vector3, Vector3), int> edges = [];
        ReadOnlySpan<int> indices = road.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 a = Cell(road.Vertices[indices[i + corner]].Position);
                Vector3 b = Cell(road.Vertices[indices[i + (corner + 1) % 3]].Position);
                // Neighbouring faces may run along a shared edge in opposite directions, so the
                // ends are put in a fixed order to give one key.
                var key = Vector3.Dot(a - b, new Vector3(1, 1e3f, 1e6f)) < 0 ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        // A count of 1 would be an open edge or a crack, and 3 or more would be faces meeting
        // where they should not.
        Assert.All(edges, edge => Assert.Equal(2, edge.Value));

        // Snaps to steps of 1/1024, so separate vertices at the same spot compare equal despite
        // small float differences.
        static Vector3 Cell(Vector3 point) => Vector3.Round(point * 1024);
    }

    [GameFact]
    public void TheRacingLineRunsEvenlyAlongTheRoadAndEveryPointOfItAndOfTheGridIsAboveTheRoad()
    {
        IReadOnlyList<PathSample> path = Level.Path;
        Assert.Equal(0, path[0].Distance);
        for (int i = 1; i < path.Count; i++)
        {
            PathSample back = path[i - 1], front = path[i];
            Assert.InRange(Vector3.Distance(back.Position, front.Position), 1, Track.SampleSpacing + 0.5f);
            // Over a gap there is no road to follow, so the limit of 5 degrees between samples is
            // left out there.
            if (!back.OverGap && !front.OverGap)
                Assert.InRange(front.Direction.AngleTo(back.Direction), 0, 5);
            Assert.InRange(front.Direction.Length(), 0.999f, 1.001f);
        }

        Assert.All(path.Where(sample => !sample.OverGap), sample => AssertOnRoad(sample.Position, sample.Up));
        Assert.All(Level.Grid, pose => AssertOnRoad(pose.Position, pose.Rotation * Vector3.Up));
        // Negative clearance is inside the edge: the places must lie 3 to 8 m in from it.
        Assert.All(Level.Grid, pose => Assert.InRange(Level.Course.Clearance(pose.Position), -8, -3));
        Assert.InRange(Level.Grid.Min(pose => Vector3.Distance(pose.Position, Level.Grid[0].Position)), 0, 0);
    }

    [GameFact]
    public void TheFlyOverPassesHighOverTheTrackAndEndsBehindTheGridLookingAtIt()
    {
        Assert.NotEmpty(Level.FlyOver);
        foreach (Vector3 point in Level.FlyOver.SelectMany(leg => leg.Points))
        {
            Assert.True(PhysicsWorld.Cast(new Ray(point, -Vector3.Up), 100, LayerMask.All, out RayHit below));
            Assert.InRange(below.Distance, 4, 40);
            Assert.InRange(Level.Course.Clearance(point), -20, 60);
        }

        FlyOverLeg last = Level.FlyOver[^1];
        // The middle of the grid, as the mean of its places.
        Vector3 grid = Level.Grid.Aggregate(Vector3.Zero, (sum, pose) => sum + pose.Position) / Level.Grid.Count;
        Assert.NotNull(last.LookAt);
        Assert.InRange(Vector3.Distance(last.LookAt.Value, grid), 0, 8);
        // Measured along the direction of the start, so the flight must end more than 10 m behind
        // the middle of the grid.
        Assert.True(Vector3.Dot(last.Points[^1] - grid, Level.Path[0].Direction) < -10, "The flight ends ahead of the grid");
    }

    private static void AssertOnRoad(Vector3 point, Vector3 up)
    {
        // The ray starts 2 m above the point and reaches 1 m below it, along the road's own up, so
        // banked road is met squarely.
        Assert.True(PhysicsWorld.Cast(new Ray(point + up * 2, -up), 3, RoadOnly, out RayHit hit), $"No road under {point}");
        Assert.Equal("Road", hit.Collider.Owner.Name);
        // The surface may lie up to 0.35 m below the point, or 0.05 m above it.
        Assert.InRange(Vector3.Dot(hit.Point - point, up), -0.35f, 0.05f);
    }
}
