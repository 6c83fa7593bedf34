using Hangtime.Content.Art;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>
/// Unseen volumes across the road that change the cars that pass through them: how hard the air holds them down,
/// how fast they may go, slow motion, a hard stop, a checkpoint, and the moment a level starts to judge its result.
/// Each stands on a pose on the road, facing the way the cars go; make them at least 5 m deep, so that no car at any
/// speed steps over one between two physics steps.
/// </summary>
public static class SetterZones
{
    private static readonly Vector3 Across = new(40, 12, 6);

    private static readonly Color Sand = Color.Hex(0xD9B26F);

    /// <summary>Sets the down force of every car that passes; lower it at a ramp's lip and give it back on landing.</summary>
    public static SceneObject DownForce(Pose pose, float downForce, Vector3? size = null)
    {
        var setter = new SetCarDownForce { downForce = downForce };
        return Zone("Down force", pose, size, setter.DoContact, setter);
    }

    /// <summary>Gives every car that passes its own down force back, as it had it at the start.</summary>
    public static SceneObject RestoreDownForce(Pose pose, Vector3? size = null) =>
        Zone("Down force back", pose, size, static racer =>
        {
            if (racer?.carController is { } car && racer.downForce > 0)
                car.downForce = racer.downForce;
        }, null);

    /// <summary>
    /// Pays the player's own car for every further ten metres that it flies from the lip, until it lands; the
    /// landing zone stands this far on along the road.
    /// </summary>
    public static SceneObject FlightPay(Pose lip, float landing, Vector3? size = null)
    {
        var counter = new FlyDistanceCounter();
        SceneObject start = Zone("Flight pay", lip, size, counter.StartCount, counter);
        SceneObject stop = Zone("Flight landed", new Pose(lip.PointToWorld(new Vector3(0, 0, landing)), lip.Rotation), size,
            _ => counter.Enabled = false, null);
        return new SceneObject("Flight").Holding(start, stop);
    }

    /// <summary>The player's own car sees a moment of slow motion, easing back to normal speed by its end.</summary>
    public static SceneObject SlowMotion(Pose pose, float slowest = 0.3f, float seconds = 1.5f, Vector3? size = null)
    {
        var setter = new TimeScaleModifile
        {
            minTimeScale = slowest,
            duration = seconds,
            timeCurve = Curve.Smooth((0, 0), (0.3f, 0.1f), (1, 1)),
        };
        return Zone("Slow motion", pose, size, setter.SlowMotion, setter, once: true);
    }

    public static SceneObject SpeedLimit(Pose pose, float kilometresPerHour, Vector3? size = null)
    {
        var setter = new SpeedLimit { limitValue = kilometresPerHour };
        return Zone("Speed limit", pose, size, setter.DolimitSpeed, setter);
    }

    public static SceneObject NoSpeedLimit(Pose pose, Vector3? size = null)
    {
        var setter = new SpeedLimit();
        return Zone("No speed limit", pose, size, setter.StoplimitSpeed, setter);
    }

    /// <summary>
    /// Deep sand across the road: from here on a car drags as if it ploughed through it, until a zone with no drag
    /// lets it run free again. The sand is shown, so that a player sees it coming.
    /// </summary>
    public static SceneObject Drag(Pose pose, float drag, float length)
    {
        var setter = new CarPhysicSetter { drag = drag };
        Shape sand = Fixtures.Patch(-Across.X / 2, 0, Across.X / 2, length, height: 0.03f).Colored(Sand);
        return Zone("Drag", pose, null, setter.ApplyDrag, setter)
            .Holding(Fixtures.Shown("Sand", sand, PropPaint.Plain, castsShadow: false).At(0, 0, -Across.Z / 2));
    }

    /// <summary>Where the sand ends: a car runs with no drag again.</summary>
    public static SceneObject NoDrag(Pose pose)
    {
        var setter = new CarPhysicSetter { drag = 0 };
        return Zone("No drag", pose, null, setter.ApplyDrag, setter);
    }

    /// <summary>
    /// From here on the car keeps its heading and stays level side to side, though it may still pitch: across a long
    /// leap it flies straight and lands square. Free it again on landing and past the checkpoint before the leap.
    /// </summary>
    public static SceneObject Steady(Pose pose, Vector3? size = null)
    {
        var setter = new CarPhysicSetter { isLockRotation = true };
        return Zone("Steady", pose, size, setter.LockRotation, setter);
    }

    /// <summary>Where a car that was held steady may turn and roll freely again.</summary>
    public static SceneObject Unsteady(Pose pose, Vector3? size = null)
    {
        var setter = new CarPhysicSetter { isLockRotation = false };
        return Zone("Free to turn", pose, size, setter.LockRotation, setter);
    }

    /// <summary>
    /// A launch strip near a kicker's lip: a car that runs over it has the whole of its speed sent along its nose and
    /// its spin stilled, so that one which came down a long plunge bouncing or twitching still leaves the lip clean.
    /// It is low, so that only a car on its wheels meets it, and painted across the ramp, so that a player sees it.
    /// </summary>
    public static SceneObject Launch(Pose pose, float width = 12, float length = 6)
    {
        // A kicker curves up under the strip: lifted a little, the flat strip stays clear of it at both ends.
        const float Lift = 0.06f;
        const int Rungs = 4;
        var setter = new ControlSetter();
        Shape plate = Fixtures.Patch(-width / 2, -length / 2, width / 2, length / 2, Lift).Colored(PropPaint.Soot);
        Shape rungs = Shape.Join(Enumerable.Range(0, Rungs).Select(i =>
        {
            float back = -length / 2 + (i + 0.3f) * length / Rungs;
            return Fixtures.Patch(-width / 2 + 0.5f, back, width / 2 - 0.5f, back + 0.4f * length / Rungs, Lift + 0.01f);
        })).Colored(TrackPaint.Chalk);
        return Zone("Launch", pose, new Vector3(Across.X, Tricks.Low, length), setter.SetForwardVelocity, setter)
            .Holding(Fixtures.Shown("Launch strip", plate + rungs, PropPaint.Bright, castsShadow: false));
    }

    /// <summary>The car brakes to a stand of its own accord, and its figures for the level stay as they were.</summary>
    public static SceneObject StopCar(Pose pose, Vector3? size = null)
    {
        var setter = new CarEngineSetter();
        return Zone("Stop car", pose, size, setter.StopCar, setter);
    }

    /// <summary>From here on the car brakes hard to a stand.</summary>
    public static SceneObject QuickStop(Pose pose, Vector3? size = null)
    {
        var setter = new ControlSetter();
        return Zone("Quick stop", pose, size, setter.SetQuickStop, setter);
    }

    /// <summary>
    /// Once the player's car has passed, the level judges its result as soon as the car comes to rest; a car that
    /// has not yet met its goal is sent back to its checkpoint to try again.
    /// </summary>
    public static SceneObject StopResultCheck(Pose pose, Vector3? size = null)
    {
        var setter = new ControlSetter { stopResultCheck = true };
        return Zone("Result check", pose, size, setter.SetStopResultCheck, setter);
    }

    /// <summary>The engine of every car that passes stops, or starts again, though the car rolls on.</summary>
    public static SceneObject Engine(Pose pose, bool running, Vector3? size = null)
    {
        var setter = new CarEngineSetter { isRuning = running };
        return Zone(running ? "Engine on" : "Engine off", pose, size, setter.CarEngine, setter);
    }

    /// <summary>A car that passes has done its laps, wherever its path tracker had got to.</summary>
    public static SceneObject CompleteLap(Pose pose, Vector3? size = null)
    {
        var setter = new CarEngineSetter();
        return Zone("Lap done", pose, size, setter.SetCompleteLap, setter);
    }

    /// <summary>From here on only these of the driver's controls reach the car; none named gives them all back.</summary>
    public static SceneObject Controls(Pose pose, Vector3? size = null, params CarControlSetting[] controls)
    {
        var setter = new ControlSetter
        {
            controlSetting = controls.Length == 0 ? (int)CarControlSetting.Full : GameplayController.SettingToControlFlag(controls),
        };
        return Zone(controls.Length == 0 ? "All controls" : "Some controls", pose, size, setter.ControlSetting, setter);
    }

    /// <summary>
    /// From here on a flying car is drawn toward its path, from 0, free, to 1, held to it; a car that is turned
    /// across its way is first set straight along it.
    /// </summary>
    public static SceneObject HoldToPath(Pose pose, float hold, bool setStraight, Vector3? size = null)
    {
        var setter = new ControlSetter { fixPath = hold };
        SceneObject zone = Zone(hold > 0 ? "Held to path" : "Free flight", pose, size, setter.SetFreeFly, setter);
        if (setStraight)
            zone.Require<ContactObject>().onContact.Add(setter.FixFlyDirection);
        return zone;
    }

    /// <summary>A gate that a car which falls from here on is put back at, standing on the road at the pose.</summary>
    public static SceneObject Checkpoint(Pose pose, Vector3? size = null)
    {
        // A car is put back a little above the road, so that it drops onto its wheels.
        var setter = new CheckpointSetter();
        return Zone("Checkpoint", pose, size, setter.Collect, null).Holding(new SceneObject("Gate", setter).At(0, 0.4f, 0));
    }

    private static SceneObject Zone(
        string name, Pose pose, Vector3? size, Action<PlayerControllerBase?> act, Component? setter, bool once = false)
    {
        Vector3 box = size ?? Across;
        var gate = new ContactObject { playerOnly = false, hitTime = once ? 1 : 99999 };
        gate.onContact.Add(act);
        SceneObject volume = new SceneObject(name, new BoxCollider { Size = box, IsTrigger = true, Centre = new Vector3(0, box.Y / 2, 0) }, gate);
        if (setter is not null)
            volume.With(setter);
        return volume.At(pose.Position).Turned(pose.Rotation);
    }
}
