/*
 * Films a car with the full race camera and checks where the lens ends up. StartFilming builds the
 * manager, places the car, registers the rig through PlayerCameraManager.Init and only then
 * selects the third-person stage. From there the stage decides whether the rig's director or
 * something else moves the lens. Positions are mostly read in the car's own space, where negative
 * Z is behind it.
 */
using Hangtime.Content;
using Hangtime.Content.Scenes;
using Hangtime.Engine.CameraRig;

namespace Hangtime.Tests.Game;

/// <summary>The rig of virtual cameras filming a race in place of the follow camera.</summary>
public class RaceRigTests : ProvingGround
{
    private PlayerCameraManager _manager = null!;
    private PlayerCameraController _rig = null!;

    /// <summary>
    /// The rig films through the follow camera's own lens, even while the follow camera is
    /// disabled.
    /// </summary>
    private Transform Lens => _manager.followCamera!.thisCam.Transform;

    [GameFact]
    public void TheRigAloneFilmsARaceAndTheKeyAndTheButtonStepThroughItsViews()
    {
        StartFilming();
        RunFor(1.5f);

        Assert.Equal((false, true), (_manager.followCamera!.Enabled, _rig.director!.Enabled));
        // The chase view stands 4 to 9 behind the car and above it, and a dot product of at least
        // 0.9 keeps its aim within about 26 degrees of the car's.
        Vector3 fromCar = Car.Transform.PointToLocal(Lens.Position);
        Assert.InRange(fromCar.Z, -9, -4);
        Assert.InRange(fromCar.Y, 1.5f, 4);
        Assert.InRange(Vector3.Dot(Lens.Forward, Car.Transform.Forward), 0.9f, 1);

        // The key and ChangeCamera step through the same list of views: the first leads to "3rd",
        // the second on to "1st".
        Tap(Control.C);
        Assert.Equal("3rd", _rig.drivenCamera!.State);
        PlayerCameraManager.ChangeCamera();
        RunFor(1);
        Assert.Equal("1st", _rig.drivenCamera.State);
        Assert.InRange(Car.Transform.PointToLocal(Lens.Position).Z, -1, 2.5f);

        PlayerCameraManager.SetStage(PlayerCameraStage.ViewMap);
        // In ViewMap the rig must let go of the lens, so a position set by hand survives the next
        // frame.
        Lens.Position = new Vector3(0, 100, 0);
        RunFrames();
        Near.Equal(new Vector3(0, 100, 0), Lens.Position);

        // The count starts as the rig takes over, so it must not sweep down from where the flight left the camera.
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        // Two frames are too few for a blend from 100 up, and the lens must already be in the
        // first-person view chosen earlier.
        RunFrames(2);
        Assert.InRange(Car.Transform.PointToLocal(Lens.Position).Z, -1, 2.5f);
        Assert.InRange(Car.Transform.PointToLocal(Lens.Position).Y, 0, 4);
    }

    [GameFact]
    public void ARivalRightBehindNeverHasTheLensInsideIt()
    {
        // A van's worth of car, just where the chase view would stand.
        Transform rival = Spawn(new BoxCollider { Size = new Vector3(2.2f, 3.2f, 5) }, new Body { Kinematic = true })
            .At(0, 1.6f, -7).OnLayer(GameLayers.Car).Transform;
        StartFilming();

        for (int frame = 0; frame < 60; frame++)
        {
            // Every frame is checked, since the lens could pass through the rival on its way to a
            // clear place.
            RunFrames();
            List<Collider> found = [];
            PhysicsWorld.Overlap(Lens.Position, 0.2f, LayerMask.Of(GameLayers.Car), found);
            // The query covers the whole car layer, so hits are narrowed to colliders that belong
            // to the rival.
            Assert.False(found.Exists(collider => collider.Transform.IsWithin(rival)), $"{frame}: {Lens.Position}");
        }
    }

    [GameFact]
    public void AWreckIsFilmedFromTheDollyAndTheCarPutBackIsCutToNotSweptAfter()
    {
        StartFilming();
        RunFor(1);

        PlayerCameraManager.SetStage(PlayerCameraStage.Die);
        RunFor(1.75f);
        Assert.Equal(PlayerCameraController.DieTrigger, _rig.drivenCamera!.State);
        // The dolly moves along its track as time passes, and 1.75 seconds after the wreck it
        // stands at 0.5.
        Assert.Equal(0.5f, ((DollyBody)_rig.dieCamera!.Body!).Position, 0.05f);
        Assert.InRange(Vector3.Distance(Lens.Position, Car.Transform.Position), 3, 15);

        // The car is put down 400 away; a lens that swept after it would still be far off two
        // frames later.
        Launch(0, from: new Vector3(0, 0, 400));
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        RunFrames(2);
        Assert.InRange(Car.Transform.PointToLocal(Lens.Position).Z, -9, -4);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFastCarAcrossTheOrbitingViewSetsItsTurnFromTheTopSpeedTheFrameAndTheWayTheCarDrives(int direction)
    {
        StartFilming();
        OrbitBody orbit = _rig.orbitalBody!;
        _rig.player = Car.Owner.Require<PlayerControllerBase>();
        Launch(direction * 30);
        // Set by hand to match the sign of the speed, as the expected turn is multiplied by it.
        Car.direction = direction;
        RunFrames(2);
        // Turns the view across the car's path, so that the dot product d falls below 0.9 and the
        // orbit has something to correct.
        orbit.Around.Value = 70;
        RunFrames();

        // The drift back behind the car, later in the frame, takes a little off.
        float d = Vector3.Dot(Car.rigid.Velocity.Unit, _rig.run3rdOrbital!.Transform.Forward);
        // d is taken before this frame, from the velocity and view the frame starts with.
        RunFrames();
        Assert.True(d is not 0 and < 0.9f);
        float drift = _rig.orbitRecentreSpeed * FrameLength;
        // The turn shrinks as the view lines up with the motion: d = 0.25 leaves three quarters of
        // MaxSpeed * FrameLength. A negative d is clamped to 0 and gives the full turn. The
        // tolerance adds one frame of drift.
        Assert.Equal(orbit.Around.MaxSpeed * FrameLength * (1 - Scalar.Clamp01(d)) * direction, orbit.Around.Value, drift + 0.01f);
    }

    [GameFact]
    public void FilmingAChaseAllocatesNothing()
    {
        // A car behind and a steady orbit input keep the avoidance and orbit code busy while
        // allocations are counted.
        Spawn(new BoxCollider { Size = new Vector3(2, 1.5f, 4) }, new Body { Kinematic = true })
            .At(0, 0.75f, -7).OnLayer(GameLayers.Car);
        StartFilming();
        VehicleInputManager.inputs.orbitX = 3;
        RunFor(1);

        // The first count is thrown away: these frames absorb whatever is allocated only once.
        BytesAllocatedIn(60);
        Assert.Equal(0, BytesAllocatedIn(120));
    }

    private void StartFilming()
    {
        _manager = RaceCamera.Build();
        _manager.Owner.Enter();
        Launch(0);
        RunFrames();
        // Init has to come after the manager has entered and the car is placed, because the rig is
        // looked up right after it among the registered cameras.
        PlayerCameraManager.Init(Car);
        _rig = PlayerCameraManager.cameras!.OfType<PlayerCameraController>().Single();
        _rig.InitController(GameMode.Pvp);
        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);

        // Whatever the camera showed before is not the rig's doing.
        _rig.director!.Cut();
    }
}
