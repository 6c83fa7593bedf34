/*
 * Plays the camera fly-over shown before a race and checks what each way of ending it leaves
 * behind. All but the registry test build the race camera first, since Lens is reached through the
 * manager's singleton. Each test then runs PlayerCameraManager.ViewMap as a routine on the _level
 * probe and compares lens positions between stretches of simulated time. _done counts callbacks,
 * so a missing call and a doubled one both show.
 */
using Hangtime.Content.Scenes;
using Hangtime.Engine.CameraRig;
using static Hangtime.Content.Scenes.FlyOver;

namespace Hangtime.Tests.Game;

public class FlyOverTests : GameTest
{
    private static readonly Vector3 Tower = new(0, 0, 100);

    private readonly Probe _level = Spawn().Add<Probe>();
    private int _done;

    private FollowCamera Follower => PlayerCameraManager.instance!.followCamera!;

    private Transform Lens => Follower.thisCam.Transform;

    [GameFact]
    public void TheIntroFliesEveryLegWithTheFollowCameraOffThenHidesAndCallsBack()
    {
        BuildCamera();
        SceneObject flyOver = Intro(
            new Leg([new(-60, 30, 0), new(0, 25, 20), new(60, 30, 0)], Speed: 40),
            new Leg([new(60, 12, 60), new(20, 8, 70)], LookAt: Tower, Speed: 20, Hold: 0.5f)).Copy().Owner;
        RunFrames();

        Routine intro = _level.Run(PlayerCameraManager.ViewMap(() => _done++));
        RunFor(1);
        Assert.Equal((false, PlayerCameraStage.ViewMap), (Follower.Enabled, PlayerCameraManager.instance!.current));
        // The leg's points lie between heights 25 and 30; the range leaves the curve one unit
        // either way.
        Assert.InRange(Lens.Position.Y, 24, 31);
        Assert.True(Lens.Forward.X > 0.5f, "It should look the way the cart goes.");

        // Adds back the second already run. Along straight chords the legs are about 127 long at
        // speed 40 and 41 at speed 20, so 3.2 + 2.1 + 0.5 of hold gives about 5.8 s before easing.
        float seconds = 1 + RunUntil(() => !intro.IsRunning);

        // Both legs are about 170 m long, eased at their ends.
        Assert.InRange(seconds, 4.5f, 9);
        Assert.Equal((1, false), (_done, flyOver.Active));
        Assert.Empty(MapCameraController.viewMaps);
        Near.Equal(new Vector3(20, 8, 70), Lens.Position, 0.05f);
        Near.Equal((Tower - Lens.Position).Unit, Lens.Forward, 0.02f);
        // The end of the intro does not change the stage; the follow camera gets the lens back
        // only through SetStage below.
        Assert.Equal(PlayerCameraStage.ViewMap, PlayerCameraManager.instance.current);

        PlayerCameraManager.SetStage(PlayerCameraStage.ThirtPerson);
        RunFrames();
        Assert.True(Follower.Enabled && Lens.Parent == Follower.pivot && Lens.LocalPosition == Vector3.Zero);
    }

    [GameFact]
    public void WithNoRegistryTheIntroEndsAtOnceAndWithAnEmptyOneAFrameLater()
    {
        Assert.True(PlayerCameraManager.skipViewMap);
        // With no registry the routine finishes inside Run, so the callback has counted before a
        // single frame passes.
        _level.Run(PlayerCameraManager.ViewMap(() => _done++));
        Assert.Equal(1, _done);

        // An inactive controller with no fly-overs still makes ViewMap wait: the count stays 1
        // right after Run and becomes 2 once frames have run.
        Spawn(new MapCameraController()).Active = false;
        _level.Run(PlayerCameraManager.ViewMap(() => _done++));
        Assert.Equal(1, _done);
        RunFrames();
        Assert.Equal(2, _done);
    }

    [GameTheory]
    [InlineData(1, 3.5f)]
    [InlineData(0.5f, 7)]
    public void APointWithoutSpeedRidesAtFiveAndItsDelaysHoldTheCameraStillOnGameTime(float timeScale, float seconds)
    {
        BuildCamera();
        var path = new SmoothPath { Points = [new(0, 5, 0), new(0, 5, 10)] };
        var cart = new CustomDollyCart();
        // Speed 0 falls back to 5, so the 10 units take 2 s; with delays of 1 and 0.5 that is 3.5
        // s of game time, or 7 real seconds at half speed.
        var view = new ViewMapController
        {
            cart = cart,
            points = [new() { path = path, speed = 0, delayBefore = 1, delayAfter = 0.5f }],
        };
        new SceneObject("Fly-over", view).Holding(new SceneObject("Path", path), new SceneObject("Cart", cart)).Enter();
        Clock.TimeScale = timeScale;
        Vector3 before = Lens.Position;

        Routine intro = _level.Run(PlayerCameraManager.ViewMap(null));
        // Stops at 0.95 s of game time, just inside the one-second delay, so the lens must not
        // have moved at all.
        RunFor(0.95f / timeScale);
        Assert.Equal(before, Lens.Position);

        Assert.Equal(seconds, 0.95f / timeScale + RunUntil(() => !intro.IsRunning), 0.05f);
        Near.Equal(new Vector3(0, 5, 10), Lens.Position);
    }

    [GameFact]
    public void SkippingHidesEveryFlyOverAtOnceAndEndsTheIntro()
    {
        BuildCamera();
        SceneObject intro = Through([new(0, 20, 0), new(0, 20, 500)]).Copy().Owner;
        SceneObject other = Through([new(0, 20, 0), new(0, 20, 500)]).Build();
        other.Require<ViewMapController>().id = "finish";
        other.Enter();
        RunFrames();
        _level.Run(PlayerCameraManager.ViewMap(() => _done++));
        RunFor(1);

        PlayerCameraManager.StopViewMap();
        // Taken straight after the stop, so any later step of the cut ride would show as a
        // difference two frames on.
        Vector3 stopped = Lens.Position;
        RunFrames(2);

        Assert.Equal((false, false, 1), (intro.Active, other.Active, _done));
        Assert.Empty(MapCameraController.viewMaps);
        Assert.Equal(stopped, Lens.Position);
    }

    private void BuildCamera()
    {
        RaceCamera.Build().Owner.Enter();
        RunFrames();
    }
}
