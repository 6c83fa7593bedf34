namespace Hangtime.Engine.Interface;

/// <summary>
/// The root of a tree of interface, which it draws as one mesh: over the window, or out in the world.
/// </summary>
public sealed class Canvas : Renderer
{
    private const float UnitsInView = 10;

    private static readonly List<Canvas> Running = [];

    private Painter? _painter;

    // All of it is translucent, which casts no shadow; a tag in the world would otherwise be painted for the sun too.
    public Canvas() => CastsShadow = false;

    /// <summary>
    /// Whether it stands where its transform puts it. If not it covers the window, and the world x and y of everything
    /// on it are window pixels.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>
    /// In the world, the camera that the pointer looks through; null for the main one. Over the window, an orthographic
    /// camera gives the measure of <see cref="SceneUnit"/>.
    /// </summary>
    public Camera? Camera { get => field.IfAlive(); set; }

    /// <summary>Off for a canvas in the world that shows through walls.</summary>
    public bool HiddenByOthers { get; init; } = true;

    public LayoutRect Rect => field ??= Owner.GetOrAdd<LayoutRect>();

    /// <summary>Window pixels to one unit of a screen canvas.</summary>
    public float Scale => Owner.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Scale : 1;

    /// <summary>
    /// Window pixels to one unit of the scene, for effects on a screen canvas that are measured in those.
    /// </summary>
    public float SceneUnit =>
        Display.Height / (Camera is { Orthographic: true } lens ? 2 * lens.HalfHeight : UnitsInView);

    /// <summary>The running canvases from back to front.</summary>
    internal static List<Canvas> Stack => Running;

    private long Depth => (InWorld ? int.MinValue : 0L) + DrawOrder;

    private Camera? Lens => InWorld ? Camera ?? Camera.Main : null;

    /// <summary>The point of the canvas that lies under a pixel of the window, in the world.</summary>
    public Vector3 FromPixels(Vector2 pixel)
    {
        if (Lens is not { } lens || !Matrix4x4.Invert(lens.View.WorldToClip, out Matrix4x4 toWorld))
            return new Vector3(pixel, 0);

        Vector2 clip = pixel / Display.Size * 2 - Vector2.One;
        Vector4 near = Vector4.Transform(new Vector3(clip, 0), toWorld);
        Vector4 far = Vector4.Transform(new Vector3(clip, 0.9f), toWorld);
        var ray = new Ray(near.AsVector3() / near.W, far.AsVector3() / far.W - near.AsVector3() / near.W);
        float along = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward)
            / Vector3.Dot(ray.Direction, Transform.Forward);
        return along > 0 ? ray.At(along) : new Vector3(float.NaN);
    }

    internal static void DispatchInput()
    {
        Survey.Take();
        Focus.Dispatch();
        Pointer.Dispatch();
    }

    internal static void ArrangeAll()
    {
        // An insertion sort, because it is stable and the list is nearly always in order already.
        for (int i = 1; i < Running.Count; i++)
        {
            for (int at = i; at > 0 && Running[at].Depth < Running[at - 1].Depth; at--)
                (Running[at], Running[at - 1]) = (Running[at - 1], Running[at]);
        }

        for (int i = 0; i < Running.Count; i++)
        {
            Running[i].CoverWindow();
            Running[i].Rect.Rebuild();
        }
    }

    protected internal override Mesh? MeshFor(in View view)
    {
        float pixelsPerUnit = Transform.WorldScale.Y;
        if (InWorld)
        {
            float depth = Vector4.Transform(Transform.Position, view.WorldToClip).W;
            pixelsPerUnit *= Display.Height * view.Projection.M22 / (2 * MathF.Max(depth, 0.1f));
        }

        return (_painter ??= new Painter(this)).Paint(pixelsPerUnit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        if (!InWorld)
            Owner.Layer = Layers.Overlay;
        CoverWindow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    private void CoverWindow()
    {
        if (InWorld)
            return;

        float scale = Scale;
        Rect.WindowSize = Display.Size / scale;
        Transform.Position = new Vector3(Display.Size * Rect.Pivot, 0);
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }
}
