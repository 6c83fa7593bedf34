namespace Hangtime.Tests.Game;

public sealed class MovementTests
{
    private static readonly Vector3 Start = new(1, 2, 3), End = new(9, 4, -5);

    [Fact]
    public void CountingIsRight()
    {
        Assert.Equal([1, 1, 2, 6, 24], Enumerable.Range(0, 5).Select(n => MovementExtend.factorial(n)));
        Assert.Equal(float.PositiveInfinity, MovementExtend.factorial(1e30f));
        Assert.Equal([0, 1, 5, 10, 10, 5, 1, 0], Enumerable.Range(-1, 8).Select(i => MovementExtend.nCi(5, i)));
        Assert.Equal(1225, MovementExtend.nCi(50, 48));
    }

    [Theory]
    [InlineData(0.5f, 0, new float[0])]
    [InlineData(0.5f, 7, new float[] { 7 })]
    [InlineData(0.5f, 1, new float[] { 1, 1, 1 })]
    [InlineData(0, 2, new float[] { 2, 9, 4 })]
    [InlineData(1, 4, new float[] { 2, 9, 4 })]
    [InlineData(0.25f, 31, new float[] { 0, 64, 0, 256 })]
    public void BezierCurvesAreRight(float t, float expected, float[] values)
    {
        Assert.Equal(expected, MovementExtend.CalculateBezier(t, values), 1e-4f);
        AssertNear(End * expected, MovementExtend.CalculateBezier(t, [.. values.Select(value => End * value)]));
    }

    [Fact]
    public void TheSplineRunsBetweenItsMiddlePoints()
    {
        static Vector3 At(float i) => MathExtension.CatmullRom(Vector3.Zero, Start, End, Vector3.Zero, i);

        AssertNear(Start, At(0));
        AssertNear((Start + End) * 9 / 16, At(0.5f));
        AssertNear(End, At(1));
    }

    [Fact]
    public void JumpsPeakAndLandWhereTheyWereAimed()
    {
        JumpData line = MovementExtend.CalculateJumpData(h: 4, p: 3, t: 3);
        Assert.Equal((-2, 4), (line.gravity, line.initialVelocity));

        JumpData3D lob = MovementExtend.CalculateJumpData(Start, End, h: 5, g: -10, out float time);
        AssertNear(End - Start, lob.GetPositionAtTime(time));
        Assert.Equal(5, lob.GetPositionAtTime(1).Y, 1e-4f);

        foreach (Vector3 offset in new[] { Vector3.Up, new Vector3(12, 1, -9) })
            AssertNear(End - Start, MovementExtend.CalculateJumpData(Start, End, offset, t: 2).GetPositionAtTime(2));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
