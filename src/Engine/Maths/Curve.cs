namespace Hangtime.Engine.Maths;

/// <summary>An authored function through a few keys. It holds its end values beyond them, and is 0 with none.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float X, float Y)[] keys, bool smooth)
    {
        _keys = [.. keys.OrderBy(key => key.X)];
        _slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public static Curve Empty { get; } = Linear();

    public IReadOnlyList<(float X, float Y)> Keys => _keys;

    public bool IsEmpty => _keys.Length == 0;

    /// <summary>Where the last key lies.</summary>
    public float End => IsEmpty ? 0 : _keys[^1].X;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float X, float Y)[] keys) => new(keys, smooth: false);

    /// <summary>A rounded curve that never swings beyond its keys.</summary>
    public static Curve Smooth(params (float X, float Y)[] keys) => new(keys, smooth: true);

    public float At(float x)
    {
        if (IsEmpty)
            return 0;
        if (x >= _keys[^1].X)
            return _keys[^1].Y;
        if (!(x > _keys[0].X))
            return _keys[0].Y;

        int next = 1;
        while (_keys[next].X <= x)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        float width = to.X - from.X, rise = to.Y - from.Y, t = (x - from.X) / width;
        if (_slopes is null)
            return from.Y + rise * t;

        float bulge = (1 - t) * (_slopes[next - 1] * width - rise) - t * (_slopes[next] * width - rise);
        return from.Y + rise * t + t * (1 - t) * bulge;
    }

    // The harmonic mean of the neighbouring slopes, flat at a peak, is what rules out overshoot.
    private float SlopeAt(int key)
    {
        float before = SegmentSlope(key - 1), after = SegmentSlope(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SegmentSlope(int from)
    {
        if (_keys.Length < 2)
            return 0;

        from = Math.Clamp(from, 0, _keys.Length - 2);
        float width = _keys[from + 1].X - _keys[from].X;
        return width > 0 ? (_keys[from + 1].Y - _keys[from].Y) / width : 0;
    }
}
