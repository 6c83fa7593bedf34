/*
 * Drives real cars over the built canyon track and checks that road, rails and grid hold them. In
 * the full run, Steer sets the inputs before each frame from the car's place on the racing line,
 * and the loop then checks the car against the nearest path sample. The rail test launches the car
 * afresh for each try, and the grid test replaces it with a car at every place.
 */
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

/// <summary>The starting car, steered simply along the racing line, from the grid to the end of the run-off.</summary>
public sealed class CanyonRunDriveTests : ProvingGround
{
    private readonly TrackLayout _level = CanyonRun.Build();
    private readonly VehicleInputs _hands = new();
    /// <summary>
    /// The path sample nearest the car. Steer moves it forward and never back, so it suits a single
    /// run from the grid.
    /// </summary>
    private int _along;

    public CanyonRunDriveTests() => _level.Root.Enter();

    [GameFact]
    public void TheFirstCarFinishesInAMinuteOrTwoWithoutLeavingTheRoadAndStopsOnTheRunOff()
    {
        Pose start = _level.Grid[3];
        VehicleFacade.Transport(Car, start.Position, start.Rotation);
        Car.inputs = _hands;
        RunFor(1);
        Steer();
        // The height of the settled car's position above the line, taken off later so that a car
        // on its wheels reads about 0. Steer has to run first to bring _along up to the car.
        float rest = Vector3.Dot(Position - _level.Path[_along].Position, _level.Path[_along].Up);

        float seconds = 0, finished = float.NaN, worstHeight = 0, worstAt = 0;
        while (seconds < 150 && _along < _level.Path.Count - 8)
        {
            Steer();
            RunFrames();
            seconds += FrameLength;
            if (float.IsNaN(finished) && _level.Path[_along].Distance >= _level.FinishDistance)
                finished = seconds;

            PathSample near = _level.Path[_along];
            // Clearance is negative within the road's edges.
            Assert.True(
                _level.Course.Clearance(Position) < 0, $"Off the road at {near.Distance:0} m, {Position}");
            float height = Vector3.Dot(Position - near.Position, near.Up) - rest;
            Assert.True(near.OverGap || height > -0.5f, $"Through the road at {near.Distance:0} m");

            // A jump flies long by design: only elsewhere must the car keep its wheels on the road.
            if (!_level.Course.Gaps.Any(gap => near.Distance > gap.From - 5 && near.Distance < gap.To + 70))
            {
                height = MathF.Abs(height);
                if (height > worstHeight)
                    (worstHeight, worstAt) = (height, near.Distance);
            }
        }

        Assert.True(worstHeight < 1.5f, $"{worstHeight} m off the road at {worstAt} m after {finished} s");
        // If the line was never crossed, finished is still NaN, which sorts below 55 and fails
        // here too.
        Assert.InRange(finished, 55, 100);
    }

    [GameFact]
    public void TheRailsHoldACarThatGoesStraightOnIntoEveryBendOrHitsThemHardAtTopSpeed()
    {
        // Each bend is approached straight from 30 m before it; the three added tries turn the car
        // 25 to 50 degrees towards a rail.
        var tries = _level.Course.Bends.Select(bend => (bend.Start - 30, 0f))
            .Concat([(120f, 25f), (130f, -35f), (140f, 50f)]);
        foreach ((float from, float aside) in tries)
        {
            Station before = _level.Course.At(from);
            Vector3 ahead = before.Forward with { Y = 0 };
            // Yaw is measured from +Z towards +X, so a road heading along +X gives 90 degrees
            // before the turn aside is added.
            float yaw = MathF.Atan2(ahead.X, ahead.Z) * Scalar.ToDegrees + aside;
            Launch(Car.maxspeed, before.Centre + before.Up * 0.5f, yaw);
            Hold(Gas);
            for (float seconds = 0; seconds < 4; seconds += FrameLength)
            {
                RunFrames();
                Assert.True(
                    _level.Course.Clearance(Position) < 0, $"Over the rail from {from:0} m, {aside} degrees aside: {Position}");
            }
        }
    }

    [GameFact]
    public void SixCarsSettleOnTheGridWithoutTouchingOrRolling()
    {
        // The car from the base class goes first, so that it cannot stand in the way of those on
        // the grid.
        Car.Owner.DestroyNow();
        List<CarController> cars = [.. _level.Grid.Select(pose => Build(Vehicles[0], pose.Position, pose.Rotation))];
        RunFor(3);

        for (int place = 0; place < cars.Count; place++)
        {
            Pose pose = _level.Grid[place];
            // Height is left out, as the cars drop onto their wheels while settling.
            Assert.InRange(Vector3.Distance(cars[place].rigid.Position with { Y = 0 }, pose.Position with { Y = 0 }), 0, 0.3f);
            Assert.InRange(cars[place].Transform.Up.AngleTo(pose.Rotation * Vector3.Up), 0, 3);
            Assert.True(cars[place].isGrounded, $"Place {place} is not on its wheels");
        }
    }

    /// <summary>Aims at a point a little way down the line, and keeps to its speed limits.</summary>
    private void Steer()
    {
        IReadOnlyList<PathSample> path = _level.Path;
        // Stops at the first sample whose successor is no nearer, so another stretch of track
        // passing close by cannot draw the index away.
        while (_along + 1 < path.Count
            && Vector3.DistanceSquared(path[_along + 1].Position, Position)
            < Vector3.DistanceSquared(path[_along].Position, Position))
        {
            _along++;
        }

        // Looks 0.9 seconds ahead, with speed in km/h, but at least 14 m: 100 km/h gives 25 m,
        // while 50 would give 12.5 and is raised to 14.
        float speed = Car.speed, reach = MathF.Max(14, speed / 3.6f * 0.9f);
        PathSample aim = path[Math.Min(_along + (int)(reach / Track.SampleSpacing), path.Count - 1)];
        Vector3 local = Car.Transform.Rotation.Inverted * (aim.Position - Position);
        // Full lock is reached when the aim lies 0.4 radians, about 23 degrees, off the nose.
        _hands.steerInput = Scalar.Clamp(MathF.Atan2(local.X, local.Z) * 2.5f, -1, 1);

        // The lowest limit over this sample and the next three, so braking starts ahead of a
        // slower stretch. Zero stands for no limit and is filtered out.
        float limit = path.Skip(_along).Take(4).Select(sample => sample.SpeedLimit).Where(value => value > 0)
            .DefaultIfEmpty(0).Min();
        bool stopping = path[_along].Distance > _level.FinishDistance + 20;
        float target = stopping ? 0 : limit > 0 ? limit : 400;
        // Between 2 under and 6 over the target the car coasts, which avoids flicking between
        // pedals. For a limit of 100 it drives below 98 and brakes above 106.
        _hands.throttleInput = speed < target - 2 ? 1 : 0;
        _hands.brakeInput = speed > target + 6 ? 1 : 0;
    }
}
