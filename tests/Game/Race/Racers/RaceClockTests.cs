/*
 * Sets a racer by hand at points one metre apart along a closed route and reads its race clock
 * after a frame at each. The clock must have grown at each reading up to 3 m before the end of the
 * last lap, and must hold still well past it.
 */
using RoutePoint = WayPointContainer.RoutePoint;

namespace Hangtime.Tests.Game.Race;

/// <summary>A racer's clock, carried round a ring of about 94 m on the flat.</summary>
public sealed class RaceClockTests : RacerGround
{
    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheClockRunsUntilTheEndOfTheLastLapAndNoFurther(int laps)
    {
        // Twenty-four points 15 degrees apart at radius 15 give chords of 2 × 15 × sin 7.5°, about
        // 3.92 m each, hence the 94 m.
        WayPointContainer ring = WayPointContainerTests.Laid(
            loop: true, [.. Enumerable.Range(0, 24).Select(i => new Vector3(15 * Scalar.Cos(i * 15), 0.5f, 15 * Scalar.Sin(i * 15)))]);
        var level = new LevelMap { waypoints = ring };
        Spawn(level);
        PlayerControllerBase racer = Racer(bot: false);
        racer.pointController!.SetupPoint(level);
        racer.statistics.stoplap = laps;
        GameStateManager.Play();
        racer.Run();

        float length = ring.length;
        float clockAt(float distance)
        {
            RoutePoint on = ring.GetRoutePoint(distance);
            racer.SetPosition(on.position, Quaternion.Facing(on.direction == Vector3.Zero ? Vector3.Forward : on.direction));
            RunFrames();
            return racer.statistics.raceTime;
        }

        float last = 0;
        for (float distance = 2; distance < laps * length - 3; distance += 1)
        {
            float now = clockAt(distance);
            Assert.True(now > last, $"The clock stood still at {distance:0} m of {laps * length:0}");
            last = now;
        }

        // Eight or so readings beyond the end let the last lap settle before the stopped time is
        // taken.
        for (float distance = laps * length + 2; distance < laps * length + 10; distance += 1)
            clockAt(distance);
        float stopped = racer.statistics.raceTime;
        clockAt(laps * length + 11);
        Assert.Equal(stopped, racer.statistics.raceTime);
    }
}
