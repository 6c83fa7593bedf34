namespace Hangtime.Engine.Graphics;

/// <summary>
/// A picture in memory, bottom row first, so that texture coordinates run right and up like everything else.
/// </summary>
public class Texture(string name, int width, int height)
{
    private Pixel[]? _pixels;
    private byte[]? _opacities;

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles beyond 0..1, rather than stretching its border.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are made, to keep it from shimmering at a distance.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>
    /// Whether it is white throughout and keeps only how opaque each pixel is, in <see cref="Opacities"/>: a quarter
    /// of the memory, here and on the graphics card.
    /// </summary>
    public bool IsOpacityOnly { get; init; }

    /// <summary>Call <see cref="MarkChanged"/> after writing to one that has been drawn.</summary>
    public Span<Pixel> Pixels => IsOpacityOnly
        ? throw new InvalidOperationException($"{name} keeps only its opacities.")
        : _pixels ??= Allocate<Pixel>();

    /// <summary>Of one that <see cref="IsOpacityOnly"/>, in the order of <see cref="Pixels"/>.</summary>
    public Span<byte> Opacities => IsOpacityOnly
        ? _opacities ??= Allocate<byte>()
        : throw new InvalidOperationException($"{name} keeps whole pixels.");

    public int Revision { get; private set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>How opaque a pixel is, from 0 to 255, of either kind of texture.</summary>
    public byte OpacityAt(int x, int y) => IsOpacityOnly ? Opacities[y * width + x] : this[x, y].A;

    public void MarkChanged() => Revision++;

    // Counted once it holds memory: a camera's target never does.
    private T[] Allocate<T>()
    {
        Census.Counts.LiveTextures.Add(this);
        return new T[width * height];
    }

    /// <summary>
    /// Colours every pixel by a function of its centre, with both coordinates from 0 to 1. The rows are painted side by
    /// side, so the function must depend on nothing but the point: a large noisy picture took a quarter of a second
    /// on one thread, the first time a level showed it.
    /// </summary>
    public Texture Paint(Func<Vector2, Color> colorAt)
    {
        Pixel[] pixels = _pixels ??= Allocate<Pixel>();
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        });

        MarkChanged();
        return this;
    }
}

/// <summary>A texture that a <see cref="Camera"/> draws into. What it shows lives only on the graphics card.</summary>
public sealed class CameraTarget(string name, int width, int height) : Texture(name, width, height);
