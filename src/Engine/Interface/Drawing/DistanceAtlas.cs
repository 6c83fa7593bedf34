using System.Buffers;

namespace Hangtime.Engine.Interface;

/// <summary>
/// Writes, row by row from the bottom, how many texels inside a shape each texel is; outside is negative.
/// </summary>
public delegate void DistancePainter(Span<float> distances, int width, int height);

/// <summary>
/// A page of distance fields. Letters, icons and plain shapes all share it, so most of a screen is a single batch.
/// A field is worked out when it is first drawn, which without a window is never.
/// </summary>
public sealed class DistanceAtlas : Texture
{
    /// <summary>
    /// How many texels a field reaches on each side of its edge, and so the margin around each sprite.
    /// </summary>
    public const int Spread = 8;

    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int SolidSize = 8;

    /// <summary>The radius of the disc that small plates are drawn from, in texels.</summary>
    public const int DiscRadius = 16;

    private static DistanceAtlas _open = new();

    private readonly Dictionary<Sprite, DistancePainter> _unpainted = [];
    private Int2 _next = new(SolidSize + 1, 0);
    private int _shelfTop = SolidSize;

    private DistanceAtlas()
        : base("Distance fields", PageWidth, PageHeight) => (Mipmapped, IsOpacityOnly) = (false, true);

    /// <summary>The page that plain shapes are drawn from, at <see cref="SolidUv"/>.</summary>
    internal static DistanceAtlas First => field ??= _open.WithSolidCorner();

    internal static Vector2 SolidUv => new Vector2(SolidSize / 2) / new Vector2(PageWidth, PageHeight);

    /// <summary>
    /// A disc <see cref="DiscRadius"/> texels across from its middle: a quarter of it makes a round corner of any
    /// size, and a line through its middle a straight edge.
    /// </summary>
    internal static Sprite Disc => field ??= Add("Disc", 2 * DiscRadius, 2 * DiscRadius, static (distances, width, height) =>
    {
        var middle = new Vector2(width, height) / 2;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                distances[y * width + x] = DiscRadius - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), middle);
        }
    });

    /// <summary>Reserves a sprite. Its painter is handed an area that includes the margin.</summary>
    public static Sprite Add(string name, int width, int height, DistancePainter paint)
    {
        Int2 padded = new(width + 2 * Spread, height + 2 * Spread);
        Int2 corner;
        while (!_open.TryReserve(padded, out corner))
            _open = new DistanceAtlas();

        var sprite = new Sprite(name, _open, new Rect(corner.X + Spread, corner.Y + Spread, width, height));
        _open._unpainted.Add(sprite, paint);
        return sprite;
    }

    /// <summary>The value of the field that many texels outside the shape, short of where the field ends.</summary>
    internal static float Threshold(float texels) => MathF.Max(0.5f - texels / (2 * Spread), 0.1f);

    /// <summary>Where a sprite lies on its page, with a margin of so many texels around it.</summary>
    internal static Rect UvAround(Sprite sprite, float texels)
    {
        Vector2 margin = new Vector2(texels) / sprite.Region.Size;
        return Rect.Between(sprite.UvAt(-margin), sprite.UvAt(Vector2.One + margin));
    }

    internal void Prepare(Sprite sprite)
    {
        if (_unpainted.Count == 0 || !_unpainted.Remove(sprite, out DistancePainter? paint))
            return;

        Rect region = sprite.Region.Grown(new Vector2(Spread));
        int width = (int)region.Width, height = (int)region.Height;
        // Letters are first drawn mid-race, where a new field for each would be garbage.
        float[] rented = ArrayPool<float>.Shared.Rent(width * height);
        Span<float> distances = rented.AsSpan(0, width * height);
        paint(distances, width, height);
        for (int y = 0; y < height; y++)
        {
            Span<byte> row = Opacities.Slice(((int)region.Y + y) * PageWidth + (int)region.X, width);
            for (int x = 0; x < width; x++)
            {
                Pixel field = new Color(1, 1, 1, 0.5f + distances[y * width + x] / (2 * Spread));
                row[x] = field.A;
            }
        }

        ArrayPool<float>.Shared.Return(rented);

        MarkChanged();
    }

    private DistanceAtlas WithSolidCorner()
    {
        for (int y = 0; y < SolidSize; y++)
            Opacities.Slice(y * PageWidth, SolidSize).Fill(byte.MaxValue);
        MarkChanged();
        return this;
    }

    private bool TryReserve(Int2 size, out Int2 corner)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(size.X, size.Y), PageHeight / 2);
        if (_next.X + size.X > PageWidth)
            _next = new Int2(0, _shelfTop + 1);

        corner = _next;
        _next.X += size.X + 1;
        _shelfTop = Math.Max(_shelfTop, corner.Y + size.Y);
        return _shelfTop <= PageHeight;
    }
}
