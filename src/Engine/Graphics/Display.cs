namespace Hangtime.Engine.Graphics;

/// <summary>What the host does for the engine when it has a graphics card to draw with.</summary>
public interface IPhotographer
{
    /// <summary>Draws what a camera sees into its target, and copies that to a picture of the same size.</summary>
    void Photograph(Camera camera, Texture picture);

    /// <summary>Draws the whole window as it stands, and copies that to a picture of the same size.</summary>
    void PhotographWindow(Texture picture);

    /// <summary>
    /// Sends a mesh that will never change to the graphics card now, where it is drawn from, and lets the mesh give up
    /// its own copy of the triangles (<see cref="Mesh.KeepOnlyOnCard"/>).
    /// </summary>
    void KeepOnCard(Mesh mesh);

    /// <summary>
    /// Draws the window now, ahead of the frame's own drawing, so that the card has what the next frames draw, their
    /// textures and shaders, before they come: for a moment when the pause goes unseen, such as the end of a level's
    /// build. The frame's own drawing goes over every pixel of it again.
    /// </summary>
    void DrawAhead()
    {
    }

    /// <summary>
    /// Hands back to the system what the driver holds that the frames to come will not need, at a moment when a pause
    /// goes unseen.
    /// </summary>
    void GiveBackMemory()
    {
    }
}

/// <summary>What one quality level spends on the picture.</summary>
/// <param name="Samples">Samples to a pixel, for smooth edges.</param>
/// <param name="ShadowMapSize">0 for no shadow map.</param>
/// <param name="ShadowReach">How far from the camera shadows are drawn, in metres.</param>
/// <param name="MostLines">The tallest the 3D view is drawn; a taller window stretches it. Needs one sample.</param>
/// <param name="ViewReach">
/// How deep the 3D view reaches, in metres: over the last quarter the haze closes in whatever the sky's own, and
/// nothing further is drawn.
/// </param>
public sealed record GraphicsLevel(
    int Samples = 1,
    int ShadowMapSize = 0,
    float ShadowReach = 0,
    bool SoftShadows = false,
    int MostLines = int.MaxValue,
    float ViewReach = float.PositiveInfinity);

/// <summary>The window as the game sees it. Without a real one it keeps a size, and pictures of it are blank.</summary>
public static class Display
{
    // A software renderer pays for every extra sample in every pixel: two samples to a pixel cost more than twice the
    // frame, and a shadow map twice as wide more than the shadows are worth below the top level. So smooth edges are
    // kept for the top level, and each level below it gives up one thing that the eye sees. The cheapest draws a tall
    // window's view smaller and stretches it, but never below 720 lines: the stretch shades every pixel of the window
    // once more and waits for the whole view first, so that a smaller view saves nothing at 720 lines and below. It
    // also lets the far view fade into the haze by 600 m, which spares a software renderer a quarter of the triangles.
    private static readonly GraphicsLevel[] Levels =
    [
        new(MostLines: 720, ViewReach: 600),
        new(),
        new(ShadowMapSize: 1024, ShadowReach: 60),
        new(Samples: 8, ShadowMapSize: 4096, ShadowReach: 130, SoftShadows: true),
    ];

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>From 0, the cheapest, to 3.</summary>
    public static int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Length - 1);
    } = 2;

    public static GraphicsLevel Quality => Levels[QualityLevel];

    /// <summary>The share of the window's width and height that the 3D view is drawn at.</summary>
    public static float ResolutionScale => MathF.Min(1, (float)Quality.MostLines / Height);

    /// <summary>Frames a second that the host does not exceed; 0 for no limit.</summary>
    public static int FrameRateLimit { get; set; } = 60;

    public static IPhotographer? Photographer { get; set; }

    /// <summary>
    /// Set by a host that shows nothing and takes no pointer, such as a race simulated for its result: the camera rig
    /// and the interface's layout, which only serve the eye and the hand, are then left alone.
    /// </summary>
    public static bool Unseen { get; set; }

    /// <summary>For the host, to report the window's size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public static Texture Photograph()
    {
        var picture = new Texture("Window", Width, Height);
        Photographer?.PhotographWindow(picture);
        return picture;
    }
}
