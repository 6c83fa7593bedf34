/*
 * Steps a CarSelector through three made-up cars, to see that the index wraps at both ends and
 * that Play opens the play scene with the shown car's name stored.
 */
namespace Hangtime.Tests.Content;

public class ChooserTests : GameTest
{
    [GameFact]
    public void TheChooserWrapsRoundItsCarsAndDrivesTheOneOnShow()
    {
        Template[] cars = [.. new[] { "One", "Two", "Three" }.Select(name => new Template(name, () => new SceneObject(name)))];
        Assets.Register(CarDatas.Path, () => new CarDatas { cars = [.. cars] });
        bool played = false;
        World.Register(CarSelector.PlayScene, _ => played = true);
        var chooser = new CarSelector();
        Spawn(chooser);
        RunFrames();

        // With nothing chosen yet, the first car becomes current and its name is stored at once.
        Assert.Equal(("One", "One"), (CarDatas.current!.Name, Preferences.Read(CarDatas.KEY, "")));
        chooser.PreviousCar();
        // One step back from index 0 lands on 2, the last car.
        Assert.Equal((2, "Three"), (chooser.currentIndex, chooser.currentCar!.Owner.Name));
        chooser.NextCar();
        Assert.Equal(0, chooser.currentIndex);
        chooser.PreviousCar();

        chooser.Play();
        RunFrames(3);
        Assert.Equal(("Three", true), (Preferences.Read(CarDatas.KEY, ""), played));
    }
}
