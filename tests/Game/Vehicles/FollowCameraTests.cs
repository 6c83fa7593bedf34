/*
 * Runs the chase camera behind a driven car and checks where the lens stands, how steady it is and
 * whether the car stays in view. The constructor puts the camera into the scene and then brings
 * out a car, so each test starts with both in place. Positions are mostly read in the car's own
 * frame, where a negative Z is behind it.
 */
using Hangtime.Content.Cars;
using Hangtime.Content.Scenes;
using static FollowCamera;

namespace Hangtime.Tests.Game;

public class FollowCameraTests : ProvingGround
{
    private readonly FollowCamera _follower = ChaseCamera.Build();

    public FollowCameraTests()
    {
        _follower.Owner.Enter();
        BringOut(Vehicles[0]);
    }

    private Camera Lens => _follower.thisCam;

    private Vector3 LensFromCar => Car.Transform.PointToLocal(Lens.Transform.Position);

    [GameTheory]
    [InlineData(30)]
    [InlineData(144)]
    public void AtSpeedItIsWiderAndAsSteadyAtAnyFrameRate(int framesPerSecond)
    {
        // Read before the launch, as the angle for a car at rest.
        float standing = Lens.ViewAngle;
        FrameLength = 1f / framesPerSecond;
        Launch(140);
        Drive(3, Gas);
        Vector3 before = LensFromCar;

        // Arguments are evaluated from left to right: the first is the old position, and the
        // second stores the new one for the next sample. The result is the largest jump between
        // two samples.
        float judder = Most(() => Vector3.Distance(before, before = LensFromCar), seconds: 2, Gas);

        Assert.InRange(judder, 0, 0.02f);
        Assert.InRange(LensFromCar.Z, -7, -4);
        Assert.InRange(Lens.ViewAngle, standing + 6, 90);
    }

    [GameFact]
    public void ItFollowsThroughALoopWithTheCarAlwaysInPlainSight()
    {
        Flat.DestroyNow();
        StuntYard.Build().Enter();
        Launch(150, from: new Vector3(-45, 0, -30));
        bool wentOver = false;

        // Used for its sampling alone: the zero is of no interest, but the checks run all along
        // the drive.
        Most(
            () =>
            {
                wentOver |= Lens.Transform.Up.Y < -0.9f;
                AssertCarInSight();
                return 0;
            },
            seconds: 5,
            Gas);

        Assert.True(wentOver);
        Assert.InRange(Lens.Transform.Up.Y, 0.95f, 1);
    }

    [GameFact]
    public void ATeleportIsACutAndOnlyAWallBehindTheCarPushesTheCameraIn()
    {
        // The car faces +X, so this wall is behind it, with its near face at x 496.5. The smaller
        // block has a body and stands between the two. The lens must stop just before the wall,
        // beyond the block, which shows that the block did not push it in.
        Spawn(new BoxCollider { Size = new Vector3(1, 20, 20) }).At(496, 0, 0);
        Spawn(new BoxCollider { Size = new Vector3(0.3f, 3, 3) }, new Body()).At(497.4f, 1.5f, 0);

        Launch(0, from: new Vector3(500, 0, 0), yaw: 90);
        RunFrames();

        Assert.InRange(Lens.Transform.Position.X, 496.7f, 497.1f);
        Assert.InRange(Lens.Transform.Forward.X, 0.8f, 1);
    }

    [GameFact]
    public void TheKeyLeadsThroughEveryModeAndTheCameraOutlivesTheCarItRides()
    {
        Hold(Gas);
        // The modes are expected in the order of the enum, one tap of the key apart.
        foreach (CameraMode mode in Enum.GetValues<CameraMode>())
        {
            RunFor(2);
            Assert.Equal((mode, mode == CameraMode.TOP), (_follower.cameraMode, Lens.Orthographic));
            if (mode is CameraMode.FPS or CameraMode.WHEEL)
                Assert.True(Lens.Transform.IsWithin(Car.Transform));
            else
                AssertCarInSight();
            Tap(Control.C);
        }

        // In this mode the lens rides within the car, so replacing the car would take the camera
        // along unless it moves over.
        _follower.cameraMode = CameraMode.FPS;
        RunFrames();
        BringOut(Vehicles[1]);
        Assert.True(Lens.IsRunning && Lens.Transform.IsWithin(Car.Transform));
    }

    [GameFact]
    public void ADragSwingsItRoundUntilTheCarDrivesOn()
    {
        UIDragAndZoomArea.orbitX = 9;
        RunFrames(10);
        UIDragAndZoomArea.orbitX = 0;
        // Three seconds at rest after the drag must not bring the camera back; only driving does.
        RunFor(3);
        Assert.InRange(LensFromCar.X, -7, -4);

        Drive(4, Gas);

        Assert.InRange(LensFromCar.X, -0.2f, 0.2f);
    }

    private void AssertCarInSight()
    {
        Vector3 subject = Car.COM.Position, sight = subject - Lens.Transform.Position;
        Vector3 onScreen = Lens.ToPixels(subject);
        Assert.True(onScreen.Z > 0 && new Rect(0, 0, Display.Width, Display.Height).Contains(onScreen.XY));
        // Cast from the car towards the lens and only as far as that, so things behind the camera
        // do not count as hiding the car.
        Assert.False(
            PhysicsWorld.Cast(new Ray(subject, -sight.Unit), sight.Length(), _follower.occlusionLayers, out _));
    }
}
