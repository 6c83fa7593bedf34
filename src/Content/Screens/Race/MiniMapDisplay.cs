using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The mini-map: the track drawn as a ribbon far under the level, where only the map camera looks, with an arrow for
/// each car; the camera's picture is shown in the race display's bottom left corner.
/// </summary>
public static class MiniMapDisplay
{
    public const float Size = 196;

    /// <summary>Far enough under any track that the race camera never comes near it.</summary>
    private const float MapHeight = -600;

    private const int Texels = 320;

    /// <summary>Metres from the middle of the map to its top edge.</summary>
    private const float Reach = 130;

    public static int Layer => Layers.Named("Mini-map");

    /// <summary>The picture on the race display, and the map under the level that it shows.</summary>
    public static (Picture Display, SceneObject World) Build()
    {
        var target = new CameraTarget("Mini-map", Texels, Texels);
        var lens = new Camera
        {
            Orthographic = true,
            HalfHeight = Reach,
            Near = 1,
            Far = 160,
            Sees = LayerMask.Of(Layer),
            Backdrop = Backdrop.Color,
            BackdropColor = Color.Hex(0x0B1222),
            ShadowReach = 0,
            Target = target,
        };
        SceneObject eye = OnMap(new SceneObject("Map camera", lens)).At(0, MapHeight + 100, 0).Turned(pitch: 90);
        var track = new MiniMapTrack();
        SceneObject ribbon = OnMap(new SceneObject("Map track", track)).At(0, MapHeight, 0);
        var controller = new MiniMapController
        {
            _cameraTransform = eye.Transform,
            miniMap = ribbon.Transform,
            playerMarkerTemplate = Marker("Player marker", Theme.Accent, 17),
            botMarkerTemplate = Marker("Rival marker", Theme.Bad, 13),
            lockCameraForward = true,
        };
        SceneObject world = OnMap(new SceneObject("Mini-map", controller)).Holding(eye, ribbon);
        track.mapCamera = lens;

        Picture view = Piece(new Picture(new Sprite(target)) { BlocksPointer = false, Slant = Theme.Slant, Rounding = 8 });
        Picture frame = Shape(Theme.Panel, Theme.Slant, rounding: 10).Named("Mini-map").Sized(Size, Size)
            .Holding(view.Filling(5));
        (frame.Outline, frame.OutlineColor) = (1.5f, Theme.Hairline);
        return (frame, world);
    }

    private static T Piece<T>(T graphic)
        where T : Component => new SceneObject("Map picture", new LayoutRect()).Add(graphic);

    private static SceneObject OnMap(SceneObject thing)
    {
        thing.Layer = Layer;
        return thing;
    }

    /// <summary>An arrow flat on the map, pointing the way that its car faces.</summary>
    private static Template Marker(string name, Color color, float length) => new(name, () =>
    {
        var mesh = new Mesh(name);
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, default, Color.White);
        float half = length / 2;
        int tip = mesh.Add(Corner(0, half)), left = mesh.Add(Corner(-half * 0.8f, -half)),
            notch = mesh.Add(Corner(0, -half * 0.45f)), right = mesh.Add(Corner(half * 0.8f, -half));
        mesh.AddTriangle(tip, right, notch);
        mesh.AddTriangle(tip, notch, left);
        var paint = new Material(name) { Shading = Shading.Unlit, TwoSided = true, Color = color };
        SceneObject outline = OnMap(new SceneObject("Outline", new MeshRenderer(mesh, new Material(name + " outline")
        {
            Shading = Shading.Unlit,
            TwoSided = true,
            Color = Theme.Ink,
        }))).At(0, -0.2f, 0);
        outline.Transform.LocalScale = new Vector3(1.45f);
        return OnMap(new SceneObject(name, new MeshRenderer(mesh, paint))).Holding(outline);
    });
}
