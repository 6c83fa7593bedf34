/*
 * Checks the car controller from its set-up to its removal: engine and gearbox figures, nitro,
 * limits on the throttle, starting, neutral, righting itself, tyre marks, sound and the vehicle
 * registry. Most checks bring the car to a speed with Launch or AccelerateTo, hold or tap keys,
 * and read its fields after some time. Skidmarks are also checked alone, with points given by
 * hand.
 */
using Hangtime.Content.Cars;
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

public sealed class ControllerTests : ProvingGround
{
    [GameFact]
    public void StatsBecomeAnEngineAGearboxAndATank()
    {
        Car.maxNoS = 100;
        CarUpgrateDatas setUp = CarUpgrateDatas.GetInstance()!;
        setUp.SetCarStats(Car, star: 3, topSpeed: 200, acceleration: 50, hanlding: 40, nitro: 30, 0);
        Assert.Equal(
            [172, 8700, 590, 1000, 5300, 7100, 3900, 130, 150, 8200, 590],
            new[]
            {
                Car.maxspeed, Car.maxEngineRPM, Car.maxEngineTorque, Car.minEngineRPM, Car.maxEngineTorqueAtRPM,
                Car.gearShiftUpRPM, Car.gearShiftDownRPM, Car.maxNoS, Car.downForce, Car.brakeTorque,
                Car.engineTorqueCurve.At(5300),
            });
        Assert.True(Car.gears[1] is { maxRatio: 2.5f, maxSpeed: 57, targetSpeedForNextGear: 43 });
        // Star ratings beyond either end still give a gearbox, of 4 gears for -1 and 8 for 12.
        // GearsFor sets the car up anew, so it has to come after the checks on the three-star
        // figures.
        Assert.Equal([4, 6, 8], new[] { -1, 3, 12 }.Select(GearsFor));

        int GearsFor(int stars)
        {
            setUp.SetCarStats(Car, stars, 200, 50, 40, 30, 0);
            return Car.gears.Length;
        }
    }

    /// <summary>
    /// This copy never goes through SetCarStats, so the values it was built with must be enough to
    /// drive.
    /// </summary>
    [GameFact]
    public void ACarThatWasGivenNoStatsStillDrives()
    {
        CarController bare = Assets.Require<Template<CarController>>("Vehicles/Scree").Copy();
        bare.inputs.throttleInput = 1;
        RunUntil(() => bare.speed > 50);
    }

    [GameFact]
    public void OneFrameOfNitroStartsAFullBoostWhereverItFallsBetweenSteps()
    {
        // Frames this short let several pass between physics steps. Each round delays the tap by
        // one more frame, so that it falls at a different point between them.
        FrameLength = 1 / 240f;
        for (int offset = 0; offset < 6; offset++)
        {
            Car.StopNOS();
            RunFrames(20 + offset);
            // Nearly empty, so the almost full tank found afterwards shows that the full boost
            // filled it.
            Car.NoS = 0.01f;
            Tap(Nitro);
            RunFrames(6);
            Assert.True(Car is { isActiveNos: true, softActive: false });
            Assert.InRange(Car.NoS, Car.maxNoS - 2, Car.maxNoS);
        }
    }

    [GameFact]
    public void ABoostLastsAsLongAsTheTankAndIsHeldToItsTopSpeed()
    {
        Launch(Car.maxspeed);
        (Car.NoS, Car.NoSRegenerateBaseSpeed, Car.maxSpeedMulti) = (0, 0, 0.9f);
        // An empty tank gives no boost. Regeneration is off, so only AddNosEnergy fills it: 5 is
        // too little for a soft boost, 25 is enough.
        Tap(Nitro);
        Car.AddNosEnergy(5);
        Car.ClickToActiveSoftNOS();
        Assert.False(Car.isActiveNos);

        Car.AddNosEnergy(20);
        Car.ClickToActiveSoftNOS();
        Assert.True(Car is { isActiveNos: true, softActive: true });
        // A tap during the soft boost turns it into a full one with a full tank, which is why the
        // time below is reckoned from maxNoS.
        Tap(Nitro);
        RunFrames(2);
        Drive(1, Gas);
        Assert.Equal(0.9f * (Car.maxspeed + Car.NitroTopSpeedBonus * 1.1f), Car.speed, tolerance: 2);
        // The 1 is the second already driven under boost.
        float lasted = 1 + RunUntil(() => !Car.isActiveNos);
        Assert.Equal(Car.maxNoS / Car.NoSConsumption, lasted, tolerance: 0.1f);
    }

    [GameFact]
    public void ASpeedLimitAQuickStopAndTheEndOfALevelEachOverruleTheThrottle()
    {
        Launch(140);
        Car.SetSpeedLimit(60);
        Drive(2, Gas);
        Assert.InRange(Car.speed, 58, 66);

        // Zero lifts the limit, so that the quick stop is what slows the car next.
        Car.SetSpeedLimit(0);
        Car.isQuickStop = true;
        RunUntil(() => Car.speed < 1, limit: 1.5f);

        Car.isQuickStop = false;
        AccelerateTo(80);
        // No key is pressed from here on: the end of the level itself must put the brake fully on.
        GameStateManager.CurrentState = GameState.WaitComplete;
        Drive(5);
        Assert.InRange(Car.speed, 0, 1);
        Assert.Equal(1, Car.brakeInput);

        // Held on the brake with no driver, it must not try for reverse over and over.
        Car.canControl = false;
        RunFor(0.5f);
        Assert.Equal(0, Most(() => Car.changingGear ? 1 : 0, 1));
    }

    [GameFact]
    public void AStoppedEngineGivesNoDriveUntilItHasBeenCranked()
    {
        Car.KillOrStartEngine();
        Assert.InRange(Most(() => Car.speed, 2, Gas), 0, 0.1f);
        Car.KillOrStartEngine();
        // The second call only begins the cranking; the engine runs about a second later.
        Assert.Equal(1, RunUntil(() => Car.engineRunning), tolerance: 0.05f);
        AccelerateTo(30);
    }

    [GameFact]
    public void InNeutralTheEngineBouncesOffItsLimiterAndTheCarStaysPut()
    {
        Car.NGear = true;
        Hold(Gas);
        RunUntil(() => Car.cutGas, limit: 3);
        RunUntil(() => !Car.cutGas, limit: 1);
        // Read as the limiter lets go, so the revs must have dropped below the top before gas
        // returns.
        Assert.InRange(Car.engineRPM / Car.maxEngineRPM, 0.8f, 0.975f);
        Assert.InRange(Car.speed, 0, 0.1f);
    }

    [GameFact]
    public void ACarOnItsRoofIsSetUprightAfterFiveSecondsFacingTheSameWay()
    {
        VehicleFacade.Transport(Car, Vector3.Up * 1.6f, Quaternion.FromAngles(0, 70, 180));
        // The time includes the short fall onto the roof. The heading is read only once the car is
        // back on its wheels.
        Assert.InRange(RunUntil(() => Tilt < 10), 5, 7);
        RunUntil(() => Car.isGrounded);
        Assert.Equal(70, Car.Transform.Angles.Y, tolerance: 3);
    }

    [GameFact]
    public void OnlyASlidingTyreMarksSmokesAndSquealsAndSandGripsLess()
    {
        VehicleWheel wheel = Car.RearLeftWheel;
        Car.NoS = Car.maxNoS;
        Launch(100);
        Drive(1, Gas);
        // Driving straight on under power is the control case: no marks, smoke or squeal.
        Assert.Equal((false, false, false), Signs(ground: 0));
        Drive(0.8f, Right, Handbrake);
        Assert.Equal((true, true, true), Signs(ground: 0));

        float onTarmac = wheel.wheelCollider.ForwardGrip.Stiffness;
        // The ground is changed under a car that is still sliding. Index 1 then picks sand's own
        // mark mesh and smoke emitter, where 0 picked those of the tarmac.
        Flat.Require<Collider>().Surface = Grounds.Sand;
        RunFor(0.3f);
        Assert.Equal((true, true, true), Signs(ground: 1));
        Assert.InRange(wheel.wheelCollider.ForwardGrip.Stiffness / onTarmac, 0.5f, 0.9f);

        (bool Marks, bool Smoke, bool Squeal) Signs(int ground) => (
            SkidmarksManager.Instance.On(ground)!.Mesh.Vertices.ToArray().Any(vertex => vertex.Color.A > 0),
            wheel.Owner.AllBelow<ParticleEmitter>()[ground].Particles.Length > 0,
            wheel.audioSource!.IsPlaying);
    }

    [GameFact]
    public void SkidMarksFaceUpAndATeleportBreaksTheTrail()
    {
        var marks = new Skidmarks(new Material("Rubber"), capacity: 8);
        int last = Skidmarks.None;
        foreach (float z in new[] { 0, 1, 1.1f, 2, 50, 51, 52, 53, 54, 55, 56 })
            last = marks.Extend(last, new Vector3(0, 0, z), Vector3.Up, width: 0.3f, strength: 1);

        List<Vector3> areas = [.. marks.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4)
            .Select(quad => Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]))
            .Where(area => area != Vector3.Zero)];
        // Of the last eight points taken, z = 2 and 51 to 56 each close a quad, while 50, after
        // the jump, starts a new trail without one: seven.
        Assert.Equal(7, areas.Count);
        // A quad 1 m long and 0.3 m wide gives a cross product of 0.3, pointing up if it faces up.
        // The quad ending at z = 2 is a full metre only because the point at 1.1 was passed over.
        Assert.All(areas, area => PhysicsProps.AssertNear(Vector3.Up * 0.3f, area, within: 0.001f));
    }

    [GameFact]
    public void TheEngineIsHeardByItsRevsAndNothingIsHeardWithTheSoundOff()
    {
        SceneObject sources = Car.Owner.Child("All Audio Sources")!;
        SoundSource high = sources.Child("Engine Sound High AudioSource")!.Require<SoundSource>();
        float idling = high.Pitch;
        AccelerateTo(140);
        Assert.True(high is { IsPlaying: true, Volume: > 0.1f } && high.Pitch > 2 * idling);

        SoundManager.Volume = 0;
        RunFor(0.1f);
        Assert.Equal(0, Most(Loudest, 1, Gas, Nitro, Right, Handbrake));
        Car.StopNOS();
        // Braking this long brings the car to a stop and on into reverse, as the direction of -1
        // confirms, so the sounds of reversing are covered too.
        Assert.Equal(0, Most(Loudest, 8, Brake));
        Assert.Equal(-1, Car.direction);

        float Loudest() => Car.Owner.AllBelow<SoundSource>().Max(source => source.IsPlaying ? source.Volume : 0);
    }

    [GameFact]
    public void TheRegistryPointsTheCameraAtThePlayerAndForgetsACarThatIsGone()
    {
        SceneObject pivot = new SceneObject("Pivot").Holding(new SceneObject("Lens", new Camera()));
        var camera = new FollowCamera { pivot = pivot.Transform, thisCam = pivot.GetBelow<Camera>()! };
        new SceneObject("Follower", camera).Holding(pivot).Enter();
        CarController car = Car;
        VehicleFacade.ChangeCamera();
        Assert.Equal((car, FollowCamera.CameraMode.FPS), (camera.playerCar, camera.cameraMode));
        Assert.Equal([car], VehicleRegistry.Instance.allVehicles);

        camera.cameraMode = FollowCamera.CameraMode.TPS;
        camera.ResetCamera();
        car.Owner.DestroyNow();
        // Moving a destroyed car must neither throw nor put it back into the registry.
        VehicleFacade.Transport(car, Vector3.One, Quaternion.Identity);
        Assert.Null(VehicleRegistry.Instance.activePlayerVehicle);
        Assert.Empty(VehicleRegistry.Instance.allVehicles);
    }
}
