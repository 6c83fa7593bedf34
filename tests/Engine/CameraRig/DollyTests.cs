/*
 * Checks smooth paths and the dollies that ride them. Paths are measured in three units (points,
 * distance and a normalized 0 to 1), and the first tests convert between these and compare
 * positions. The later ones spawn a dolly on a path, run frames for a known time and compare its
 * position with speed times time.
 */
using Hangtime.Engine.CameraRig;

namespace Hangtime.Tests.Engine;

public class DollyTests : GameTest
{
    private static readonly Vector3[] Bend = [new(0, 0, 0), new(10, 0, 0), new(20, 0, 10), new(20, 5, 30)];

    [GameFact]
    public void APathRunsThroughEveryPointAndAgreesWithItselfInEveryUnit()
    {
        SmoothPath path = Path(Bend);

        for (int i = 0; i < Bend.Length; i++)
            Near.Equal(Bend[i], path.PositionAt(i, PathUnit.Points), 1e-3f);
        Near.Equal(Bend[^1], path.PositionAt(path.Length), 1e-3f);
        // The lower bound is the sum of the three straight chords, about 44.8, since a curve
        // through the points cannot be shorter than that; 47 leaves it only a little room to
        // bulge.
        Assert.InRange(path.Length, 10 + MathF.Sqrt(200) + MathF.Sqrt(425), 47);

        float halfway = path.Convert(0.5f, PathUnit.Normalized, PathUnit.Distance);
        Assert.Equal(path.Length / 2, halfway, 1e-3f);
        Near.Equal(path.PositionAt(0.5f, PathUnit.Normalized), path.PositionAt(halfway), 1e-3f);
        Assert.Equal(1.5f, path.Convert(path.Convert(1.5f, PathUnit.Points, PathUnit.Distance), PathUnit.Distance,
            PathUnit.Points), 1e-3f);
    }

    [GameFact]
    public void PointsInARowMakeAStraightPathThatAnOpenEndHoldsAndALoopWraps()
    {
        SmoothPath path = Path([new(0, 0, 0), new(0, 0, 5), new(0, 0, 30)]);

        Assert.Equal(30, path.Length, 1e-2f);
        Assert.Equal(Vector3.UnitZ, path.TangentAt(12));
        Assert.Equal((0f, 30f, 1f), (path.Standardize(-4, PathUnit.Distance), path.Standardize(99, PathUnit.Distance),
            path.Standardize(7, PathUnit.Normalized)));

        path.Looped = true;
        // Closing the loop adds a span from the last point back to the first, so three points make
        // three spans and point 3 is point 0 again.
        Assert.Equal(3, path.Spans);
        Assert.Equal(0.25f, path.Standardize(1.25f, PathUnit.Normalized), 1e-5f);
        Near.Equal(path.PositionAt(0, PathUnit.Points), path.PositionAt(3, PathUnit.Points), 1e-3f);
    }

    [GameFact]
    public void APathFollowsItsObjectWhenThatMoves()
    {
        SmoothPath path = Path([new(0, 0, 0), new(0, 0, 10)]);
        Assert.Equal(Vector3.UnitZ * 10, path.PositionAt(10));

        path.Owner.At(100, 0, 0).Turned(yaw: 90);

        // The local end (0, 0, 10) becomes (10, 0, 0) under 90 degrees of yaw, and the move adds
        // 100 to its X.
        Near.Equal(new Vector3(110, 0, 0), path.PositionAt(10), 1e-3f);
        Near.Equal(Vector3.UnitX, path.OrientationAt(3) * Vector3.Forward, 1e-3f);
    }

    /// <summary>
    /// A factor of 0 stands for an empty curve, which leaves the speed as it is: 10 a second for
    /// one second gives 10, while a constant 0.5 gives 5. Running frames does not move a manual
    /// dolly, so it stays at 0 and its pose is not compared.
    /// </summary>
    [GameTheory]
    [InlineData(DollyStep.EveryFrame, 0f, 10f)]
    [InlineData(DollyStep.EveryPhysicsStep, 0f, 10f)]
    [InlineData(DollyStep.EndOfFrame, 0.5f, 5f)]
    [InlineData(DollyStep.Manual, 1f, 0f)]
    public void ADollyRidesAtItsSpeedTimesItsCurveFacingAlongThePath(DollyStep step, float factor, float expected)
    {
        SmoothPath path = Path([new(0, 0, 0), new(0, 0, 40)]);
        var dolly = new Dolly
        {
            Path = path,
            Step = step,
            Speed = 10,
            SpeedCurve = factor == 0 ? Curve.Empty : Curve.Constant(factor),
        };
        Spawn(dolly);

        RunFor(1);

        Assert.Equal(expected, dolly.Position, 0.2f);
        if (expected > 0)
        {
            Near.Equal(new Vector3(0, 0, dolly.Position), dolly.Transform.Position, 1e-3f);
            Near.Equal(Vector3.UnitZ, dolly.Transform.Forward, 1e-3f);
        }
    }

    [GameFact]
    public void ADollyStopsAtTheEndOfAnOpenPathAndGoesRoundALoop()
    {
        SmoothPath open = Path([new(0, 0, 0), new(0, 0, 10)]), loop = Path([new(0, 0, 0), new(10, 0, 0), new(5, 0, 8)]);
        loop.Looped = true;
        var (stops, circles) = (Rider(open, PathUnit.Distance), Rider(loop, PathUnit.Normalized));

        RunFor(2);

        // Two seconds at 20 would be 40, but the open path holds the dolly at its end, exactly 10.
        // On the loop, 0.7 a second makes 1.4 rounds, which wraps to 0.4.
        Assert.Equal(10, stops.Position);
        Assert.Equal(0.4f, circles.Position, 0.02f);

        Dolly Rider(SmoothPath path, PathUnit units) => Spawn(new Dolly
        {
            Path = path,
            Units = units,
            Speed = units == PathUnit.Distance ? 20 : 0.7f,
        }).Require<Dolly>();
    }

    private static SmoothPath Path(Vector3[] points) => Spawn(new SmoothPath { Points = points }).Require<SmoothPath>();
}
