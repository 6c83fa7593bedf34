using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

/// <summary>
/// The garage scene over the lasting managers, with the main scene's popups beside it. Videos are answered by the test:
/// each one asked for waits in <see cref="Videos"/> until it is watched.
/// </summary>
public abstract class GarageTest : GameTest
{
    protected GarageTest()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        Kit.Overlay("Interface", 10, RepairPopup.Build(), ShopPopup.Build(), MessagePanels.Popup(), MessagePanels.Toast(),
                CarOffers.FirstCar())
            .With(new UIAnimManager()).Owner.Enter();
        GarageVideos.Ask = (_, _, item, watched) => Videos.Add((item, watched));
        World.Load(GarageScene.Name, LoadMode.Additive);
        RunUntil(() => ShowRoomCameraController.instance?.currentController is not null);
        RunFor(1.5f);
    }

    protected List<(string Item, Action Watched)> Videos { get; } = [];

    protected static PopupGarage Garage => PopupGarage.instance!;

    protected static UIVehicleListView Cars => Garage.vehicleListView!;

    protected static UIPaintListView Paints => Garage.painListView!;

    protected static UISelectVehicle CarCard(string name) => Cars.uiList.Single(card => card.data?.name == name);

    protected static VehicleBase Car(string name) => Fixtures.Vehicles.Named(name);

    /// <summary>Swipes the carousel to the car's card, as a player would, and clicks it.</summary>
    protected void Choose(string car)
    {
        UISelectVehicle card = CarCard(car);
        Cars.ScrollToIndex(card.data!.index, null);
        RunFor(0.5f);
        this.Click(card.button!);
        RunFor(0.5f);
    }

    protected void Watch(int videos)
    {
        for (int i = 0; i < videos; i++)
        {
            (_, Action watched) = Videos[0];
            Videos.RemoveAt(0);
            watched();
            RunFrames();
        }
    }
}
