namespace Hangtime.Engine.Graphics;

/// <summary>
/// A picture in memory, bottom row first, so that texture coordinates run right and up like everything else.
/// </summary>
public class Texture(string name, int width, int height)
{
    private Pixel[]? _pixels;
    private byte[]? _opacities;
    private bool _counted;

    // What it was painted with, to paint it again once it has given up its pixels; and whether anything has reached
    // them since, which might have changed them.
    private Func<Vector2, Color>? _paint;
    private bool _reached;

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
    public Span<Pixel> Pixels
    {
        get
        {
            if (IsOpacityOnly)
                throw new InvalidOperationException($"{name} keeps only its opacities.");
            _reached = true;
            return _pixels ??= Repainted();
        }
    }

    /// <summary>
    /// The pixels to be copied elsewhere, such as to the graphics card: unlike <see cref="Pixels"/>, reading them so
    /// leaves a painted texture free to <see cref="GiveUpPaintedPixels"/>.
    /// </summary>
    public ReadOnlySpan<Pixel> PixelsToCopy => IsOpacityOnly
        ? throw new InvalidOperationException($"{name} keeps only its opacities.")
        : _pixels ??= Repainted();

    /// <summary>Of one that <see cref="IsOpacityOnly"/>, in the order of <see cref="Pixels"/>.</summary>
    public Span<byte> Opacities => IsOpacityOnly
        ? _opacities ??= Allocate<byte>()
        : throw new InvalidOperationException($"{name} keeps whole pixels.");

    public int Revision { get; private set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>How opaque a pixel is, from 0 to 255, of either kind of texture.</summary>
    public byte OpacityAt(int x, int y) => IsOpacityOnly ? Opacities[y * width + x] : this[x, y].A;

    public void MarkChanged() => Revision++;

    /// <summary>
    /// Lets go of the pixels while they are just as <see cref="Paint"/> left them, once they have been copied where
    /// they are shown: they are painted again, the same, should anything ask for them. Otherwise it does nothing.
    /// </summary>
    public void GiveUpPaintedPixels()
    {
        if (_paint is not null && !_reached)
            _pixels = null;
    }

    // Counted once it holds memory: a camera's target never does.
    private T[] Allocate<T>()
    {
        if (!_counted)
            _counted = Census.Counts.LiveTextures.Add(this);
        return new T[width * height];
    }

    private Pixel[] Repainted()
    {
        Pixel[] pixels = Allocate<Pixel>();
        if (_paint is not null)
            Fill(pixels, _paint);
        return pixels;
    }

    /// <summary>
    /// Colours every pixel by a function of its centre, with both coordinates from 0 to 1. The rows are painted side by
    /// side, so the function must depend on nothing but the point: a large noisy picture took a quarter of a second
    /// on one thread, the first time a level showed it.
    /// </summary>
    public Texture Paint(Func<Vector2, Color> colorAt)
    {
        Fill(_pixels ??= Allocate<Pixel>(), colorAt);
        (_paint, _reached) = (colorAt, false);
        MarkChanged();
        return this;
    }

    private void Fill(Pixel[] pixels, Func<Vector2, Color> colorAt) => Parallel.For(0, height, y =>
    {
        for (int x = 0; x < width; x++)
            pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
    });
}

/// <summary>A texture that a <see cref="Camera"/> draws into. What it shows lives only on the graphics card.</summary>
public sealed class CameraTarget(string name, int width, int height) : Texture(name, width, height);
