/*
 * Tells small tracks, or takes a ready level, and checks what Build hands back: the path with its
 * speed limits, the grid, the gates, the fall-out zones and the fittings. Most checks find the
 * path sample or station nearest to a distance and measure from there along, across or above the
 * road. Refusals are tried separately, with tellings that each break one rule and may throw either
 * while being told or in Build.
 */
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>How a told track turns into a course and race data, and the tellings it refuses.</summary>
public sealed class TrackKitTests : GameTest
{
    [GameTheory]
    [InlineData("narrow")]
    [InlineData("tight bend")]
    [InlineData("gap without a ramp")]
    [InlineData("landing without a gap")]
    [InlineData("no finish")]
    [InlineData("checkpoint too close to the jump")]
    [InlineData("no checkpoint before the jump")]
    public void ATrackThatCannotBeRacedIsRefusedWhenItIsToldOrBuilt(string what)
    {
        // Build sits inside the lambda with the telling, so an exception from either stage counts
        // as the refusal.
        Exception refusal = Assert.ThrowsAny<Exception>(() => Telling(what).Build());
        Assert.True(refusal is ArgumentException or InvalidOperationException, refusal.ToString());
    }

    /// <summary>
    /// The cases built on Jump share a complete jump, so that only the missing finish or the late
    /// checkpoint can be what is refused. With the checkpoint at 300 the ramp follows 100 after it.
    /// </summary>
    private static Track Telling(string what) => what switch
    {
        "narrow" => new Track(Landscape.Desert, width: 6),
        "tight bend" => new Track(Landscape.Desert).Turn(90, radius: 10),
        "gap without a ramp" => new Track(Landscape.Desert).Straight(300).Gap(20),
        "landing without a gap" => new Track(Landscape.Desert).Straight(300).Landing(40),
        "no finish" => Jump(checkpointAt: 0).Straight(100),
        "checkpoint too close to the jump" => Jump(checkpointAt: 300).Finish(),
        _ => new Track(Landscape.Desert).Straight(400).Ramp(30, 10).Gap(15).Landing(40).Finish(),
    };

    [GameFact]
    public void BendsAreSlowedFromWellBeforeThemAndStraightsAreFlatOut()
    {
        TrackLayout layout = new Track(Landscape.Desert, width: 16)
            .Straight(300).Turn(90, radius: 60).Straight(300).Turn(-60, radius: 400).Straight(200).Finish().Build();
        Bend tight = layout.Course.Bends[0];
        // The speed at which a bend of radius 60 asks for a sideways acceleration of 8: the root
        // of 480 is 21.9 m/s, or about 79 km/h.
        float expected = 3.6f * MathF.Sqrt(8 * 60);

        PathSample LimitAt(float distance) => layout.Path.MinBy(sample => MathF.Abs(sample.Distance - distance));
        // A limit of 0 stands for no limit, not for a halt.
        Assert.Equal(0, LimitAt(20).SpeedLimit);
        // The limit already holds 60 before the bend, which leaves a car room to brake.
        Assert.InRange(LimitAt(tight.Start - 60).SpeedLimit, expected * 0.9f, expected * 1.1f);
        Assert.InRange(LimitAt((tight.Start + tight.End) / 2).SpeedLimit, expected * 0.9f, expected * 1.1f);
        Assert.Equal(0, LimitAt(tight.End + 120).SpeedLimit);
        // This stretch takes in the second bend as well: at radius 400 the same formula gives
        // about 204 km/h, and no limit is set.
        Assert.All(layout.Path.Where(sample => sample.Distance > tight.End + 60), sample => Assert.Equal(0, sample.SpeedLimit));
    }

    [GameFact]
    public void TheGridIsSixPlacesInTwoColumnsOneBehindAnotherFacingDownTheRoad()
    {
        TrackLayout layout = CanyonRun.Build();
        IReadOnlyList<Pose> grid = layout.Grid;
        Assert.Equal(6, grid.Count);
        Vector3 ahead = layout.Path[0].Direction;
        // Each place must lie more than 1 behind the one before it, so place 0 is the foremost.
        for (int place = 1; place < grid.Count; place++)
            Assert.True(Vector3.Dot(grid[place].Position - grid[place - 1].Position, ahead) < -1, $"Place {place}");
        Assert.All(grid, pose => Assert.InRange((pose.Rotation * Vector3.Forward).AngleTo(ahead), 0, 1));
        // Measures each place along the road's sideways axis and rounds to whole units, so small
        // differences within a column do not count as further columns.
        Assert.Equal(2, grid.Select(pose => MathF.Round(Vector3.Dot(pose.Position, Vector3.Cross(layout.Path[0].Up, ahead)))).Distinct().Count());
        // Places must lie past the start of the road, with road under them, and no further on than
        // the start line.
        Assert.All(grid, pose => Assert.InRange(Vector3.Dot(pose.Position - layout.Path[0].Position, ahead), 1, Track.StartLine));
    }

    [GameFact]
    public void FallOutZonesLieUnderTheJumpAndHoldNoPartOfTheRacingLine()
    {
        TrackLayout layout = CanyonRun.Build();
        TrackBox zone = Assert.Single(layout.FallOutZones);
        (float lip, float landing) = Assert.Single(layout.Course.Gaps);
        // The first sample past the middle of the gap, where a car is in the air with no road
        // beneath it.
        PathSample middle = layout.Path.First(sample => sample.Distance > (lip + landing) / 2);

        Assert.True(zone.Contains(middle.Position with { Y = -5 }));
        // The zone must also reach 30 to the side, for a car that leaves the jump askew.
        Assert.True(zone.Contains(middle.Position with { Y = 0.5f } + Vector3.Cross(middle.Up, middle.Direction) * 30));
        Assert.DoesNotContain(layout.Path, sample => zone.Contains(sample.Position));
        Assert.DoesNotContain(layout.Grid, pose => zone.Contains(pose.Position));
    }

    [GameFact]
    public void EveryCheckpointAndTheFinishSpanTheRoadAcrossItsWay()
    {
        TrackLayout layout = CanyonRun.Build();
        Assert.Equal(2, layout.Checkpoints.Count);
        Assert.InRange(layout.FinishDistance, 2500, layout.Length - 200);
        foreach (TrackBox gate in layout.Checkpoints.Append(layout.Finish))
        {
            PathSample at = layout.Path.MinBy(sample => Vector3.Distance(sample.Position, gate.Pose.Position));
            Assert.InRange((gate.Pose.Rotation * Vector3.Forward).AngleTo(at.Direction), 0, 3);
            // Tries a point lifted off the surface and 1 beyond the road's edge, so a car at the
            // very side cannot slip past the gate; the next line does the same on the other side.
            Assert.True(gate.Contains(at.Position + at.Up + Vector3.Cross(at.Up, at.Direction) * (at.LeftWidth + 1)));
            Assert.True(gate.Contains(at.Position + at.Up - Vector3.Cross(at.Up, at.Direction) * (at.RightWidth + 1)));
        }
    }

    /// <summary>
    /// The start gate stands for a checkpoint laid where the road begins: a gate of its own there would put a car
    /// back onto the very end of the road, behind the grid.
    /// </summary>
    [GameFact]
    public void ACheckpointWhereTheRoadBeginsGivesNoGateBehindTheGrid()
    {
        TrackLayout layout = new Track(Landscape.Desert).Checkpoint().Straight(200).Checkpoint().Straight(100).Finish()
            .Build();
        Vector3 ahead = layout.Path[1].Position - layout.Path[0].Position;
        // Two checkpoints are told but one gate is left, and its place at 200 shows that it is the
        // second.
        TrackBox gate = Assert.Single(layout.Checkpoints);
        Assert.InRange(Vector3.Dot(gate.Pose.Position - layout.Path[0].Position, ahead.Unit), 199, 201);
    }

    /// <summary>A jump after a straight, with a checkpoint somewhere before its ramp.</summary>
    private static Track Jump(float checkpointAt)
    {
        // The extra 1 keeps the first straight from having no length when the checkpoint is at 0.
        // The ramp starts at 401 whatever the argument, since (c + 1) + (400 - c) is 401.
        Track track = new Track(Landscape.Desert).Straight(checkpointAt + 1);
        return track.Checkpoint().Straight(400 - checkpointAt).Ramp(30, 10).Gap(15).Landing(40);
    }

    [GameFact]
    public void AFittingStandsOnTheRoadAtItsDistanceFromTheStartOfItsPiece()
    {
        List<Pose> placed = [];
        // Records each pose it is given, so that the test can compare the poses in the order of
        // the calls.
        SceneObject Marker(Pose pose)
        {
            placed.Add(pose);
            return new SceneObject("Marker").At(pose.Position);
        }

        TrackLayout layout = new Track(Landscape.Desert)
            .Straight(100).Fit(new Fitting(20, Marker, Across: 3))
            .Turn(90, radius: 60)
            .Straight(100, new Fitting(40, Marker), new Fitting(130, Marker, Rise: 2))
            .Finish().Build();

        Station StationAt(float distance) => layout.Course.At(distance);
        float turnEnd = layout.Course.Bends[0].End;
        Assert.Equal(3, placed.Count);
        // Fit follows a straight of 100, so its 20 counts from there and lands at 120, already on
        // the bend.
        Assert.True(Vector3.Distance(placed[0].Position, StationAt(120).Across(3)) < 0.1f, placed[0].ToString());
        Assert.True(Vector3.Distance(placed[1].Position, StationAt(turnEnd + 40).Centre) < 0.1f, placed[1].ToString());
        // A distance may exceed the length of its own piece, here 130 on a straight of 100. Rise
        // goes straight up in the world.
        Assert.True(Vector3.Distance(placed[2].Position, StationAt(turnEnd + 130).Centre + Vector3.Up * 2) < 0.1f);
        Assert.InRange((placed[1].Rotation * Vector3.Forward).AngleTo(StationAt(turnEnd + 40).Forward), 0, 1);
        Transform props = layout.Root.Transform.Children.ToArray().Single(child => child.Owner.Name == "Props");
        Assert.Equal(3, props.Children.Length);
    }
}
