/*
 * Checks how virtual cameras work out their poses and how a director puts the winning one on a
 * real lens. Tests that look through the lens spawn a director, mostly by way of Film, and need at
 * least one frame to run before the lens follows a change. Still and Behind build simple cameras
 * whose places are easy to predict. The rest read a camera's pose, or a target group's position,
 * directly and cover orbiting, weighting and keeping clear of obstacles.
 */
using Hangtime.Engine.CameraRig;

namespace Hangtime.Tests.Engine;

public class VirtualCameraTests : GameTest
{
    private readonly Camera _lens = Spawn(new Camera()).Require<Camera>();

    [GameFact]
    public void TheDirectorFilmsTheHighestPriorityLatestFirstAndBlendsToANewWinner()
    {
        // Both have priority 1, so the tie goes to the second, which was spawned later.
        VirtualCamera first = Still(new Vector3(0, 0, 0), priority: 1), second = Still(new Vector3(10, 0, 0), 1);
        var director = Spawn(new CameraDirector { Lens = _lens, BlendSeconds = 1 }).Require<CameraDirector>();
        RunFor(1.2f);
        Assert.Same(second, director.Live);
        Near.Equal(new Vector3(10, 0, 0), _lens.Transform.Position);

        first.Priority = 5;
        // Half a second into a one-second blend from X = 10 to X = 0 the lens must be well between
        // the two. The next 0.6 s carries it past the end of the blend.
        RunFor(0.5f);
        Assert.InRange(_lens.Transform.Position.X, 2, 8);
        RunFor(0.6f);
        Near.Equal(Vector3.Zero, _lens.Transform.Position);

        director.Enabled = false;
        first.Owner.At(0, 50, 0);
        RunFrames();
        Near.Equal(Vector3.Zero, _lens.Transform.Position);

        director.Enabled = true;
        // Without the cut, a single frame would not be enough to show the lens at its new place if
        // the director chose to blend over its full second.
        director.Cut();
        RunFrames();
        Near.Equal(new Vector3(0, 50, 0), _lens.Transform.Position);
    }

    [GameFact]
    public void AnUnseenRaceLeavesTheLensAndTheLayoutAloneUntilItIsSeenAgain()
    {
        VirtualCamera still = Still(Vector3.Zero, priority: 1);
        Film();
        LayoutRect filling = LayoutRect.Filling();
        Spawn(new Canvas()).Holding(new SceneObject("Panel", filling));
        RunFrames();
        Display.Unseen = true;
        still.Owner.At(0, 20, 0);
        Display.Resize(640, 360);
        RunFrames(3);
        // Three frames have run since the camera moved and the display shrank, yet both the lens
        // and the layout still show the old state. One seen frame then brings both up to date.
        Near.Equal(Vector3.Zero, _lens.Transform.Position);
        Assert.Equal(1280, filling.Width);

        Display.Unseen = false;
        RunFrames();
        Near.Equal(new Vector3(0, 20, 0), _lens.Transform.Position);
        Assert.Equal(640, filling.Width);
    }

    [GameFact]
    public void ASwitchedCameraChangesViewOnlyByAKnownTriggerToARunningView()
    {
        Transform car = Spawn().At(0, 0, 100).Transform;
        VirtualCamera near = Behind(5), far = Behind(20), off = Behind(40);
        // The first state added is the one shown at the start. The director made by Film cuts at
        // once, so the half-second blend measured below is the switched camera's own.
        var switched = new SwitchedCamera { Follow = car, BlendSeconds = 0.5f, BlendArc = 0 }
            .WithState("near", near).WithState("far", far).WithState("off", off);
        Spawn(switched).Holding(near.Owner, far.Owner, off.Owner.Inactive());
        Film();
        RunFrames();
        Near.Equal(new Vector3(0, 0, 95), _lens.Transform.Position);

        // "nowhere" names no state and "off" names a camera whose object is inactive, so neither
        // may move the view, even after a full second.
        foreach (string trigger in new[] { "nowhere", "off" })
        {
            switched.SetTrigger(trigger);
            RunFor(1);
            Assert.Same(near, switched.Live);
        }

        switched.SetTrigger("far");
        // The reset comes before any frame has run, so the trigger is withdrawn before it can take
        // effect.
        switched.ResetTrigger("far");
        RunFrames();
        Assert.Same(near, switched.Live);

        switched.SetTrigger("far");
        RunFor(0.25f);
        // The state already reads "far" while the picture is still on its way from Z = 95 to Z =
        // 80. After 0.55 s in all, the 0.5 s blend is over.
        Assert.Equal(("far", true), (switched.State, switched.IsBlending));
        Assert.InRange(_lens.Transform.Position.Z, 81, 94);
        RunFor(0.3f);
        Near.Equal(new Vector3(0, 0, 80), _lens.Transform.Position);
    }

    [GameFact]
    public void AnOrbitTurnsAtItsTopSpeedWithinItsLimitsAndItsHeadingCatchesUpWithTheTarget()
    {
        Transform car = Spawn().Transform;
        var orbit = new OrbitBody { Offset = new(0, 0, -10), HeadingRate = 0 };
        VirtualCamera camera = Spawn(new VirtualCamera { Follow = car, Body = orbit }).Require<VirtualCamera>();
        Film();
        orbit.Around.Input = 0.5f;
        orbit.Over.Input = 1;
        RunFor(1);

        Assert.Equal(90, orbit.Around.Value, 1f);
        Assert.Equal(orbit.Over.Max, orbit.Over.Value);
        // The arm is 10 long and the expected pose fits a climb of about 60 degrees: 10 × sin 60 ≈
        // 8.66 up and 10 × cos 60 = 5 out. The quarter turn has swung the outward part from -Z to
        // -X.
        Assert.InRange(camera.Pose.Position.Y, 8.5f, 8.7f);
        Assert.InRange(camera.Pose.Position.X, -5.1f, -4.9f);

        (orbit.Around.Input, orbit.Over.Input, orbit.Over.Value, orbit.Around.Value) = (0, 0, 0, 0);
        orbit.HeadingRate = 4;
        car.Rotation = Quaternion.FromAngles(0, 90, 0);
        RunFor(2);
        // With both axes back at 0, only the heading can carry the camera round behind the turned
        // car, to (-10, 0, 0).
        Assert.Equal(90, orbit.Heading, 1f);
        Near.Equal(new Vector3(-10, 0, 0), camera.Pose.Position, 0.2f);
    }

    [GameFact]
    public void AGroupStandsAtTheWeightedMiddleOfItsLiveMembers()
    {
        Transform a = Spawn().At(0, 0, 0).Transform, b = Spawn().At(10, 0, 0).Transform;
        SceneObject gone = Spawn().At(99, 99, 99);
        var group = Spawn(new TargetGroup
        {
            Members = [new() { Target = a, Weight = 3 }, new() { Target = b, Weight = 1 }, new() { Target = gone.Transform, Weight = 5 }],
        }).Require<TargetGroup>();
        gone.DestroyNow();

        group.Settle(again: true);

        // (3 × 0 + 1 × 10) / 4 = 2.5. Were the destroyed member still counted, its weight of 5
        // would drag the middle to about X = 56 and lift it off the ground.
        Near.Equal(new Vector3(2.5f, 0, 0), group.Transform.Position);
    }

    [GameFact]
    public void KeepingClearPullsInFrontOfAWallAndOutOfAnotherBodyButNotOutOfItsOwn()
    {
        Transform car = Spawn(new BoxCollider { Size = new Vector3(2, 1.5f, 4) }, new Body()).At(0, 0.75f, 0).Transform;
        var clear = new KeepClear { Bodies = LayerMask.Of(Layers.Default), OriginHeight = 0.5f };
        var camera = new VirtualCamera { Follow = car, Body = new FollowBody { Offset = new(0, 0.5f, -7) } };
        camera.Constraints.Add(clear);
        Spawn(camera);
        Film();
        RunFrames();
        // The line to the camera starts at height 1.25 inside the car's own box, which reaches up
        // to 1.5, so a camera that kept clear of its subject too could not stay at its full
        // offset.
        Near.Equal(new Vector3(0, 1.25f, -7), camera.Pose.Position, 0.05f);

        SceneObject rival = Spawn(new BoxCollider { Size = new Vector3(2, 1.5f, 4) }, new Body()).At(0, 0.75f, -7);
        camera.Cut();
        RunFrames();
        // The rival fills Z from -9 to -5 and Y from 0 to 1.5, right round the wanted place. The
        // camera may leave it by coming forward or by rising over the roof.
        Assert.True(camera.Pose.Position.Z > -5 || camera.Pose.Position.Y > 1.9f, $"{camera.Pose.Position}");

        rival.DestroyNow();
        Spawn(new BoxCollider { Size = new Vector3(10, 10, 0.5f) }).At(0, 0, -4);
        camera.Cut();
        RunFrames();
        // The wall is 0.5 thick and centred on Z = -4, so its near face is at -3.75. The camera
        // has to stop about there or a little in front.
        Assert.InRange(camera.Pose.Position.Z, -3.8f, -3);
    }

    [GameTheory]
    [InlineData(0, -4.5f)]
    [InlineData(0.8f, -3.5f)]
    public void KeepingClearNeverLetsAnotherBodyStandBetweenTheCameraAndItsSubject(float across, float behind)
    {
        Transform car = Spawn(new BoxCollider { Size = new Vector3(2, 1.5f, 4) }, new Body()).At(0, 0.75f, 0).Transform;
        var camera = new VirtualCamera { Follow = car, Body = new FollowBody { Offset = new(0, 0.8f, -7) } };
        camera.Constraints.Add(new KeepClear { Bodies = LayerMask.Of(Layers.Default), OriginHeight = 0.5f });
        Spawn(camera);
        Film();
        // The wanted camera, at height 1.55, is just above the rival's roof at 1.5, but its line
        // sinks to 1.25 at the subject and so passes through the box. Moved 0.8 across, the box
        // still covers X = 0, as it is 2 wide.
        SceneObject rival = Spawn(new BoxCollider { Size = new Vector3(2, 1.5f, 4) }, new Body()).At(across, 0.75f, behind);
        RunFrames();

        Vector3 subject = car.Position + Vector3.UnitY * 0.5f, sight = subject - camera.Pose.Position;
        List<RayHit> hits = [];
        PhysicsWorld.CastThrough(new Ray(camera.Pose.Position, sight), sight.Length(), LayerMask.Of(Layers.Default), hits);
        // The cast may also meet the subject's own car, which is allowed, so only the rival is
        // looked for among the hits.
        Assert.DoesNotContain(hits, hit => hit.Collider.Owner == rival);
    }

    private void Film() => Spawn(new CameraDirector { Lens = _lens, BlendSeconds = 0 });

    private static VirtualCamera Still(Vector3 at, int priority)
    {
        var camera = new VirtualCamera { Priority = priority };
        Spawn(camera).At(at);
        return camera;
    }

    private static VirtualCamera Behind(float metres)
    {
        var camera = new VirtualCamera { Body = new FollowBody { Offset = new(0, 0, -metres) } };
        // The object gives the camera an owner but is not spawned here; the caller puts it below
        // the switched camera, whose Follow supplies the target that this camera lacks.
        _ = new SceneObject($"{metres} m behind", camera);
        return camera;
    }
}
