namespace Hangtime.Content.Screens;

/// <summary>
/// Pictures of levels. A level is built loose, so that none of its parts comes to life, and only what it shows is set
/// up, on a layer of its own, for the one moment of the picture. Building a level takes the best part of a second, so
/// each picture is kept in the data folder for later runs of the same version.
/// </summary>
public static class LevelPhotographer
{
    public const int Width = 512;
    public const int Height = 300;

    // From behind the start and above it, down the road to where the course opens out.
    private const float Behind = 26;
    private const float Above = 13;
    private const float LookAhead = 150;

    private static readonly Dictionary<string, Sprite?> Taken = [];

    public static int Layer => Layers.Named("Level pictures");

    /// <summary>Whether there is a picture of the level to be had, or already one.</summary>
    public static bool CanTake(StageLevel level) => Display.Photographer is not null && level.levelObject is not null;

    public static bool HasTaken(StageLevel level) => Taken.ContainsKey(level.id);

    /// <summary>The level's picture, taken now if it has not been. Null without a window or a layout.</summary>
    public static Sprite? Take(StageLevel level)
    {
        if (Taken.TryGetValue(level.id, out Sprite? known))
            return known;
        if (!CanTake(level))
            return null;
        if (Kept(level) is { } kept)
            return Taken[level.id] = new Sprite(kept);

        SceneObject layout = level.levelObject!.Build();
        SceneObject seen = Shown(layout);
        seen.Enter();
        try
        {
            var lens = new Camera { Sees = LayerMask.Of(Layer), ViewAngle = 52, Near = 0.5f, Far = 2500 };
            SceneObject eye = new SceneObject("Level camera", lens).OnLayer(Layer);
            (Vector3 from, Vector3 to) = Viewpoint(layout);
            eye.Transform.Place(from, Quaternion.Facing((to - from).Unit, Vector3.Up));
            Texture picture = lens.Photograph(Width, Height);
            Keep(level, picture);
            return Taken[level.id] = new Sprite(picture);
        }
        finally
        {
            seen.DestroyNow();
        }
    }

    private static string FileOf(StageLevel level) =>
        Path.Join(Device.DataFolder, "Level pictures", $"{level.id}-{GameContent.Version}.rgb");

    /// <summary>The picture kept by an earlier run, if there is a whole one.</summary>
    private static Texture? Kept(StageLevel level)
    {
        string path = FileOf(level);
        byte[] bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (bytes.Length != Width * Height * 3)
            return null;

        var picture = new Texture(level.id, Width, Height);
        Span<Pixel> pixels = picture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Pixel(bytes[3 * i], bytes[3 * i + 1], bytes[3 * i + 2], byte.MaxValue);
        picture.MarkChanged();
        return picture;
    }

    private static void Keep(StageLevel level, Texture picture)
    {
        var bytes = new byte[Width * Height * 3];
        ReadOnlySpan<Pixel> pixels = picture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
            (bytes[3 * i], bytes[3 * i + 1], bytes[3 * i + 2]) = (pixels[i].R, pixels[i].G, pixels[i].B);
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(level))!);
        SafeFile.Write(FileOf(level), bytes);
    }

    /// <summary>Where to stand and where to look, from the racing line if the level has one.</summary>
    private static (Vector3 From, Vector3 To) Viewpoint(SceneObject layout)
    {
        LevelMap? map = layout.Get<LevelMap>();
        if (map?.waypoints is { } path)
        {
            WayPointContainer.RoutePoint start = path.GetRoutePoint(0), ahead = path.GetRoutePoint(LookAhead);
            return (start.position - start.direction * Behind + Vector3.Up * Above, ahead.position);
        }

        if (map?.startPositions is [{ } first, ..])
            return (first.Position - first.Forward * Behind + Vector3.Up * Above, first.Position + first.Forward * LookAhead);

        return (new Vector3(0, Above, -Behind), new Vector3(0, 0, LookAhead));
    }

    /// <summary>A twin of the layout's visible parts: its meshes, its sun and its sky, in the same places.</summary>
    private static SceneObject Shown(SceneObject original)
    {
        var twin = new SceneObject(original.Name) { Layer = Layer };
        Transform from = original.Transform, to = twin.Transform;
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        foreach (Component part in original.Components)
        {
            if (Copy(part) is { } copy)
                twin.Add(copy);
        }

        foreach (Transform child in original.Transform.Children)
        {
            if (child.Owner.Active)
                twin.Holding(Shown(child.Owner));
        }

        return twin;
    }

    private static Component? Copy(Component part) => part switch
    {
        MeshRenderer { Enabled: true } mesh when mesh.GetType() == typeof(MeshRenderer) =>
            new MeshRenderer(mesh.Mesh, mesh.Materials)
            {
                CastsShadow = mesh.CastsShadow,
                Caster = mesh.Caster,
                DrawOrder = mesh.DrawOrder,
            },
        Sun sun => new Sun { Color = sun.Color, Shadows = sun.Shadows },
        Atmosphere sky => new Atmosphere
        {
            Zenith = sky.Zenith,
            Horizon = sky.Horizon,
            Ground = sky.Ground,
            SkyLight = sky.SkyLight,
            BounceLight = sky.BounceLight,
            HazeStart = sky.HazeStart,
            HazeEnd = sky.HazeEnd,
            Clouds = sky.Clouds,
        },
        _ => null,
    };
}
