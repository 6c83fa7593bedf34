using Hangtime.Engine.CameraRig;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The car on the studio's turntable and the cameras that film it: the whole car, low by the wheels, high over the
/// paint, and a free orbit that a drag hands over to.
/// </summary>
public static class ShowRoom
{
    /// <summary>Where the cameras look, under the car, so that it stands above the carousels.</summary>
    private static readonly Vector3 Below = new(0, -0.35f, 0);

    public static SceneObject Build(Camera lens)
    {
        SceneObject stand = new SceneObject("Stand").At(Studio.Stage).Turned(yaw: 35);
        VirtualCamera car = Still(new Vector3(-2.1f, 0, -10.5f), pitch: 11, yaw: -28, angle: 38);
        car.Owner.Add(new Sway { shot = (Shot)car.Body! });
        VirtualCamera wheels = Still(new Vector3(-1.6f, 0, -7.4f), pitch: 6, yaw: -22, angle: 36);
        VirtualCamera paint = Still(new Vector3(-2.4f, 0, -10), pitch: 32, yaw: -26, angle: 38);
        var orbit = new OrbitBody { Offset = new Vector3(0, 1.4f, -8.2f), HeadingRate = 0 };
        (orbit.Around.MaxSpeed, orbit.Over.MaxSpeed, orbit.Over.Min, orbit.Over.Max) = (5, 2, -8, 40);
        var free = new VirtualCamera
        {
            Follow = stand.Transform,
            LookAt = stand.Transform,
            Body = orbit,
            Aim = new LookAtAim { TrackedOffset = new Vector3(0, 0.5f, 0) },
            ViewAngle = 40,
        };

        var driven = new SwitchedCamera { BlendSeconds = 0.9f }
            .WithState(ShowRoomCameraController.ViewCarState, car)
            .WithState(ShowRoomCameraController.ViewLazangState, wheels)
            .WithState(ShowRoomCameraController.ViewDecoState, paint)
            .WithState(ShowRoomCameraController.FreeLookState, free);
        ParticleEmitter changed = Glint(Color.Hex(0xFFF2C8), 7), upgraded = Glint(Color.Hex(0xFFB020), 5);
        var room = new ShowRoomCameraController
        {
            _vehiclePos = stand.Transform,
            drivenCamera = driven,
            freeLookCamera = free,
            fxOnChanged = changed,
            fxOnUpgrade = upgraded,
        };
        return new SceneObject("Show room", room).Holding(
            stand,
            new SceneObject("Changed", changed).At(Studio.Stage + new Vector3(0, 0.8f, 0)),
            new SceneObject("Upgraded", upgraded).At(Studio.Stage + new Vector3(0, 0.8f, 0)),
            new SceneObject("Cameras", driven).Holding(car.Owner, wheels.Owner, paint.Owner, new SceneObject("Free look", free)),
            new SceneObject("Director", new CameraDirector { Lens = lens, BlendSeconds = 0.6f }));
    }

    /// <summary>One soft flash over the car, which is all the show room emits when the car or an upgrade changes.</summary>
    private static ParticleEmitter Glint(Color color, float size) => new(Effects.EffectLooks.Flash)
    {
        Loops = false,
        PlaysWhenEnabled = false,
        Speed = 0,
        Lifetime = 0.45f,
        Size = size,
        SizeOverLife = Curve.Smooth((0, 0.4f), (1, 1.3f)),
        ColorOverLife = new((0, color), (1, color.Faded(0))),
    };

    /// <summary>
    /// A camera that stands still, looking past the stand at an angle; the offset is turned with it. It keeps its place
    /// in the world, since the switched camera that holds it moves with whichever camera it films through.
    /// </summary>
    private static VirtualCamera Still(Vector3 offset, float pitch, float yaw, float angle)
    {
        var shot = new Shot { offset = offset, look = Quaternion.FromAngles(pitch, yaw, 0) };
        var camera = new VirtualCamera { ViewAngle = angle, Standby = StandbyUpdate.Always, Body = shot, Aim = shot };
        _ = new SceneObject("Camera", camera);
        return camera;
    }

    private sealed class Shot : CameraBody
    {
        public Vector3 offset;
        public Quaternion look;

        public override Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut) =>
            Studio.Stage + Below + look * offset;

        public static implicit operator CameraAim(Shot shot) => new Facing(shot);
    }

    private sealed class Facing(Shot shot) : CameraAim
    {
        public override Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut) =>
            shot.look;
    }

    /// <summary>A slow sway keeps the picture alive without the car ever leaving the middle of the right half.</summary>
    private sealed class Sway : Component
    {
        public required Shot shot;

        protected override void OnFrame() =>
            shot.look = Quaternion.FromAngles(12 + 2 * MathF.Sin(Clock.Time * 0.21f), -28 + 7 * MathF.Sin(Clock.Time * 0.13f), 0);
    }
}
