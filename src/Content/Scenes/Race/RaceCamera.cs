/*
 * Assembles a level's camera objects around one lens, the follow camera's, which the rig's
 * director also drives. Build makes the follow camera first, then Rig, and joins them with the
 * managers under the follow camera's object. No car is known at that point, so aiming waits: Build
 * adds a handler to the manager's onInit, and that passes the car it receives to Aim. Aim finds
 * the rig's cameras by walking the objects below it, so it depends on the parenting and object
 * names that Rig sets up.
 */
using Hangtime.Content.Cars;
using Hangtime.Content.Screens;
using Hangtime.Engine.CameraRig;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The camera of a level: the follow camera, its stage manager, the map camera that flies the intro, and the rig of
/// virtual cameras that films the races. Whichever has views for the level's mode moves the camera; the other rests.
/// </summary>
public static class RaceCamera
{
    public const int MapCameraId = 1;
    public const int RigId = 2;

    /// <summary>The modes that the rig films; the rest keep the follow camera.</summary>
    private static readonly GameMode[] RigModes = [GameMode.Pvp];

    public static PlayerCameraManager Build()
    {
        FollowCamera follower = ChaseCamera.Build();
        PlayerCameraController rig = Rig(follower.thisCam);
        follower.Owner.Holding(
            new SceneObject("Map camera", new MapCameraController { id = MapCameraId }),
            rig.Owner,
            Overlay("Camera drag", -1, Box().Filling().With(new Picture { Color = Color.Clear }, new UIDragAndZoomArea()))
                .Owner);
        follower.Owner.Add(new CameraTakeScreenShot { cameraMain = follower.thisCam });
        follower.Owner.Add(new PictureKey());
        follower.Owner.Add(new GameplayCameraManager());
        follower.thisCam.Owner.Add(new CameraStack());
        var manager = follower.Owner.Add(new PlayerCameraManager());
        // Registered before the manager is returned, so the caller gets one that already aims the
        // rig when onInit hands over a car.
        manager.onInit.Add(car => Aim(rig, car));
        return manager;
    }

    /// <summary>The next view of the race camera, for a camera button.</summary>
    public static void Change() => PlayerCameraManager.ChangeCamera();

    /// <summary>
    /// Points the whole rig at one car: the mode first, then the targets, then the settings of
    /// single cameras.
    /// </summary>
    private static void Aim(PlayerCameraController rig, CarController car)
    {
        rig.InitController(GameplayController.Mode);
        rig.SetTargetFollow(car.Transform);
        rig.SetTargetLookat(car.Transform, 0, isGroupTrack: true, trackDistance: 22);
        rig.SetPriorty(10);
        foreach (VirtualCamera camera in rig.Owner.AllBelow<VirtualCamera>(evenInactive: true))
        {
            // Only cameras made by View carry a KeepClear; for the bonnet and the wreck camera
            // this loop finds nothing. The constraint watches the car layers, so it has to be told
            // which car is its own.
            foreach (CameraConstraint constraint in camera.Constraints)
            {
                if (constraint is KeepClear clear)
                    clear.Own = car.Transform;
            }
        }

        // The view from the bonnet hangs from the car's own mount, where the car has one.
        if (car.Owner.GetBelow<HoodCamera>() is { } hood)
            FirstPerson(rig)?.Follow = hood.Transform;
        // Comes last, once the follow and look-at targets and any bonnet mount are set.
        rig.SetForcusTarget();
    }

    /// <summary>
    /// Matches the object name given in Rig. If the two differ this returns null, and the bonnet
    /// mount is then skipped without an error.
    /// </summary>
    private static VirtualCamera? FirstPerson(PlayerCameraController rig) =>
        rig.Owner.AllBelow<VirtualCamera>(evenInactive: true).Find(camera => camera.Owner.Name == "1st");

    private static PlayerCameraController Rig(Camera lens)
    {
        // Only the first member starts with any weight; the other two start at zero, as many as
        // there are track points below.
        var group = new TargetGroup
        {
            Members =
            [
                new TargetGroup.Member { Weight = 1, Radius = 2.5f },
                new TargetGroup.Member { Weight = 0, Radius = 1 },
                new TargetGroup.Member { Weight = 0, Radius = 1 },
            ],
        };
        var ahead = new[] { new SceneObject("Look ahead"), new SceneObject("Look further ahead") };
        var targets = new PlayerTargetGroupController
        {
            targetGroup = group,
            trackPoints =
            [
                new() { point = ahead[0].Transform, weight = 0.35f, maxAngle = 75 },
                new() { point = ahead[1].Transform, weight = 0.2f, maxAngle = 60 },
            ],
        };

        VirtualCamera orbit = View("3rdFree", new OrbitBody { Offset = new(0, 2.3f, -6.8f), HeadingRate = 5 }, 0.6f);
        orbit.ViewAngle = 58;
        VirtualCamera chase = View("3rd", new FollowBody { Offset = new(0, 1.7f, -5.2f), Rate = 10 }, 0.9f);
        chase.ViewAngle = 64;
        VirtualCamera climb = View("3rdClimp", new FollowBody { Offset = new(0, 3.2f, -7.5f), Rate = 6 }, 1.2f);
        // Built without View, so it has no KeepClear to act on a camera placed at the car itself,
        // and its object is made further down.
        VirtualCamera bonnet = new() { Body = new FollowBody { Offset = new(0, 1.25f, 0.2f) }, Aim = new TurnWithTarget { Rate = 14 }, ViewAngle = 68 };
        VirtualCamera fly = View("Fly", new FollowBody { Offset = new(0, 5, -11), Rate = 3 }, 0);
        // The heading rate is zero and the orbit gets a standing input of 0.12 around the car
        // instead. The cast below holds because an OrbitBody is passed here.
        VirtualCamera win = View("Win", new OrbitBody { Offset = new(0, 1.6f, -7.5f), HeadingRate = 0 }, 0.4f);
        ((OrbitBody)win.Body!).Around.Input = 0.12f;
        win.ViewAngle = 45;

        // One path object serves the wreck camera's dolly and the rig's dieCamPath, so a change to
        // its points reaches both.
        var diePath = new SmoothPath { Points = [new(-9, 3, -7), new(-3, 5, 2), new(6, 4, 7), new(11, 3, -2)] };
        VirtualCamera wreck = new()
        {
            Body = new DollyBody { Path = diePath, Units = PathUnit.Normalized },
            Aim = new LookAtAim { TrackedOffset = new(0, 0.6f, 0), Rate = 6 },
            ViewAngle = 50,
        };

        // Each state name is also the name of its camera's object, so rename both together.
        var driven = new SwitchedCamera { BlendSeconds = 0.7f }
            .WithState("3rdFree", orbit).WithState("3rd", chase).WithState("3rdClimp", climb)
            .WithState("1st", bonnet).WithState("Fly", fly).WithState("Win", win).WithState("Die", wreck);
        VirtualCamera[] all = [orbit, chase, climb, bonnet, fly, win, wreck];
        // The rig moves the camera itself once it has placed its targets for the frame, so the view never trails them.
        var director = new CameraDirector { Lens = lens, BlendSeconds = 0.8f, Enabled = false, ManualUpdate = true };
        var rig = new PlayerCameraController
        {
            id = RigId,
            animator = driven,
            drivenCamera = driven,
            targetGroup = targets,
            run3rdOrbital = orbit,
            flyCamera = fly,
            dieCamera = wreck,
            dieCamPath = diePath,
            RunCameras = [orbit],
            followOffset = orbit.Body is OrbitBody body ? body.Offset : default,
            autoChangeCamera = true,
            groundLayer = LayerMask.Of(GameLayers.Road, Layers.Default),
            director = director,
            manualCameraUpdate = new CameraUpdate { brain = director },
            modeCameras = [.. RigModes.Select(mode => new PlayerCameraController.ModeCamera { mode = mode, activeCameras = [.. all] })],
        };

        // The bonnet and wreck cameras get their objects here; the other five got theirs in View.
        SceneObject drivenObject = new SceneObject("Driven camera", driven).Holding(
            orbit.Owner, chase.Owner, climb.Owner, new SceneObject("1st", bonnet), fly.Owner, win.Owner,
            new SceneObject("Die", wreck));
        return new SceneObject("Camera rig", rig, director, rig.manualCameraUpdate).Holding(
            drivenObject,
            new SceneObject("Targets", group, targets).Holding(ahead),
            new SceneObject("Wreck path", diePath)).Get<PlayerCameraController>()!;
    }

    /// <summary>
    /// Gives the camera an object named after its state, which Rig needs when it parents
    /// camera.Owner. The look height lifts the aim above the target's origin, so 0.9 for the chase
    /// view aims 0.9 above it.
    /// </summary>
    private static VirtualCamera View(string state, CameraBody body, float lookHeight)
    {
        var camera = new VirtualCamera
        {
            Body = body,
            Aim = new LookAtAim { TrackedOffset = new(0, lookHeight, 0), Rate = 12 },
        };
        camera.Constraints.Add(new KeepClear
        {
            Walls = LayerMask.Of(Layers.Default, GameLayers.Road),
            Bodies = LayerMask.Of(GameLayers.Car, GameLayers.GhostCar),
        });
        _ = new SceneObject(state, camera);
        return camera;
    }
}
