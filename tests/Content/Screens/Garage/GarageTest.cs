using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

/// <summary>The garage scene over the lasting managers, with the main scene's popups beside it.</summary>
public abstract class GarageTest : GameTest
{
    protected GarageTest()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        Kit.Overlay("Interface", 10, RepairPopup.Build(), ShopPopup.Build(), MessagePanels.Popup(), MessagePanels.Toast())
            .With(new UIAnimManager()).Owner.Enter();
        World.Load(GarageScene.Name, LoadMode.Additive);
        RunUntil(() => ShowRoomCameraController.instance?.currentController is not null);
        RunFor(1);
    }

    protected static PopupGarage Garage => PopupGarage.instance!;

    protected static UIVehicleListView Cars => Garage.vehicleListView!;

    protected static UIWheelListView Wheels => Garage.wheelListView!;

    protected static UIPaintListView Paints => Garage.painListView!;

    protected static UISelectVehicle CarCard(string name) => Cars.uiList.Single(card => card.data?.name == name);
}
