/*
 * Checks a path laid through recorded points: finding the point at a distance, finding the
 * distance closest to a place, and respacing or editing the chain. Laid builds a path from bare
 * positions and derived values, and other path tests use it too. Most cases use a square of side
 * 20, so corner number i lies at distance 20 times i and expected values can be worked out by
 * hand.
 */
using RoutePoint = WayPointContainer.RoutePoint;

namespace Hangtime.Tests.Game.Race;

public sealed class WayPointContainerTests : GameTest
{
    // A square of side 20, corners first on the x axis, driven clockwise as seen from above.
    private static readonly Vector3[] Square = [new(0, 0, 0), new(0, 0, 20), new(20, 0, 20), new(20, 0, 0)];

    /// <summary>A path through these points, in play, with a speed limit and room to overtake at each.</summary>
    internal static WayPointContainer Laid(bool loop, IReadOnlyList<Vector3> at, params float[] limits)
    {
        // The room to overtake is i on the left and 2i on the right, so blending is visible and
        // the sides cannot be confused. Points beyond the given limits get 0, which stands for no
        // limit. Directions are left at zero.
        RoutePoint[] samples =
        [
            .. at.Select((point, i) => new RoutePoint(
                point, Vector3.Zero, Vector3.Up, i, 2 * i, limits.Length > i ? limits[i] : 0)),
        ];
        var path = new WayPointContainer();
        new SceneObject("Path", path).Enter();
        return path.Lay(samples, loop);
    }

    [GameFact]
    public void TheCurvePassesThroughEveryPointAtItsDistanceOnOpenAndLoopPaths()
    {
        foreach (bool loop in new[] { false, true })
        {
            WayPointContainer path = Laid(loop, Square);
            // The length is the sum of the straight gaps, three sides or four. A loop also has a
            // closing record on top of its first, hence five points.
            Assert.Equal(loop ? 80 : 60, path.length, 3);
            Assert.Equal(loop ? 5 : 4, path.pointCount);
            for (int i = 0; i < Square.Length; i++)
                Near.Equal(Square[i], path.GetRoutePoint(20 * i).position, 0.001f);
        }
    }

    [GameFact]
    public void AnOpenPathStopsAtItsEndsAndALoopWrapsRound()
    {
        WayPointContainer open = Laid(false, Square, 50, 0, 0, 0);
        RoutePoint end = open.GetRoutePoint(75);
        Near.Equal(Square[3], end.position, 0.001f);
        // Beyond the end the position stays at the last corner and the direction is zero. The
        // limit there is 50, that of the first record.
        Assert.Equal(Vector3.Zero, end.direction);
        Assert.Equal(50, end.speedLimit);
        Near.Equal(Square[0], open.GetRoutePoint(-12).position, 0.001f);

        WayPointContainer loop = Laid(true, Square);
        // Distances wrap by the length of 80: 80 is the start, 200 is two laps and 40, and -10 is
        // 70.
        Near.Equal(Square[0], loop.GetRoutePoint(80).position, 0.001f);
        Near.Equal(loop.GetRoutePoint(40).position, loop.GetRoutePoint(200).position, 0.001f);
        Near.Equal(loop.GetRoutePoint(70).position, loop.GetRoutePoint(-10).position, 0.001f);
    }

    [GameFact]
    public void HeadingsAreUnitAndBlendedValuesFollowTheRecords()
    {
        WayPointContainer path = Laid(false, Square, 60, 100, 0, 0);
        RoutePoint half = path.GetRoutePoint(10);
        Assert.Equal(1, half.direction.Length(), 4);
        // The curve bends toward the coming corner, so the heading is mostly along z but not
        // exactly.
        Assert.True(half.direction.Z > 0.9f, $"{half.direction}");
        (float left, float right) = (half.overtakeZoneLeft, half.overtakeZoneRight);
        // Halfway between records 0 and 1 the room is half of 1 and half of 2, and the limit lies
        // midway between 60 and 100.
        Assert.Equal((0.5f, 1f), (left, right));
        Assert.Equal(80, half.speedLimit, 3);

        // A limit that begins or ends holds for the whole stretch toward the record ahead.
        Assert.Equal(0, path.GetRoutePoint(25).speedLimit);
        // The limit of 100 ends at the next record, so even the far end of this stretch has none;
        // blending would give small, meaningless limits.
        Assert.Equal(0, path.GetRoutePoint(39).speedLimit);
        // In the other direction 90 applies from the first metre, where blending would give 4.5.
        WayPointContainer rising = Laid(false, Square, 0, 90);
        Assert.Equal(90, rising.GetRoutePoint(1).speedLimit);
    }

    [GameFact]
    public void TheClosestPointIsFoundOnEitherSideOfTheNearestRecord()
    {
        WayPointContainer path = Laid(true, Square);

        // The start wins over the closing record at the same place.
        path.GetClosestPoint(Square[0], out float atStart);
        // Distances 0 and 80 are the same place on a loop, and the lower one must be returned.
        Assert.Equal(0, atStart);

        (Vector3 Where, float Distance)[] cases =
        [
            (new(1, 0, 8), 8),

            (new(21, 0, 17), 43),

            // Behind the nearest record, so on the stretch before it.
            (new(17, 0, 21), 37),

            // Just before the start of a loop: near the end of the lap, not at its start.
            (new(5, 0, -1), 75),
        ];
        // The distances follow the sides: (21, 0, 17) is 3 past the corner at 40, and (17, 0, 21)
        // is 17 past the one at 20. The tolerance allows for the curve leaving the straight side.
        foreach ((Vector3 where, float distance) in cases)
        {
            RoutePoint closest = path.GetClosestPoint(where, out float found);
            Assert.InRange(found, distance - 1.1f, distance + 1.1f);
            // The returned point and the returned distance must describe the same place.
            Near.Equal(path.GetRoutePoint(found).position, closest.position, 0.001f);
        }
    }

    [GameFact]
    public void RebuildingAndRespacingKeepsTheChainInOrder()
    {
        // The gaps of 5, 25 and 10 are uneven on purpose; their sum of 40 over three gaps makes 10
        // the even spacing.
        WayPointContainer path = Laid(false, [new(0, 0, 0), new(0, 0, 5), new(0, 0, 30), new(0, 0, 40)], 80, 80, 80);
        // The positions are sampled before respacing, which moves the points and would change what
        // the curve returns.
        Vector3[] even = [.. Enumerable.Range(0, 4).Select(i => path.GetRoutePoint(i * 10).position)];
        path.CalculatePointSpace();
        Assert.All(Enumerable.Range(0, 4), i => Near.Equal(even[i], path.GetPoint(i).Position));
        // Respacing clears the recorded widths and limits, including the 80s given above.
        Assert.All(path.wPoints!, record => Assert.Equal(0, record.sizeLeft + record.sizeRight + record.speedLimit));
        Assert.Equal(["p0", "p1", "p2", "p3"], path.points!.Select(point => point.Owner.Name));

        path.AddPoint(new Vector3(0, 0, 50));
        path.RemoveCloestPoint(even[1] + new Vector3(0.5f, 0, 0));
        Assert.Equal(4, path.Count);
        Assert.True(path.IsEndPoint(path.GetPoint(3)));
        // The length is measured again after the edits. Removing a point inside a straight line
        // takes nothing off, so it runs from 0 to 50.
        path.CalculateLength();
        Assert.Equal(50, path.length, 3);
    }
}
