using Hangtime.Content.Cars;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The pictures of cars and wheels, on the garage's cards and on the gift at the end of a race: each is photographed
/// once, alone in a corner of the world far from the studio and the levels, the first time a screen asks for it, by
/// the booth of whichever scene is open. Until then, and with no window, the picture is empty. A car is photographed
/// again in its new colours whenever the wheel or the paint fitted to it changes, so that its card shows it as it is.
/// </summary>
public static class PhotoBooth
{
    public const int Width = 320;
    public const int Height = 200;

    /// <summary>
    /// Far under the studio's floor and the ground of every level, whose sand reaches out for kilometres on every side:
    /// a spot out along the ground would put it in the picture of a booth in a race.
    /// </summary>
    public static readonly Vector3 Spot = new(0, -1000, 0);

    private static readonly Queue<Sitting> Waiting = [];

    /// <summary>Every car booked, by its id, with how it was dressed when it was last photographed.</summary>
    private static readonly Dictionary<string, CarPrint> Cars = [];

    public static bool HasWaiting => Waiting.Count > 0;

    /// <summary>A booth for a scene whose screens show these pictures: its lens reaches no further than the subject,
    /// which comes out on a clear backdrop.</summary>
    public static SceneObject Stand()
    {
        var lens = new Camera
        {
            Enabled = false,
            Near = 0.3f,
            Far = 30,
            ShadowReach = 0,
            Backdrop = Backdrop.Color,
            BackdropColor = Color.Clear,
        };
        return new SceneObject("Photo booth", new PhotoBoothCamera { lens = lens }).Holding(new SceneObject("Booth lens", lens));
    }

    public static void Register()
    {
        foreach (string name in CarModels.Names.Append(new GameConfig().FTUE_Character).Distinct())
            Assets.Register($"Vehicles/{name}", () => Booked($"Vehicles/{name}", Pose.Car, name));
        foreach (string name in WheelModels.Names)
            Assets.Register($"Wheels/{name}", () => Booked($"Wheels/{name}", Pose.Wheel, name));

        // Previews raise these too, but they leave the car's slots alone, and a picture is taken only for a new fitting.
        ItemDatas<WheelBase>.OnChanged -= Refitted;
        ItemDatas<WheelBase>.OnChanged += Refitted;
        ItemDatas<PaintBase>.OnChanged -= Refitted;
        ItemDatas<PaintBase>.OnChanged += Refitted;
    }

    /// <summary>The next picture to take. It stays waiting until it is <see cref="Taken"/>, so that a garage that
    /// closes in the middle of a sitting leaves it for the next one rather than losing it.</summary>
    internal static bool TryNext(out Sitting sitting) => Waiting.TryPeek(out sitting!);

    /// <summary>The car is about to be photographed dressed as the vehicle is now.</summary>
    internal static void Dressed(string id, VehicleBase vehicle)
    {
        if (Cars.TryGetValue(id, out CarPrint? print))
            print.Look = Look(vehicle);
    }

    internal static void Taken(Sitting sitting)
    {
        if (Waiting.TryPeek(out Sitting? next) && next == sitting)
            Waiting.Dequeue();
    }

    private static Sprite Booked(string path, Pose pose, string id)
    {
        var print = new Texture(path, Width, Height) { Mipmapped = false };
        if (Display.Photographer is not null)
        {
            Waiting.Enqueue(new Sitting(path, pose, id, print));
            if (pose == Pose.Car)
                Cars[id] = new CarPrint(path, print);
        }

        return new Sprite(print);
    }

    /// <summary>Books a new picture of every car whose fitting is not the one it was photographed in.</summary>
    private static void Refitted(ItemData item)
    {
        foreach ((string id, CarPrint print) in Cars)
        {
            // A car not yet photographed will be in whatever it wears when its turn comes.
            if (print.Look is null || DataManager.VehicleDatas is not { } catalogue)
                continue;
            if (!catalogue.TryGetById(id, out VehicleBase? vehicle) || Look(vehicle) is var look && look == print.Look)
                continue;

            print.Look = look;
            Waiting.Enqueue(new Sitting(print.Path, Pose.Car, id, print.Print));
        }
    }

    private static string Look(VehicleBase vehicle) => vehicle.wheel?.templateName + "/" + vehicle.paint?.templateName;

    internal enum Pose
    {
        Car,
        Wheel,
    }

    internal sealed record Sitting(string Path, Pose Pose, string Id, Texture Print);

    private sealed class CarPrint(string path, Texture print)
    {
        public string Path { get; } = path;

        public Texture Print { get; } = print;

        public string? Look { get; set; }
    }
}
