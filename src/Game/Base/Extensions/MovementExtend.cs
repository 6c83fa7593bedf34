namespace Base;

/// <summary>Bézier curves and ballistic jumps.</summary>
public static class MovementExtend
{
    /// <summary>The product of the whole numbers from 1 to <paramref name="n"/>; infinite beyond 34.</summary>
    public static float factorial(float n)
    {
        float product = 1;
        for (int factor = 2; factor <= n && float.IsFinite(product); factor++)
            product *= factor;
        return product;
    }

    /// <summary>The number of ways to choose <paramref name="i"/> things out of <paramref name="n"/>.</summary>
    public static float nCi(float n, float i)
    {
        // Step by step, since the factorials overflow long before their quotient does.
        double ways = i < 0 || i > n ? 0 : 1;
        for (int k = 1; k <= MathF.Min(i, n - i) && double.IsFinite(ways); k++)
            ways = ways * (n - k + 1) / k;
        return (float)ways;
    }

    /// <summary>The curve from the first value, at 0, to the last, at 1, drawn toward those between.</summary>
    public static float CalculateBezier(float t, float[] values) =>
        values.Select((value, k) => value * Weight(t, values.Length - 1, k)).Sum();

    /// <inheritdoc cref="CalculateBezier(float, float[])"/>
    public static Vector3 CalculateBezier(float t, Vector3[] values) =>
        values.Select((value, k) => value * Weight(t, values.Length - 1, k)).Aggregate(Vector3.Zero, Vector3.Add);

    public static Vector3 CalculateQuadraticVelocity(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        2 * Vector3.Lerp(p1 - p0, p2 - p1, t.Clamp());

    /// <summary>
    /// A jump that peaks at <paramref name="h"/> and lands at <paramref name="p"/> after <paramref name="t"/>.
    /// </summary>
    public static JumpData CalculateJumpData(float h, float p, float t)
    {
        float gravity = GravityToPeak(h, t / (MathF.Sqrt((h - p) / h) + 1));
        return new JumpData(gravity, MathF.Sqrt(-2 * h * gravity));
    }

    /// <summary>
    /// A jump between two points that peaks <paramref name="h"/> above the first under gravity <paramref name="g"/>.
    /// </summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, float h, float g, out float time)
    {
        Vector3 way = end - start;
        time = MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (way.Y - h) / g);
        return new JumpData3D(Vector3.Up * g, (way / time) with { Y = -Scalar.Sign(g) * MathF.Sqrt(-2 * g * h) });
    }

    /// <summary>
    /// A jump between two points that takes <paramref name="t"/> and swings out by an offset on the way.
    /// </summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, Vector3 offset, float t)
    {
        Vector3 way = end - start;
        JumpData x = Swing(way.X, offset.X, t), z = Swing(way.Z, offset.Z, t);
        float gravity = GravityToPeak(start.Y + offset.Y, t);
        return new JumpData3D(
            new Vector3(x.gravity, gravity, z.gravity),
            new Vector3(x.initialVelocity, way.Y / t - gravity * t / 2, z.initialVelocity));
    }

    private static float Weight(float t, int degree, int k) =>
        nCi(degree, k) * MathF.Pow(1 - t, degree - k) * MathF.Pow(t, k);

    private static float GravityToPeak(float height, float seconds) => -2 * height / (seconds * seconds);

    private static JumpData Swing(float way, float offset, float t)
    {
        if (offset == 0)
            return new JumpData(0, way / t);

        float gravity = GravityToPeak(offset, t / (MathF.Sqrt(MathF.Abs((way - offset) / offset)) + 1));
        return new JumpData(gravity, Scalar.Sign(offset) * MathF.Sqrt(MathF.Abs(2 * offset * gravity)));
    }
}
