using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

public sealed class ScrapeTests : ProvingGround
{
    [GameFact]
    public void RubbingARailCostsSpeedTheHarderTheCarIsPressedAgainstIt()
    {
        // A long rail on the right of the car's way, as a track's are.
        PhysicsProps.Block(new Vector3(4, 0.6f, 400), new Vector3(1, 1.2f, 800));
        float open = SpeedAfter(x: -20), grazing = SpeedAfter(x: 2.4f), pressed = SpeedAfter(x: 2.4f, Right);
        Assert.InRange(grazing, open * 0.95f, open * 1.01f);
        Assert.InRange(pressed, open * 0.3f, open * 0.9f);
    }

    /// <returns>In km/h, after two seconds flat out from 150 along the rail.</returns>
    private float SpeedAfter(float x, params Control[] more)
    {
        Launch(150, new Vector3(x, 0, 0), 0);
        Drive(2, [Gas, .. more]);
        return Car.speed;
    }
}
