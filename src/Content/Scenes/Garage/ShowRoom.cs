using Hangtime.Engine.CameraRig;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The car on the studio's turntable and the cameras that film it: the whole car, low by the wheels, high over the
/// paint, and a free orbit that a drag hands over to.
/// </summary>
public static class ShowRoom
{
    /// <summary>The middle of a car on the turntable, and half the width and height that it takes when seen whole.</summary>
    private static readonly Vector3 Middle = new(0, 0.75f, 0);

    private static readonly Vector2 WholeCar = new(2.6f, 1.3f), FromAbove = new(2.6f, 1.7f), LowDown = new(2.1f, 0.95f);

    public static SceneObject Build(Camera lens)
    {
        // Every car put on the stand is dressed in its options, a preview of one not yet bought too.
        SceneObject stand = new SceneObject("Stand", new VehicleDatasListener { isOwner = true }).At(Studio.Stage).Turned(yaw: 35);
        VirtualCamera car = Still(new Shot { look = Quaternion.FromAngles(11, -28, 0), half = WholeCar }, angle: 38);
        car.Owner.Add(new Sway { shot = (Shot)car.Body! });
        VirtualCamera wheels = Still(new WheelShot { stand = stand.Transform, half = LowDown }, angle: 52);
        VirtualCamera paint = Still(new Shot { look = Quaternion.FromAngles(32, -26, 0), half = FromAbove }, angle: 38);
        var orbit = new OrbitBody { Offset = new Vector3(0, 1.4f, -8.2f), HeadingRate = 0 };
        (orbit.Around.MaxSpeed, orbit.Over.MaxSpeed, orbit.Over.Min, orbit.Over.Max) = (5, 2, -8, 40);
        var free = new VirtualCamera
        {
            Follow = stand.Transform,
            LookAt = stand.Transform,
            Body = orbit,
            Aim = new Clear(),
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
    /// A camera that stands still, looking past the stand at an angle, from as far as the car needs to fit beside the
    /// panels. It keeps its place in the world, since the switched camera that holds it moves with whichever camera it
    /// films through.
    /// </summary>
    private static VirtualCamera Still(Shot shot, float angle)
    {
        var camera = new VirtualCamera { ViewAngle = angle, Standby = StandbyUpdate.Always, Body = shot, Aim = shot };
        _ = new SceneObject("Camera", camera);
        return camera;
    }

    private class Shot : CameraBody
    {
        public Quaternion look;
        public Vector2 half;

        public virtual Vector3 Centre => Studio.Stage + Middle;

        public virtual Quaternion Look => look;

        public override Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut) =>
            Framing.Place(Look, Centre, half with { Y = MathF.Max(half.Y, Tallest.Above(Centre.Y) + Headroom) }, camera.ViewAngle);

        public static implicit operator CameraAim(Shot shot) => new Facing(shot);
    }

    /// <summary>Metres kept clear over the roof of a car taller than the frame allows for.</summary>
    private const float Headroom = 0.12f;

    /// <summary>
    /// How high the car on the stand reaches, measured once for each car put there: a van with cargo on its roof
    /// stands above the frame that fits every other car, and would reach up among the garage's counters.
    /// </summary>
    private static class Tallest
    {
        private static readonly List<MeshRenderer> Parts = [];
        private static SceneObject? _measured;
        private static float _top;

        public static float Above(float height)
        {
            SceneObject? car = ShowRoomCameraController.instance?.currentController?.Owner;
            if (car is null)
                return 0;

            if (car != _measured)
            {
                (_measured, _top) = (car, float.MinValue);
                car.CollectBelow(Parts);
                foreach (MeshRenderer part in Parts)
                    _top = MathF.Max(_top, part.WorldBounds.Max.Y);
                Parts.Clear();
            }

            return _top - height;
        }
    }

    /// <summary>
    /// Low by the front wheel on the near side, and wide, so that the wheel looms while the whole car still fits; it
    /// turns with the turntable, so that the wheel stays where it is in the picture.
    /// </summary>
    private sealed class WheelShot : Shot
    {
        public required Transform stand;

        public override Vector3 Centre => Studio.Stage + stand.Rotation * new Vector3(-0.3f, 0.55f, 0.5f);

        public override Quaternion Look => stand.Rotation * Quaternion.FromAngles(5, 132, 0);
    }

    private sealed class Facing(Shot shot) : CameraAim
    {
        public override Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut) =>
            shot.Look;
    }

    /// <summary>The free look keeps the car where the fixed cameras put it, clear of the panels.</summary>
    private sealed class Clear : CameraAim
    {
        public override Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut) =>
            Framing.Aim(position, Studio.Stage + Middle, camera.ViewAngle);
    }

    /// <summary>A slow sway keeps the picture alive without the car ever leaving the middle of the right half.</summary>
    private sealed class Sway : Component
    {
        public required Shot shot;

        protected override void OnFrame() =>
            shot.look = Quaternion.FromAngles(12 + 2 * MathF.Sin(Clock.Time * 0.21f), -28 + 7 * MathF.Sin(Clock.Time * 0.13f), 0);
    }
}
