using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The garage over the studio: the game's name and the player's level, the purse, the panel of the car on show with its
/// upgrades, and along the bottom the tabs of cars, wheels and paints with their carousels and action button.
/// </summary>
public static class GarageScreen
{
    private const float PanelWidth = 440;
    private const float PanelLeft = 44;
    private const float BandLift = 40;

    // Low enough that the panel stays under the level bar when the page makes room for a banner.
    private const float PanelLift = 26;

    // The canvas is never narrower than 1280, and at this size the title ends short of the 300 wide rectangle ad
    // that the network may centre at the top, so both show together.
    private const float TitleSize = 72;

    public static Canvas Build()
    {
        var garage = new PopupGarage();
        var panel = new UpgradeListener();
        UIVehicleListView cars = Carousels.Cars();
        UIWheelListView wheels = Carousels.Wheels();
        UIPaintListView paints = Carousels.Paints();
        var tabs = new ToggleGroup();
        PanController pan = new();

        LayoutRect sheet = Sheet(
            "Garage",
            Box().Named("Turn the car").Filling().With(new PanTouchArea(), pan),
            Column(Title(GameContent.Title, TitleSize).Colored(Theme.Accent), Heading("Garage", 24).Outlined(), LevelBar.Build())
                .Aligned(Anchor.TopLeft).Spaced(4).Pinned(Anchor.TopLeft, 48, -26).With(new KeptClear()),
            Purse.Build().Pinned(Anchor.TopRight, -40, -36),
            VehiclePanel.Fill(panel, Panel()).Sized(width: PanelWidth).Pinned(Anchor.BottomLeft, PanelLeft, PanelLift).With(panel)
                .Holding(SecondaryButton("Repair", RaceIcons.Wrench, height: 44).Hidden().As(out Button repair))
                .As(out Picture carPanel),
            Along(Box(
                    Row(Tab("Cars", tabs, isOn: true).As(out Toggle carTab), Tab("Wheels", tabs).As(out Toggle wheelTab),
                            Tab("Paint", tabs).As(out Toggle paintTab))
                        .Spaced(8).Pinned(Anchor.TopLeft, 20, -5),
                    Box(Switch(cars, ShowRoomCameraController.ViewCarState, pan),
                            Switch(wheels, ShowRoomCameraController.ViewLazangState, pan).Hidden(),
                            Switch(paints, ShowRoomCameraController.ViewDecoState, pan).Hidden())
                        .Filling()),
                left: PanelWidth + 64, height: Carousels.Height),
            Caption("v" + GameContent.Version, 13).Colored(Theme.Muted.Faded(0.6f)).Pinned(Anchor.BottomLeft, 48, 6),
            IconButton(Icons.Cross).Named("Quit").Does(AskToQuit).Pinned(Anchor.TopRight, -112, -112));

        GarageSettings.Add(sheet);
        (garage.toggles, garage.repairButton) = ([carTab, wheelTab, paintTab], repair);
        (garage.vehicleListView, garage.wheelListView, garage.painListView) = (cars, wheels, paints);
        UIAnim screen = sheet.Focusing(carTab).Owner.Add(Sliding(MovePosition.LeftScreenEdge, NavigationType.Screen));
        (garage.anim, screen.playAnimAtStart) = (screen, true);
        screen.onShowStart.Add(() => Opened(garage));
        sheet.Owner.Add(new ReturnFromPicker { screen = screen });
        PopupVehicle popup = VehiclePopup.Build();

        // The popup is the car's panel brought forward, with the ways to play: the panel left behind it would read as a
        // second copy of the same figures.
        popup.anim!.onShowStart.Add(() => carPanel.Owner.Active = false);
        popup.anim.onHideCompleted.Add(() => carPanel.Owner.Active = true);

        // The page gives its bottom band to the banner, which would otherwise have to wait for a screen without cards.
        return Overlay("Interface", 0, sheet.With(garage, new AdsBannerArea()), popup, CustomizationPopup.Build(), CarOffers.NewUnlock())
            .With(new UIManager { popupVehicle = PopupVehicle.instance, popupVehicleCustomization = PopupVehicleCustomization.instance });
    }

    /// <summary>
    /// The part of a window of the given size that no panel covers, as shares of its width and height from the top left:
    /// right of the car's panel, under the purse and above the carousels. The show room keeps the car in it.
    /// </summary>
    public static Rect Clear(Vector2 window)
    {
        Vector2 reference = new(1280, 720), stretch = window / reference;
        Vector2 canvas = window / MathF.Min(stretch.X, stretch.Y);
        Vector2 min = new(PanelLeft + PanelWidth + 28, 172);
        Vector2 max = canvas - new Vector2(24, Carousels.Height + BandLift + 12 + BannerRoom);
        return Rect.Between(min / canvas, max / canvas);
    }

    /// <summary>What the page gives up at its bottom to the banner, for a player who sees ads.</summary>
    private static float BannerRoom =>
        AdsSettings.Instance is { useBanner: not AdMediation.NONE } ads && !AdsManager.IsNotShowAds ? ads.customSafeBannerArea : 0;

    /// <summary>A cross in a corner is easy to hit by mistake, and closing the game is not.</summary>
    private static void AskToQuit() =>
        PopupMessage.Show("QUIT", "Close the game and leave the garage?", "QUIT", () => GameLoop.QuitRequested = true, "STAY");

    /// <summary>Back on the cars, with the car the player drives, and then any offer that is due.</summary>
    private static void Opened(PopupGarage garage)
    {
        garage.lastIndex = -1;
        garage.SetTabIndex(0);
        PopupSelectNewUnlock.instance?.CheckToShow();
    }

    /// <summary>Turns the show room's camera to what a carousel shows, and hands back from a free look.</summary>
    private static LayoutRect Switch(Component view, string state, PanController pan)
    {
        var look = new ShowRoomCameraSwitch { stateName = state };
        look.extentEvent.Add(_ => pan._PanActive = false);
        return view.Owner.Get<LayoutRect>()!.With(look);
    }

    /// <summary>A band across the bottom, from a distance off the left edge to the margin off the right.</summary>
    private static LayoutRect Along(LayoutRect band, float left, float height)
    {
        (band.AnchorMin, band.AnchorMax, band.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        (band.Size, band.Position, band.Floats) = (new Vector2(-left - 24, height), new Vector2((left - 24) / 2, BandLift), true);
        return band;
    }
}
