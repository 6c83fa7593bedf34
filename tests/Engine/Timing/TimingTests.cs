/*
 * Checks fixed steps, routines and tweens against the two clocks: game time, which Clock.TimeScale
 * slows or stops, and real time, which RunFor advances whatever the scale. Each test sets the
 * scale, runs a known length of time and compares counts or values with what that length must
 * give.
 */
namespace Hangtime.Tests.Engine;

public class TimingTests : GameTest
{
    /// <summary>
    /// Steps come at 50 per game second: two real seconds at a scale of 0.25 are half a game
    /// second, hence 25. At one frame per second each frame gives only 5 steps, hence 10.
    /// </summary>
    [GameTheory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.25f, 25)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 10)] // Two frames of a second each: a stall is not made up for.
    public void PhysicsStepsFollowGameTime(int framesPerSecond, float timeScale, int expected)
    {
        int steps = 0;
        Spawn(new Probe { Stepped = _ => steps++ });
        (FrameLength, Clock.TimeScale) = (1f / framesPerSecond, timeScale);

        RunFor(2);

        Assert.Equal(expected, steps);
    }

    /// <summary>
    /// Half a game second at half speed is one real second, 60 frames; half a real second adds 30,
    /// hence 90. "back" shares frame 60 with "game", so neither the return from Inner nor a
    /// condition already true costs a frame.
    /// </summary>
    [GameFact]
    public void ARoutineStartsAtOnceNestsWithoutLosingAFrameAndWaitsOnTheRightClock()
    {
        List<(string, int)> trail = [];
        int start = Clock.Frame;
        Clock.TimeScale = 0.5f;

        Spawn().Add<Probe>().Run(Outer());
        RunFor(2);

        Assert.Equal([("outer", 0), ("inner", 0), ("game", 60), ("back", 60), ("real", 90)], trail);

        IEnumerator<Wait> Outer()
        {
            Mark("outer");
            yield return Wait.For(Inner());
            yield return Wait.Until(() => true);
            Mark("back");
            yield return Wait.RealSeconds(0.5f);
            Mark("real");
        }

        IEnumerator<Wait> Inner()
        {
            Mark("inner");
            yield return Wait.Seconds(0.5f);
            Mark("game");
        }

        void Mark(string place) => trail.Add((place, Clock.Frame - start));
    }

    [GameFact]
    public void RoutinesOutliveDisablingButNotDeactivation()
    {
        Probe host = Spawn().Add<Probe>();
        // A hundred waits far outlast the two frames run below, so the routine cannot have ended
        // by itself.
        Routine routine = host.Run(Enumerable.Repeat(Wait.NextFrame, 100).GetEnumerator());

        host.Enabled = false;
        RunFrames(2);
        Assert.True(routine.IsRunning);

        // Switching off and on again within one frame is enough to end the routine, and coming
        // back does not revive it.
        host.Owner.Active = false;
        host.Owner.Active = true;
        Assert.False(routine.IsRunning);
    }

    [GameFact]
    public void ATweenReadsItsStartAfterItsDelayAndRealTimeOnesIgnoreAStoppedClock()
    {
        float real = 0, game = 0;
        // The value becomes 10 only after this call. Half a second of delay leaves half of the
        // tween, from 10 to 20, which gives 15; a start read here would have been 0 and given 10.
        Tween.To(() => real, value => real = value, 20, 1).After(0.5f).Eased(Ease.Linear).InRealTime();
        Tween.Between(5, 6, 1, value => game = value);
        (real, Clock.TimeScale) = (10, 0);

        RunFor(1);

        Assert.Equal((15, 0), (MathF.Round(real, 2), game));
    }

    [GameFact]
    public void FinishingRunsEveryCallbackWhileStoppingAndDestroyingRunNone()
    {
        List<string> heard = [];
        SceneObject finished = Spawn(), stopped = Spawn(), destroyed = Spawn();
        foreach (SceneObject each in new[] { finished, stopped, destroyed })
        {
            each.Transform.GlideTo(Vector3.One, 1).After(1)
                .WhenBegun(() => heard.Add("begun"))
                .Then(() => heard.Add("end"));
        }

        // The tween is still in its delay, yet finishing it runs both callbacks in order and puts
        // the object at its end.
        Tween.FinishAll(finished.Transform);
        Tween.StopAll(stopped.Transform);
        destroyed.DestroyNow();
        // Longer than the delay and the glide together, so a tween that survived would be heard.
        RunFor(3);

        Assert.Equal(["begun", "end"], heard);
        Assert.Equal((Vector3.One, Vector3.Zero), (finished.Transform.Position, stopped.Transform.Position));
    }
}
