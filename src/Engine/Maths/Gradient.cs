namespace Hangtime.Engine.Maths;

/// <summary>Colours blended along a line, usually from 0 to 1. White when it has no stops.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    private readonly (float At, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.At)];

    public Gradient(Color from, Color to)
        : this((0, from), (1, to))
    {
    }

    /// <summary>Clear, then as opaque as <paramref name="peak"/> at <paramref name="peakAt"/>, then clear again.</summary>
    public static Gradient FadingInAndOut(float peakAt, float peak) =>
        new((0, Color.White.Faded(0)), (peakAt, Color.White.Faded(peak)), (1, Color.White.Faded(0)));

    /// <summary>Opaque until <paramref name="fadeFrom"/>, then fading to clear.</summary>
    public static Gradient FadingAtTheEnd(float fadeFrom) =>
        new((0, Color.White), (fadeFrom, Color.White), (1, Color.White.Faded(0)));

    public Color At(float position)
    {
        for (int next = 1; next < _stops.Length; next++)
        {
            var (from, to) = (_stops[next - 1], _stops[next]);
            if (position < to.At)
                return Color.Lerp(from.Color, to.Color, Scalar.Fraction(from.At, to.At, position));
        }

        return _stops.Length == 0 ? Color.White : _stops[^1].Color;
    }
}
