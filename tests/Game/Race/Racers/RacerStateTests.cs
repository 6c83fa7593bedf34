namespace Hangtime.Tests.Game.Race;

public sealed class RacerStateTests : RacerGround
{
    [GameFact]
    public void OnlyARealChangeOfStateIsAnnouncedAndAStopWithoutOneStillStopsTheCar()
    {
        PlayerControllerBase racer = Racer(bot: false);
        List<string> changes = [];
        racer.OnStateChanged += (last, current) => changes.Add($"{last}>{current}");

        racer.Ready();
        racer.Ready();
        racer.Run();
        racer.Stop(setState: false);

        Assert.Equal(["Init>Ready", "Ready>Run"], changes);
        Assert.Equal(PlayerControllerBase.PlayerState.Run, racer.state);
        Assert.False(racer.isRun);
        Assert.False(racer.carController!.canControl);
    }

    // A car let go after so many frames would drop onto its springs at a different moment at each frame rate.
    [GameFact]
    public void ACarPutOnItsMarkIsLetGoAfterTheSameStepsAtAnyFrameRate()
    {
        PlayerControllerBase racer = Racer(bot: true);
        var steps = Spawn(new StepCounter()).Require<StepCounter>();
        int[] held = [.. new[] { 24, 47, 144 }.Select(HeldAt)];
        Assert.All(held, count => Assert.Equal(held[0], count));

        int HeldAt(int fps)
        {
            FrameLength = 1f / fps;
            RunFrames();
            racer.SetPosition(new Vector3(0, 1, 0), Quaternion.Identity);
            steps.HeldFor = 0;
            Body body = racer.carController!.rigid;
            RunUntil(() => !body.Kinematic, limit: 1);
            return steps.HeldFor;
        }
    }

    // The player's own controls drive its car from the first frame: a throttle given it at the start would be held for
    // as many steps as a frame has, and leave the car a different few millimetres off its mark at each frame rate.
    [GameFact]
    public void APlayersCarPutOnItsMarkStaysOnItAtAnyFrameRate()
    {
        PlayerControllerBase racer = Racer(bot: false);
        racer.Owner.Add(new PlayerInputController());
        VehicleFacade.SetControl(racer.carController!, false);
        racer.carController!.StartEngine();
        Vector3 mark = new(0, 0.6f, 20);
        foreach (int fps in new[] { 24, 47, 144 })
        {
            FrameLength = 1f / fps;
            RunFrames();
            racer.SetPosition(mark, Quaternion.Identity);
            racer.SetupToRun(GameMode.Pvp);
            RunFor(2);
            Vector3 at = racer.carController!.rigid.Position;
            Assert.True(Vector3.Distance(at with { Y = 0 }, mark with { Y = 0 }) < 0.001f, $"{fps} fps: {at}");
        }
    }

    [GameFact]
    public void ARivalHeldAtTheStartRevsOnTheHandbrakeUntilItRuns()
    {
        PlayerControllerBase rival = Racer(bot: true);
        rival.Ready();
        RunFor(1);
        CarController car = rival.carController!;
        Assert.Equal((1f, 1f, 0f), (car.throttleInput, car.handbrakeInput, car.steerInput));
        Assert.InRange(car.speed, 0, 1);

        rival.Run();
        car.inputs.handbrakeInput = 0;
        car.inputs.throttleInput = 1;
        RunFor(2);
        Assert.True(car.speed > 10, $"{car.speed} km/h");
    }

    [GameFact]
    public void TheFinishKeepsTheLapThatItForces()
    {
        PlayerControllerBase racer = Racer(bot: false);
        GameStateManager.Play();
        racer.statistics.stoplap = 2;
        racer.Run();
        RunFrames(2);

        racer.CompleteLap();
        RunFrames(2);

        Assert.Equal(2, racer.statistics.lap);
    }

    [GameFact]
    public void ARacersClockStopsAtTheEndOfThePathOnItsLastLapThoughTheLapIsPostedLater()
    {
        PlayerControllerBase racer = Racer(bot: true);
        GameStateManager.Play();
        racer.statistics.stoplap = 1;
        racer.statistics.maxDistance = 100;
        racer.Run();
        racer.pointController!.lapCount = 0;
        RunFor(1);
        float running = racer.statistics.raceTime;
        Assert.True(running > 0.9f, $"{running} s");

        racer.pointController.currentDistance = 100;
        RunFor(1);

        Assert.Equal(running, racer.statistics.raceTime, 2);
    }

    private sealed class StepCounter : Component
    {
        public int HeldFor;

        // Counts until the body is let go, which happens on a step of its own.
        protected override void OnPhysicsStep()
        {
            if (World.Find<PlayerControllerBase>()?.carController?.rigid is { Kinematic: true })
                HeldFor++;
        }
    }
}
