namespace Hangtime.Tests.Game;

/// <summary>How far the steering keys turn the first car, held for a moment at a steady speed.</summary>
public sealed class SteeringTapTests : ProvingGround
{
    [GameFact]
    public void ATapIsASmallCorrectionAndAHeldKeyASmoothArcThatWidensWithSpeed()
    {
        float lastHeld = float.MaxValue;
        foreach ((float speed, float mostForAShortTap) in new[] { (60f, 12f), (120, 6), (200, 4) })
        {
            float tap = Turn(speed, 0.1f), shortTap = Turn(speed, 0.3f), held = Turn(speed, 0.8f);
            Assert.InRange(tap, 0, 1);
            Assert.InRange(shortTap, tap, MathF.Min(mostForAShortTap, held / 3));
            Assert.InRange(held, 10, lastHeld);
            lastHeld = held;
        }
    }

    /// <returns>Degrees, once the car has settled on its new heading.</returns>
    private float Turn(float speed, float seconds)
    {
        Launch(speed);
        Drive(0.3f, Gas);
        float before = Car.Transform.Angles.Y;
        Drive(seconds, Gas, Right);
        Drive(1.5f, Gas);
        return Scalar.TurnBetween(before, Car.Transform.Angles.Y);
    }
}
