/*
 * Pins down the conventions and numeric edge cases of the maths types: handedness, rotation round
 * trips, curves, springs and eases. The tests share no state, and the random one uses a fixed
 * seed, so a failure repeats.
 */
namespace Hangtime.Tests.Engine;

public class MathsTests
{
    [Fact]
    public void SpaceIsLeftHanded()
    {
        // A positive yaw turns forward to the right, and a positive pitch tips it down.
        Near.Equal(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        Near.Equal(-Vector3.Up, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);
        Assert.Equal(90, Vector3.Forward.AngleTo(Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void RotationsSurviveTheTripThroughAnglesAndDirections()
    {
        var rng = new Rng(7);
        // At a pitch of 90 or -90, yaw and roll turn about the same axis, so the angles read back
        // may differ from those given. Rotations are therefore compared, not angles.
        Quaternion[] awkward =
            [Quaternion.FromAngles(90, 30, 10), Quaternion.FromAngles(-90, 200, 0), Quaternion.Identity];
        foreach (Quaternion turn in Enumerable.Range(0, 500)
            .Select(_ => Quaternion.Around(rng.Direction(), rng.Between(0, 360)))
            .Concat(awkward))
        {
            Vector3 forward = turn * Vector3.Forward;
            Assert.InRange(Quaternion.FromAngles(turn.Angles).AngleTo(turn), 0, 0.05f);
            Assert.InRange(Quaternion.Facing(forward, turn * Vector3.Up).AngleTo(turn), 0, 0.05f);
            // Opposite directions fix no single axis to turn about, yet a half turn must still
            // come out.
            Near.Equal(-forward, Quaternion.Between(forward, -forward) * forward);
        }
    }

    [Fact]
    public void ASmoothCurveMeetsItsKeysHoldsItsEndsAndNeverOvershoots()
    {
        var curve = Curve.Smooth((0, 40), (120, 7), (200, 5), (210, 30));

        // Outside its keys the curve holds the end values, 40 and 30, and NaN yields the first.
        Assert.Equal([40, 40, 7, 5, 30, 40], new[] { -5, 0, 120, 200, 999, float.NaN }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 211), x => Assert.InRange(curve.At(x), 5, 40));
    }

    [Fact]
    public void ASpringArrivesEquallyFastAtAnyFrameRate()
    {
        // Half a second is 15 frames at 30 and 72 at 144. The halving is in whole numbers, so an
        // odd rate would stop short.
        Assert.Equal(After(framesPerSecond: 30), After(framesPerSecond: 144), 0.001f);

        static float After(int framesPerSecond)
        {
            float value = 0, velocity = 0;
            for (int i = 0; i < framesPerSecond / 2; i++)
                value = Scalar.Spring(value, 10, ref velocity, time: 0.4f, 1f / framesPerSecond);
            return value;
        }
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f))];
        Assert.Equal((0, 1), (MathF.Round(values[0], 4), MathF.Round(values[^1], 4)));
        Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.04f);
    });
}
