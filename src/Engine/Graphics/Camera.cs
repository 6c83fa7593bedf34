namespace Hangtime.Engine.Graphics;

public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Draws over what earlier cameras left.</summary>
    None,
}

/// <summary>Draws the world, every frame while it is running, into the window or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The newest running camera that calls itself the main one.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float ViewAngle { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 3000;

    /// <summary>No camera sees the overlay, whatever this says.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>How far ahead shadows are wanted, if less than the quality level gives: nearer is sharper.</summary>
    public float ShadowReach { get; set; } = float.MaxValue;

    public bool DrawsShadows => ShadowReach > 0;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>Null for the window.</summary>
    public CameraTarget? Target { get; set; }

    /// <summary>Among cameras that draw to the window, a higher order is drawn later.</summary>
    public int DrawOrder { get; set; }

    public Int2 PixelSize => new(Target?.Width ?? Display.Width, Target?.Height ?? Display.Height);

    public View View
    {
        get
        {
            float aspect = (float)PixelSize.X / PixelSize.Y;
            return new View(Transform.Position, Transform.Rotation, Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * aspect, 2 * HalfHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(ViewAngle * Scalar.ToRadians, aspect, Near, Far));
        }
    }

    /// <summary>
    /// Where a point lands, in pixels from the bottom left; z is its distance ahead, negative behind.
    /// </summary>
    public Vector3 ToPixels(Vector3 point)
    {
        View view = View;
        Vector4 clip = Vector4.Transform(point, view.WorldToClip);
        Vector2 across = (clip.AsVector2() / clip.W + Vector2.One) / 2;
        return new Vector3(
            across.X * PixelSize.X, across.Y * PixelSize.Y, Vector3.Dot(point - view.Position, view.Forward));
    }

    /// <summary>Takes one picture now, even if the camera is disabled. Blank when there is no window.</summary>
    public Texture Photograph(int width, int height) => Photograph(new Texture(Owner.Name, width, height));

    /// <summary>
    /// Takes one picture now into one that is kept, of its size, even if the camera is disabled; left as it was when
    /// there is no window.
    /// </summary>
    public Texture Photograph(Texture picture)
    {
        CameraTarget? usual = Target;
        Target = new CameraTarget(Owner.Name, picture.Width, picture.Height);
        try
        {
            Display.Photographer?.Photograph(this, picture);
        }
        finally
        {
            Target = usual;
        }

        return picture;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
