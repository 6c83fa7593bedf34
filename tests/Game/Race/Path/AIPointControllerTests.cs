/*
 * Checks how a tracker turns a racer's position into distance, laps and a right or wrong way
 * signal. Start lays a path, enters a level and a racer, and sets the tracker running; Place and
 * Carry then move the racer by hand, with frames run so that the tracker can follow. The tests
 * read the tracker's totals, and the way changes collected in a list. Distances given to Place are
 * positions on the path, while the tracker's own distance adds up over laps.
 */
using RoutePoint = WayPointContainer.RoutePoint;

namespace Hangtime.Tests.Game.Race;

/// <summary>A tracker on a racer with no car, carried along by hand.</summary>
public sealed class AIPointControllerTests : GameTest
{
    private readonly List<bool> _wayChanges = [];
    private AIPointController _tracker = null!;
    private WayPointContainer _path = null!;

    private Transform Racer => _tracker.Transform;

    /// <summary>A ring of radius 40 laid by 24 points, or a straight of 100 along z.</summary>
    private void Start(bool loop, float atDistance)
    {
        // Points 15 degrees apart close the ring after 24 steps, for a length of about 250.
        Vector3[] points = loop
            ? [.. Enumerable.Range(0, 24).Select(i => new Vector3(40 * Scalar.Cos(i * 15), 0, 40 * Scalar.Sin(i * 15)))]
            : [.. Enumerable.Range(0, 11).Select(i => new Vector3(0, 0, 10 * i))];
        _path = WayPointContainerTests.Laid(loop, points);
        var level = new LevelMap { waypoints = _path };
        new SceneObject("Level", level).Enter();

        var racer = new PlayerControllerBase();
        _tracker = new AIPointController();
        new SceneObject("Racer", racer, _tracker).Enter();
        // The listener is added before the tracker runs, so that its first announcement is
        // recorded too.
        _tracker.OnRightWayChanged.Add(_wayChanges.Add);
        RunFrames();
        // The racer must stand at its start before SetupPoint, since the tracker takes its first
        // distance from there. On a loop, -5 is five metres before the line.
        Place(atDistance, reversed: false);
        _tracker.SetupPoint(level);
        _tracker.Run();
        RunFrames();
    }

    private void Place(float distance, bool reversed)
    {
        RoutePoint on = _path.GetRoutePoint(distance);
        // Past the end of an open path the direction is zero, which gives no heading to face, so
        // forward is used instead.
        Vector3 heading = on.direction == Vector3.Zero ? Vector3.Forward : on.direction;
        Racer.Place(on.position, Quaternion.Facing(reversed ? -heading : heading));
    }

    /// <summary>Carries the racer along the path a metre a frame.</summary>
    private void Carry(float from, float to, bool reversed = false)
    {
        // The loop runs up or down depending on the direction, and both ends are included. Small
        // steps keep the movement continuous for the tracker, as a jump would not be.
        for (float distance = from; reversed ? distance >= to : distance <= to; distance += reversed ? -1 : 1)
        {
            Place(distance, reversed);
            RunFrames();
        }
    }

    [GameFact]
    public void ProgressAddsUpOverLapsAndTheLapTurnsAtTheLine()
    {
        Start(loop: true, atDistance: -5);
        float length = _path.length;
        Assert.Equal(length, ((PlayerControllerBase)_tracker.controllerBase!).statistics.maxDistance);
        // A start behind the line counts as late in the first lap, not as a negative distance, and
        // no lap is credited for it.
        Assert.InRange(_tracker.currentDistance, length - 6, length - 4);
        Assert.Equal(0, _tracker.lapCount);

        Carry(length - 5, length + 10);
        Assert.Equal(1, _tracker.lapCount);
        Carry(length + 10, 2 * length + 10);
        Assert.Equal(2, _tracker.lapCount);
        // The distance keeps growing past the line instead of starting again at 0 on a new lap.
        Assert.InRange(_tracker.currentDistance, 2 * length + 8, 2 * length + 11);
        Assert.True(_tracker.rightWay);
    }

    [GameFact]
    public void AnOpenPathCountsItsOneLapAtTheEnd()
    {
        Start(loop: false, atDistance: 2);
        Carry(2, 99);
        Assert.Equal(0, _tracker.lapCount);
        // The straight is 100 long, so the last steps leave the racer standing at its end, where
        // the lap is counted.
        Carry(99, 106);
        Assert.Equal(1, _tracker.lapCount);
    }

    [GameFact]
    public void TurningBackRaisesTheWrongWayAndPullsTheDistanceBackToTheStartAtMost()
    {
        Start(loop: false, atDistance: 5);
        Carry(5, 40);
        // Going the right way is announced once, not again on later frames.
        Assert.Equal([true], _wayChanges);

        Carry(40, 20, reversed: true);
        Assert.Equal([true, false], _wayChanges);
        Assert.InRange(_tracker.currentDistance, 19, 23);

        // Eight metres behind the start and facing away, the racer has no path under it. The
        // distance must settle at 0 and not go below.
        Racer.Place(new Vector3(0, 0, -8), Quaternion.Facing(-Vector3.Forward));
        RunFrames(60);
        Assert.InRange(_tracker.currentDistance, 0, 0.5f);

        Carry(0, 10);
        Assert.Equal([true, false, true], _wayChanges);
    }

    [GameFact]
    public void APlaceOrAStepThatIsNoNumberNeitherHangsNorLosesTheProgress()
    {
        Start(loop: true, atDistance: 10);
        Carry(10, 30);
        float progress = _tracker.currentDistance;

        Racer.Position = new Vector3(float.NaN, 0, 0);
        RunFrames(5);
        // An unusable position leaves the progress exactly as it was.
        Assert.Equal(progress, _tracker.currentDistance);

        Place(40, reversed: false);
        // With a valid position again, a step that is no number must not spoil the sum: the
        // distance comes to about 40, where the racer stands, and no lap is added.
        _tracker.UpdatePoints(float.NaN, forceNew: false);
        Assert.InRange(_tracker.currentDistance, 39, 41);
        Assert.Equal(0, _tracker.lapCount);
    }
}
