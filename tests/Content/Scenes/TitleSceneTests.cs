/*
 * Plays the title scene through its named buttons and the keyboard. The test framework makes a new
 * instance for each test, so each starts from a freshly loaded scene that has run for one second.
 */
using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Content;

public class TitleSceneTests : GameTest
{
    public TitleSceneTests()
    {
        World.Load(TitleScene.Name);
        RunFor(1);
    }

    private static CarController Car => Assert.Single(World.FindAll<CarController>());

    [GameFact]
    public void AnyCarCanBeDrivenOverTheJumpAndHandedBackWithoutBeingGranted()
    {
        this.Click(Button("Left"));
        this.Click(Button("Test drive"));
        Controls.Press(Control.W);
        // The car stands on the ground at first, so waiting for isGrounded alone could end before
        // the jump. Seeing it airborne above 5 first makes the next wait mean the landing.
        RunUntil(() => !Car.anyGrounded && Car.Transform.Position.Y > 5, limit: 15);
        RunUntil(() => Car.isGrounded);
        Assert.Equal("Apogee", Car.Owner.Name);
        Assert.InRange(Car.speed, 100, 300);

        Tap(Control.Escape);
        RunFor(1);

        Assert.True(Button("Test drive").IsUsable);
        Assert.Single(DataManager.VehicleDatas!.list, vehicle => vehicle.isOwner);
    }

    [GameFact]
    public void TheControlsSlideInOverTheMenuAndOutAgainAndAnIdleFrameAllocatesNothing()
    {
        Button drive = Button("Test drive");
        this.Click(Button("Controls"));
        RunFor(1);
        Assert.False(drive.IsUsable);

        Tap(Control.Escape);
        RunFor(1);

        Assert.True(drive.IsUsable);
        Assert.Equal(0, BytesAllocatedIn(120));
    }

    private static Button Button(string name) => World.FindAll<Button>().Single(button => button.Owner.Name == name);
}
