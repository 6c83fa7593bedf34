namespace Hangtime.Content.Cars;

// What makes a car a racer: the same parts on every car, so that any of them can be the player's or a rival's.
internal sealed partial class DrivableCar
{
    private const float NameTagHeight = 2.2f;

    private static (Component[] Parts, SceneObject NameTag) Racer(CarController car)
    {
        var tracker = new AIPointController();
        var tag = new UIFakePlayer();
        var racer = new PlayerControllerBase
        {
            playerStats = new PlayerStats(),
            carController = car,
            pointController = tracker,
            fakePlayer = tag,
        };
        Component[] parts = [racer, tracker, new AutoPilot(), new CarContact(), new CarDeco(), new CarInputIntergration()];
        return (parts, new SceneObject("Name Tag", tag).At(0, NameTagHeight, 0));
    }
}
