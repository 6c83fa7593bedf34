namespace Hangtime.Engine.Graphics;

/// <summary>
/// Part of the light on a scene. A camera uses the newest running one of each kind on a layer that it sees.
/// </summary>
public abstract class Lighting<T> : Component
    where T : Lighting<T>
{
    private static readonly List<T> Running = [];

    internal static T? SeenBy(Camera camera)
    {
        for (int i = Running.Count - 1; i >= 0; i--)
        {
            if (camera.Sees.Has(Running[i].Owner.Layer))
                return Running[i];
        }

        return null;
    }

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}

public enum Shadows
{
    None,
    Hard,
    Soft,
}

/// <summary>Parallel light along the object's forward axis.</summary>
public sealed class Sun : Lighting<Sun>
{
    public Color Color { get; set; } = new(1.08f, 0.9f, 0.6f);

    /// <summary>Drawn only at the quality levels that have a shadow map.</summary>
    public Shadows Shadows { get; set; } = Shadows.Soft;
}

/// <summary>The sky, which glossy things reflect; the light it sheds in the shade; and the haze below it.</summary>
public sealed class Atmosphere : Lighting<Atmosphere>
{
    public Color Zenith { get; set; } = Color.Hex(0x2F78D6);

    /// <summary>Also the colour of the haze, so that far things melt into the sky.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCFE3F2);

    /// <summary>What reflections show below the horizon.</summary>
    public Color Ground { get; set; } = Color.Hex(0x55504A);

    /// <summary>The light in the shade on a surface that faces up.</summary>
    public Color SkyLight { get; set; } = new(0.53f, 0.58f, 0.7f);

    /// <summary>The light in the shade on a surface that faces down.</summary>
    public Color BounceLight { get; set; } = new(0.42f, 0.38f, 0.36f);

    public float HazeStart { get; set; } = 80;

    /// <summary>The distance at which nothing is left but haze.</summary>
    public float HazeEnd { get; set; } = 1800;

    /// <summary>A tiling texture spread across the sky, as its own colours and alpha give it.</summary>
    public Texture? Clouds { get; set; }
}
