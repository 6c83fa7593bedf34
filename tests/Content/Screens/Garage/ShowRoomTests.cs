/*
 * Checks the garage's show room: which car is on the stand, when a repair is offered, which view
 * the camera takes, and whether keys alone can run the screen. The tests act through
 * Fixtures.Vehicles, PopupGarage.SetTab or simulated input, let frames pass, and read the outcome
 * from ShowRoomCameraController and the garage's own controls. The second class goes through four
 * views at several window sizes and projects points of the car onto the screen, to see that they
 * stay clear of the panels.
 */
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class ShowRoomTests : GarageTest
{
    [GameFact]
    public void TheStandChangesCarOnlyForAnotherCarAndTheGarageHearsOfEachChange()
    {
        List<PlayerControllerBase> shown = [];
        ShowRoomCameraController.OnCarChanged += shown.Add;

        // Setting the car that is already current must raise no event, so the list ends with Burro
        // alone.
        Fixtures.Vehicles.SetChanged(Fixtures.Vehicles.current!);
        RunFrames(2);
        Fixtures.Vehicles.SetChanged(Car("Burro"));
        RunFrames(2);

        // Each shown.Add makes a delegate with the same target and method, and such delegates are
        // equal, so this takes off the one added above.
        ShowRoomCameraController.OnCarChanged -= shown.Add;
        Assert.Equal(["Burro"], shown.Select(car => car.modelId));
        Assert.Same(shown[0], PopupGarage.currentController);
        // The car that stood here before must be gone, so a single living child is left on the
        // stand.
        Assert.Single(ShowRoomCameraController.vehiclePos!.Children.ToArray(), child => child.Owner.IsAlive());

        // The car is the one that the stand shows for the catalogue, and it stands on the turntable, not above it.
        Assert.Same(ShowRoomCameraController.vehiclePos.Owner.Require<VehicleDatasListener>().currentGO, shown[0].Owner);
        Assert.True(Vector3.Distance(ShowRoomCameraController.vehiclePos.Position, shown[0].Transform.Position) < 0.01f,
            $"the car stands at {shown[0].Transform.Position}, the stand at {ShowRoomCameraController.vehiclePos.Position}");
    }

    [GameTheory]
    [InlineData(0.89f, true)]
    [InlineData(0.9f, false)]
    public void ADamagedCarOffersARepairWhichThenGoes(float health, bool offered)
    {
        PlayerControllerBase car = PopupGarage.currentController!;
        // The offer starts just under nine tenths of full health. With a maxHp of 100, 0.89 gives
        // 89 and shows the button, while 0.9 gives 90 and does not.
        car.statistics.hp = (int)MathF.Round(health * car.statistics.maxHp);
        Garage.OnCarChanged(car);
        Assert.Equal(offered, Garage.repairButton!.Owner.Active);

        int repaired = 0;
        Garage.ShowCrashUp(() => repaired++);
        // The repair is reported by hand in both cases. Even where no button was offered, the
        // callback given to ShowCrashUp must run once.
        car.OnCarRepaired!(100);
        Assert.Equal((false, 1), (Garage.repairButton.Owner.Active, repaired));
    }

    [GameFact]
    public void ADragOverTheCarTurnsToTheFreeLookAndATabTurnsBack()
    {
        var driven = ShowRoomCameraController.instance!.drivenCamera!;
        this.ClickAt(new Vector2(Display.Width * 0.7f, Display.Height * 0.7f));
        this.PointAt(World.Find<PanTouchArea>()!);
        Controls.Press(Control.MouseLeft);
        this.Slide(new Vector2(80, 0));
        this.LetGo();
        RunFrames(2);
        Assert.Equal(ShowRoomCameraController.FreeLookState, driven.State);

        PopupGarage.SetTab(1);
        RunFrames(2);
        Assert.Equal(ShowRoomCameraController.ViewLazangState, driven.State);
        PopupGarage.SetTab(0);
        RunFrames(2);
        Assert.Equal(ShowRoomCameraController.ViewCarState, driven.State);
    }

    [GameFact]
    public void TheGarageIsRunByKeysAlone()
    {
        // The first press of a key shows the focus where it starts; the next moves it.
        Tap(Control.Right);
        Assert.Same(Garage.toggles[0], Focus.Current);
        Tap(Control.Right);
        // The second press moved the focus to the next tab, and Enter has to turn that tab on.
        Tap(Control.Enter);
        RunFor(1);
        Assert.True(Garage.toggles[1]!.IsOn);

        Tap(Control.Down);
        Assert.IsType<Button>(Focus.Current);
        Tap(Control.Enter);
        RunFor(1);
        // Whatever the focused button did, the list's current card must agree with the wheel that
        // is on the car.
        Assert.Equal(Fixtures.Vehicles.current!.wheel!.templateName, Garage.wheelListView!.current!.data!.name);
    }
}

public class ShowRoomFramingTests : GarageTest
{
    [GameTheory]
    [InlineData(1024, 768, "Pipit")]
    [InlineData(1280, 720, "Pipit")]
    [InlineData(2560, 1080, "Pipit")]
    [InlineData(1280, 720, "Parcel")]
    [InlineData(1024, 768, "Parcel")]
    public void EveryViewKeepsTheCarRoofAndAllClearOfThePanels(int width, int height, string shown)
    {
        Display.Resize(width, height);
        Fixtures.Vehicles.current = Car(shown);
        RunFor(1);
        Camera lens = World.FindAll<Camera>().First(camera => camera.IsMain);
        // This area is in shares of the screen, as the projected points are below, and is grown by
        // 0.01 as a tolerance.
        Rect clear = GarageScreen.Clear(Display.Size).Grown(new Vector2(0.01f));
        // The numbers 0 to 2 are tabs with still views, and 3 stands for the free look. It has to
        // come last, because the check after the loop expects the camera to be left in that state.
        foreach (int tab in (int[])[0, 1, 2, 3])
        {
            if (tab < 3)
                PopupGarage.SetTab(tab);
            else
                TurnByHand();

            // The camera needs time to reach the new view, and a point projected on the way there
            // would be measured from the wrong place.
            RunFor(2);
            CarController car = PopupGarage.currentController!.carController!;
            // The box round the whole car grows from Bounds.Empty by one mesh at a time, so its
            // top is that of the highest part.
            Bounds whole = car.Owner.AllBelow<MeshRenderer>().Select(part => part.WorldBounds)
                .Aggregate(Bounds.Empty, (all, part) => all.Including(part));

            // The still views fit the car to its very top, cargo and aerial too; the free look swings round a car of usual height.
            Vector3 roof = whole.Centre with { Y = tab < 3 ? whole.Max.Y : 1.6f };
            VehicleWheel[] wheels = [car.FrontLeftWheel, car.FrontRightWheel, car.RearLeftWheel, car.RearRightWheel];
            // Five points are tested: the centres of the four wheels, and the roof.
            foreach (Vector3 point in wheels.Select(wheel => wheel.Transform.Position).Append(roof))
            {
                Vector3 pixel = lens.ToPixels(point);
                // Pixels become shares of the window with the vertical turned over: at 1280 by
                // 720, the pixel (640, 180) becomes (0.5, 0.75).
                var share = new Vector2(pixel.X / width, 1 - pixel.Y / height);
                Assert.True(clear.Contains(share), $"view {tab}: {point} shows at {share}, outside {clear}");
            }
        }

        Assert.Equal(ShowRoomCameraController.FreeLookState, ShowRoomCameraController.instance!.drivenCamera!.State);
    }

    /// <summary>A drag over the car, which hands the view to the free look and swings it round.</summary>
    private void TurnByHand()
    {
        this.PointAt(World.Find<PanTouchArea>()!);
        Controls.Press(Control.MouseLeft);
        this.Slide(new Vector2(160, 40));
        this.LetGo();
    }
}
