namespace Base;

/// <summary>Clamps, extremes and a spline point.</summary>
public static class MathExtension
{
    public static float Clamp(this float value) => Scalar.Clamp01(value);

    /// <summary>
    /// With the bounds upside down, a value below <paramref name="min"/> gives it and any other the maximum.
    /// </summary>
    public static float Clamp(this float value, float min, float max) => Scalar.Clamp(value, min, max);

    public static int Min(int a, int b) => a < b ? a : b;

    public static float Min(float a, float b) => a < b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;

    public static float Max(float a, float b) => a > b ? a : b;

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>The uniform spline from <paramref name="p1"/>, at 0, to <paramref name="p2"/>, at 1.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) => 0.5f * (
        2 * p1
        + (p2 - p0) * i
        + (2 * p0 - 5 * p1 + 4 * p2 - p3) * i * i
        + (3 * p1 - p0 - 3 * p2 + p3) * i * i * i);

    public static Vector3 ZeroHeight(this Vector3 vector) => vector with { Y = 0 };
}
