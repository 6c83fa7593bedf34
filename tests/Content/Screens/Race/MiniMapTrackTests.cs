/*
 * Checks MiniMapTrack.Lay, which turns a route into a ribbon of quads for the map. Course makes
 * the sample points of a closed course, WayPointContainer.Lay joins them into a loop, and the mesh
 * is read back as pairs of vertices, one on each edge of the road. The middles of the pairs form a
 * centre line, and FromSegment measures how far each metre of the route lies from it.
 */
using Hangtime.Content.Screens;
using RoutePoint = WayPointContainer.RoutePoint;

namespace Hangtime.Tests.Content;

public sealed class MiniMapTrackTests : GameTest
{
    private const float Straight = 300, Radius = 40, Width = 11;

    /// <summary>
    /// A closed course of two straights and two bends: the ribbon keeps to the road all the way round, as wide as
    /// asked, but lays its straights in a few long quads rather than one every few metres.
    /// </summary>
    [GameFact]
    public void TheRibbonFollowsTheRoadInLongQuadsOnTheStraights()
    {
        var path = new WayPointContainer();
        new SceneObject("Path", path).Enter();
        path.Lay(Course(), loop: true);
        var mesh = new Mesh("Map road");
        MiniMapTrack.Lay(path, mesh, Width);

        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        var middles = new List<Vector3>();
        for (int i = 0; i + 1 < corners.Length; i += 2)
        {
            Assert.Equal(Width, Vector3.Distance(corners[i].Position, corners[i + 1].Position), 0.01f);
            middles.Add((corners[i].Position + corners[i + 1].Position) / 2);
        }

        // Each quad joins two neighbouring pairs and takes two triangles, so 3 pairs give 2 quads
        // and 12 indices. No quad is counted from the last pair to the first, so the last pair
        // itself has to reach the start for the loop to be covered.
        Assert.Equal((middles.Count - 1) * 6, mesh.Indices.Length);
        // The bound is two thirds of what one pair every four metres would give. The course is
        // about 851 metres long, which makes 212 steps and at most 141 pairs.
        Assert.InRange(middles.Count, 1, (int)(path.length / 4) * 2 / 3);

        // Every metre of the road lies on the ribbon's middle line within a few centimetres.
        for (float along = 0; along < path.length; along += 1)
        {
            // The height is dropped, so that the distance is measured on the flat plane of the
            // map.
            Vector3 on = path.GetRoutePoint(along).position with { Y = 0 };
            float miss = float.MaxValue;
            for (int i = 0; i + 1 < middles.Count; i++)
                miss = MathF.Min(miss, FromSegment(on, middles[i], middles[i + 1]));
            Assert.InRange(miss, 0, 0.1f);
        }
    }

    private static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        // The nearest point is held between the two ends: on a segment 10 long, a point level with
        // 12 gives 1.2, which becomes 1. The two ends must differ, or the length to divide by is
        // zero.
        float t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * t);
    }

    private static List<RoutePoint> Course()
    {
        List<RoutePoint> line = [];
        const float Spacing = 4;
        for (float z = 0; z < Straight; z += Spacing)
            line.Add(Sample(new(0, 0, z), Vector3.Forward));
        // Four metres along a radius of 40 is 0.1 radians, about 5.73 degrees, so a half circle
        // gets 32 samples.
        for (float turn = 0; turn < 180; turn += Spacing / Radius * Scalar.ToDegrees)
        {
            // At 0 degrees this is (0, 0, 300) heading along z, where the first straight ends. At
            // 90 it is (40, 0, 340) heading along x.
            line.Add(Sample(new Vector3(Radius, 0, Straight) + new Vector3(-Scalar.Cos(turn), 0, Scalar.Sin(turn)) * Radius,
                new(Scalar.Sin(turn), 0, Scalar.Cos(turn))));
        }

        for (float z = Straight; z > 0; z -= Spacing)
            line.Add(Sample(new(2 * Radius, 0, z), -Vector3.Forward));
        for (float turn = 0; turn < 180; turn += Spacing / Radius * Scalar.ToDegrees)
        {
            // This bend leads from (80, 0, 0) back towards the origin. Its last sample falls short
            // of 180 degrees, and the loop flag closes the gap.
            line.Add(Sample(new Vector3(Radius, 0, 0) + new Vector3(Scalar.Cos(turn), 0, -Scalar.Sin(turn)) * Radius,
                new(-Scalar.Sin(turn), 0, -Scalar.Cos(turn))));
        }

        return line;

        static RoutePoint Sample(Vector3 at, Vector3 heading) => new(at, heading, Vector3.Up, Width / 2, Width / 2, 400);
    }
}
