/*
 * Tells short tracks around a single stunt piece, builds them, and measures the stations of the
 * resulting course. The shape tests read height, heading and tilt from neighbouring stations or
 * from the bend that the piece records, while the trick test looks for its trigger in the built
 * scene. The refusal test stops at the telling and never calls Build, so a bad piece has to throw
 * as soon as it is added.
 */
using Hangtime.Content.Tracks;
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Content;

/// <summary>The stunt pieces of the track kit: loops, wall rides, towers with their drops, and tricks at a lip.</summary>
public sealed class StuntPieceTests : GameTest
{
    [GameTheory]
    [InlineData("loop too low")]
    [InlineData("loop too high")]
    [InlineData("tower after the start")]
    [InlineData("drop through the ground")]
    [InlineData("trick away from a ramp")]
    [InlineData("wall ride too steep")]
    public void AStuntPieceThatCannotBeDrivenIsRefused(string what)
    {
        Exception refusal = Assert.ThrowsAny<Exception>(() => Telling(what));
        Assert.True(refusal is ArgumentException or InvalidOperationException, refusal.ToString());
    }

    /// <summary>
    /// Each telling breaks one rule. The last arm serves the steep wall ride, and would also take a
    /// misspelt case name.
    /// </summary>
    private static Track Telling(string what) => what switch
    {
        "loop too low" => new Track(Landscape.Desert).Straight(100).Loop(8),
        "loop too high" => new Track(Landscape.Desert).Straight(100).Loop(80),
        "tower after the start" => new Track(Landscape.Desert).Straight(100).Tower(30),
        "drop through the ground" => new Track(Landscape.Desert).Tower(10).Straight(50).Drop(20),
        "trick away from a ramp" => new Track(Landscape.Desert).Straight(100).Trick(SpinAxis.Yaw),
        _ => new Track(Landscape.Desert).Straight(100).WallRide(90, tilt: 88),
    };

    [GameFact]
    public void ALoopGoesRightRoundSmoothlyAndComesDownBesideTheWayUpHeadingOnAsBefore()
    {
        const float Height = 20;
        Course course = new Track(Landscape.Desert, width: 16).Straight(100).Loop(Height).Straight(200).Finish().Build().Course;
        var stations = course.Stations;
        // The station whose up vector points lowest is the crown of the loop, where the road hangs
        // upside down and Up.Y is close to -1.
        Station top = stations.MinBy(at => at.Up.Y);
        Assert.InRange(top.Up.Y, -1, -0.99f);
        Assert.InRange(top.Centre.Y - Track.GroundLevel, Height - 0.5f, Height + 0.5f);

        for (int i = 1; i < stations.Count; i++)
        {
            Assert.InRange(Vector3.Distance(stations[i].Centre, stations[i - 1].Centre), 0.5f, Track.Spacing * 1.5f);
            // It bends in at its foot as gently as it bends out, with no kink where it meets the straight.
            float bend = stations[i].Up.AngleTo(stations[i - 1].Up);
            // Within 0.2 of the ground the road may tilt by 5 degrees from one station to the
            // next, higher up by 15.
            Assert.InRange(bend, 0, stations[i].Centre.Y < Track.GroundLevel + 0.2f ? 5 : 15);
            Assert.InRange(Vector3.Dot(stations[i].Right, stations[i].Forward), -1e-3f, 1e-3f);
        }

        Station before = course.At(90), after = stations[^1];
        PhysicsProps.AssertNear(before.Forward, after.Forward, 1e-3f);
        Assert.InRange(after.Centre.Y, Track.GroundLevel - 0.01f, Track.GroundLevel + 0.01f);
        float aside = Vector3.Dot(after.Centre - before.Centre, before.Right);
        // The way down must lie to the right by at least the road's width of 16 plus 2, or the two
        // strips would overlap.
        Assert.InRange(aside, 16 + 2, 40);
    }

    [GameTheory]
    [InlineData(120, 65)]
    [InlineData(-160, 45)]
    public void AWallRideTiltsAsFarAsToldTurnsAsFarAsToldAndIsBalancedForItsSpeedAllAlong(float angle, float tilt)
    {
        Course course = new Track(Landscape.Desert).Straight(100).WallRide(angle, tilt).Straight(100).Finish().Build().Course;
        Bend ride = Assert.Single(course.Bends);
        float steepest = course.Stations.Max(at => at.Up.AngleTo(Vector3.Up));
        Assert.InRange(steepest, tilt - 1, tilt + 0.5f);
        Station start = course.At(ride.Start), end = course.At(ride.End);
        Assert.InRange(end.Forward.AngleTo(start.Forward), MathF.Abs(angle) - 1, MathF.Abs(angle) + 1);
        // AngleTo gives no sign, so the side is checked apart: a turn of 120 ends with a part
        // along the starting right (sin 120 is 0.87), a turn of -160 with a part against it
        // (-0.34).
        Assert.Equal(MathF.Sign(angle), MathF.Sign(Vector3.Dot(end.Forward, start.Right)));

        // A car in balance needs a bend whose curvature is g tan(tilt) / v²: no grip pulls it down or holds it up.
        float speed = Track.WallRideSpeed / 3.6f;
        // Keeping 10 clear of both ends leaves the samples 2 behind and 2 ahead well inside the
        // ride.
        for (float at = ride.Start + 10; at < ride.End - 10; at += 10)
        {
            Station back = course.At(at - 2), front = course.At(at + 2);
            // Curvature is the change of heading in radians over the distance driven, taken across
            // about 4 of road.
            float curvature = front.Forward.AngleTo(back.Forward) * Scalar.ToRadians / (front.Distance - back.Distance);
            float bank = course.At(at).Up.AngleTo(Vector3.Up);
            // At a bank of 45 degrees the tangent is 1, so the curvature should be gravity over
            // speed squared.
            float balanced = -PhysicsWorld.Gravity.Y * MathF.Tan(bank * Scalar.ToRadians) / (speed * speed);
            // The fixed 1e-4 keeps the range from closing to nothing where the bank, and so the
            // balanced curvature, is near zero.
            Assert.InRange(curvature, balanced * 0.85f - 1e-4f, balanced * 1.15f + 1e-4f);
        }
    }

    [GameFact]
    public void ATowerStartsTheRoadHighAndItsDropComesDownToTheGroundAtNoSteeperThanACarTakes()
    {
        Course course = new Track(Landscape.Desert).Tower(40).Straight(60).Drop(40).Straight(100).Finish().Build().Course;
        Assert.InRange(course.Stations[0].Centre.Y, 40.5f, 40.7f);
        // The drop takes off just what the tower added, so the road must end at ground level.
        Assert.InRange(course.Stations[^1].Centre.Y, Track.GroundLevel - 0.01f, Track.GroundLevel + 0.01f);
        // Comparing a heading with its own flattened copy gives the slope in degrees; the steepest
        // must reach 30 but not pass 40.
        Assert.InRange(course.Stations.Max(at => at.Forward.AngleTo(at.Forward with { Y = 0 })), 30, 40);
    }

    [GameFact]
    public void ATrickWaitsAtTheLipOfItsRampForTheCarThatCrossesIt()
    {
        TrackLayout layout = new Track(Landscape.Desert).Checkpoint().Straight(300)
            .Ramp(40, 14).Trick(SpinAxis.Roll, turns: 2, direction: -1, slowMotion: 0.4f).Gap(30).Landing(60)
            .Finish().Build();
        CarSpinTrigger trick = Assert.Single(layout.Root.AllBelow<CarSpinTrigger>());
        Assert.Equal((SpinAxis.Roll, 2, -1), (trick.spinAxis, trick.amount, trick.clockwise));
        Assert.Equal(0.4f, trick.Owner.Require<TimeScaleModifile>().minTimeScale);
        Assert.Equal(1, trick.Owner.Require<TimeScaleModifile>().timeCurve.At(1));

        Station lip = layout.Course.At(layout.Course.Gaps[0].From);
        // Positive when the trigger stands before the lip, so a car meets it while still on the
        // ramp.
        float before = Vector3.Dot(lip.Centre - trick.Transform.Position, lip.Forward);
        Assert.InRange(before, Tricks.Depth / 2, Tricks.Depth * 1.5f);
        Assert.True(trick.Owner.Require<BoxCollider>() is { IsTrigger: true, Size.Z: >= 5 });
    }
}
