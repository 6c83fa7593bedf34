/*
 * Races computer-driven cars around a course and checks that they stay on the road, finish,
 * recover when stuck and repeat exactly. Racer places a car, Run starts it, and RunUntil steps the
 * game until a condition holds or the limit is reached. Distances along the road and off it come
 * from the point controller and OffLine. The last two tests run whole races through Sandbox.Call
 * and compare positions as text, so their local functions are static and take all they need as
 * arguments.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game.Race;

public sealed class AutoPilotTests : RaceCourse
{
    [GameTheory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AComputerCarDrivesItsLapsOnTheRoadAndStopsWithItsLastLapPosted(float driveHelp)
    {
        PlayerControllerBase racer = Racer(new Vector3(0, 0, 10), yaw: 0);
        racer.driverHelper = driveHelp;
        int teleports = 0;
        racer.pointController!.OnTeleport.Add(() => teleports++);
        racer.Run();
        float worst = 0, fastest = 0, fastestInBend = 0;
        int boosts = 0, boostsUnderALimit = 0;
        // Serves as a RunUntil condition: every check gathers the extremes and counts as a side
        // effect, then tells whether the race is over.
        bool Watch()
        {
            CarController car = racer.carController!;
            AIPointController path = racer.pointController!;
            worst = MathF.Max(worst, OffLine(racer));
            fastest = MathF.Max(fastest, car.speed);
            // For a unit direction this means a heading about 17 to 72 degrees off the Z axis,
            // which leaves out the straights and the middle of the bend.
            if (MathF.Abs(path.currentPoint.direction.X) is > 0.3f and < 0.95f)
                fastestInBend = MathF.Max(fastestInBend, car.speed);
            if (racer.carBot!.booster > 0)
            {
                boosts++;
                // Counts boosts used while the path asks for less than the car's top speed; there
                // must be none.
                boostsUnderALimit += path.limitSpeed < car.maxspeed ? 1 : 0;
            }

            return racer.state == PlayerControllerBase.PlayerState.Stop;
        }

        // Once lap 1 is reached, the condition short-circuits and Watch is not called, so its
        // sampling stays out of the allocation check that follows. Watching resumes for the rest
        // of the race.
        RunUntil(() => racer.statistics.lap == 1 || Watch(), limit: 60);
        Assert.Equal(0, BytesAllocatedIn(300));
        RunUntil(Watch, limit: 60);

        // The car's middle must stay at least 1.5 inside the road's edge.
        Assert.InRange(worst, 0, Width / 2 - 1.5f);
        Assert.InRange(fastest, BendSpeed + 50, 400);
        Assert.InRange(fastestInBend, BendSpeed - 10, BendSpeed + 8);
        Assert.True(boosts > 0);
        Assert.Equal(0, boostsUnderALimit);
        Assert.Equal(0, teleports);
        Assert.Equal(2, racer.statistics.lap);
        Assert.False(racer.isRun);
    }

    // Bumped wide in a bend, a car may leave the road for the ground around it; it must find its way back.
    [GameFact]
    public void AFieldOfCarsFinishesWithoutOneLeftBehind()
    {
        PlayerControllerBase[] field =
        [
            .. from row in new[] { 40, 25, 10 }
            select Racer(new Vector3(0, 0, row), yaw: 0),
        ];
        // Ground for cars pushed wide: centred at -0.6 and 1 thick, its top lies at -0.1, just
        // under the road.
        PhysicsProps.Block(new Vector3(Radius, -0.6f, Straight / 2), new Vector3(400, 1, 500));
        foreach (PlayerControllerBase racer in field)
        {
            racer.driverHelper = 0.5f;
            racer.Run();
        }

        RunUntil(() => field.All(racer => racer.state == PlayerControllerBase.PlayerState.Stop), limit: 90);
        Assert.All(field, racer => Assert.Equal(2, racer.statistics.lap));

        // Stopped, each lifts off and comes to rest.
        RunFor(8);
        Assert.All(field, racer => Assert.InRange(racer.carController!.speed, 0, 3));
    }

    [GameFact]
    public void ThePlayersCarCanBeHandedToTheDriverMidRaceAndBack()
    {
        PlayerControllerBase racer = Racer(new Vector3(0, 0, 10), yaw: 0);
        racer.isBot = false;
        CarController car = racer.carController!;
        // Hands the car the shared player inputs and keeps the same reference, so the end can
        // check that this very object was put back.
        VehicleInputs keys = car.inputs = VehicleInputManager.inputs;
        racer.Run();
        RunFor(1);
        // No key is pressed and the driver is not yet active, so a started car has to stand still.
        Assert.InRange(car.speed, 0, 1);

        racer.carBot!.AutoActive(true, 0.5f);
        RunFor(6);
        Assert.NotSame(keys, car.inputs);
        Assert.InRange(racer.pointController!.currentDistance, 60, 200);

        racer.carBot.AutoActive(false, -1);
        Assert.Same(keys, car.inputs);
        Assert.False(car.externalController);
    }

    [GameFact]
    public void ACarPennedOffTheRoadIsPutBackOnItAndDrivesOn()
    {
        Vector3 pen = new(-30, 0, 60);
        PhysicsProps.Block(pen - new Vector3(0, 0.5f, 0), new Vector3(10, 1, 12));
        // Two walls on each axis, 1 thick and centred at 3.5 and 4.5, leave a space of 6 by 8 that
        // the car cannot drive out of.
        foreach (float side in new[] { -1, 1 })
        {
            PhysicsProps.Block(pen + new Vector3(3.5f * side, 1, 0), new Vector3(1, 2, 12));
            PhysicsProps.Block(pen + new Vector3(0, 1, 4.5f * side), new Vector3(8, 2, 1));
        }

        PlayerControllerBase racer = Racer(pen, yaw: 0, laps: 1);
        int teleports = 0;
        racer.pointController!.OnTeleport.Add(() => teleports++);
        racer.Run();

        // The stuck time counts only once the car has stopped trying its way out, and the teleport waits 2 s more.
        RunUntil(() => teleports == 1, limit: racer.teleportTime + 5);
        Assert.InRange(racer.pointController.currentDistance, 35, 45);
        RunUntil(() => racer.state == PlayerControllerBase.PlayerState.Stop, limit: 60);
        // Still one after the finish: the car drove on without having to be put back again.
        Assert.Equal(1, teleports);
        Assert.InRange(OffLine(racer), 0, Width / 2);
    }

    [GameFact]
    public void TheSameRaceIsDrivenTheSameWayInAnotherLaunch()
    {
        // Footprint writes its numbers with R, which keeps every digit, so the smallest difference
        // between the two launches fails.
        Assert.Equal(Footprint(), Sandbox.Call(Twin));

        static string Twin()
        {
            using var twin = new AutoPilotTests();
            return twin.Footprint();
        }
    }

    // The car behind sees the one ahead with its rays, and both were brought out some frames before the start:
    // neither may make the race run otherwise at another frame rate.
    [GameFact]
    public void ACarFollowingAnotherDrivesTheSameAtAnyFrameRate()
    {
        // The run at 50 frames a second is the yardstick for those at 24 and 144.
        string[] runs = [.. new[] { 24, 50, 144 }.Select(fps => (string)Sandbox.Call(Follow, 1f / fps)!)];
        Assert.All(runs, run => Assert.Equal(runs[1], run));

        static string Follow(float frameLength)
        {
            using var course = new AutoPilotTests { FrameLength = frameLength };
            PlayerControllerBase ahead = course.Racer(new Vector3(0, 0, 22), yaw: 0);
            // The cars appear at different times, 0.7 s and then another 1.3 s before the start,
            // which falls on different frame counts at each rate.
            course.RunFor(0.7f);
            PlayerControllerBase behind = course.Racer(new Vector3(0, 0, 10), yaw: 0);
            course.RunFor(1.3f);
            // Spawned before either car is started, so the 300 steps are counted from the same
            // moment of the race in each run.
            var watch = Spawn(new StepWatch { car = behind.carController!.rigid, steps = 300 })
                .Require<StepWatch>();
            ahead.Run();
            behind.Run();
            course.RunUntil(() => watch.seen is not null, limit: 10);
            // A frame may hold several physics steps or none, so the position is the one kept at
            // step 300, not the one when RunUntil returns.
            Vector3 at = watch.seen!.Value;
            return FormattableString.Invariant($"{at.X:F3} {at.Y:F3} {at.Z:F3}");
        }
    }

    /// <summary>Where a body is after so many physics steps: the frames drawn between them do not come into it.</summary>
    private sealed class StepWatch : Component
    {
        public required Body car;
        public required int steps;
        public Vector3? seen;

        protected override void OnPhysicsStep()
        {
            // The countdown passes zero once and goes on below it, so the position is taken a
            // single time.
            if (--steps == 0)
                seen = car.Position;
        }
    }

    /// <summary>Where a car is after driving the first half of a lap from the grid.</summary>
    private string Footprint()
    {
        PlayerControllerBase racer = Racer(new Vector3(0, 0, 10), yaw: 0);
        racer.Run();
        // A fixed time rather than a distance, so a car driven differently ends up somewhere else.
        RunFor(15);
        Transform car = racer.carTranform!;
        float distance = racer.pointController!.currentDistance;
        return FormattableString.Invariant($"{car.Position.X:R} {car.Position.Y:R} {car.Position.Z:R} {distance:R}");
    }
}
