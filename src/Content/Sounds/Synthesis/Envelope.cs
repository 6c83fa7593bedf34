namespace Hangtime.Content.Sounds;

/// <summary>The usual contours. Times are in seconds.</summary>
public static class Envelope
{
    /// <summary>Rises to 1, then falls to about a third in every <paramref name="decay"/>.</summary>
    public static Contour Struck(float decay, float rise = 0.001f) =>
        time => time < rise ? time / rise : Dying((time - rise) / decay);

    /// <summary>Eases up to 1, stays, and has eased down to nothing by the end.</summary>
    public static Contour Window(float seconds, float rise, float fall) =>
        time => Scalar.SmoothFraction(0, rise, time) * Scalar.SmoothFraction(0, fall, seconds - time);

    /// <summary>Goes from one value toward another, fast at first, like the pitch of a drum.</summary>
    public static Contour Settling(float from, float to, float decay) => time => to + (from - to) * Dying(time / decay);

    /// <summary>Eases from point to point, and holds the first and the last value beyond them.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Scalar.SmoothFraction(from.Time, to.Time, time));
    };

    // Cut off long after it is inaudible, but before the subnormal numbers that are slow to work with.
    private static float Dying(float decays) => decays < 20 ? MathF.Exp(-decays) : 0;
}
