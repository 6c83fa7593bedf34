namespace Hangtime.Playtest.Journey;

/// <summary>
/// The garage: an upgrade bought with the first winnings, a paint and wheels for the car, then two more cars, one for
/// cash and one for videos. Each purchase is made from the card's carousel and its action button.
/// </summary>
internal static class GarageVisit
{
    public static PopupGarage Garage => PopupGarage.instance ?? throw new JourneyFailure("there is no garage");

    private static VehicleBase Car => DataManager.VehicleDatas?.current ?? throw new JourneyFailure("there is no car");

    public static IEnumerable<Step> Steps(Player player)
    {
        int cash = 0, upgrades = 0;
        UISelectVehicle? forCash = null, forVideos = null;
        return
        [
            Step.Named("garage").WaitUntil(player, EndOfLevel.InGarage, limit: 30),
            Step.Named("upgrade")
                .Act(() => (cash, upgrades) = (CurrencyManager.TotalSoft, Car.totalUpgradeLevel))
                .Assert(() => Affordable() is not null)
                .Act(() => player.Press(Affordable()!.upgradeButton!))
                .WaitUntil(player, () => Car.totalUpgradeLevel > upgrades)
                .Assert(() => CurrencyManager.TotalSoft < cash),
            Shopping.Purchase(player),
            Option(player, "paint", tab: 2, () => Garage.painListView, () => Car.paint?.templateName),
            Option(player, "wheels", tab: 1, () => Garage.wheelListView, () => Car.wheel?.templateName),
            Step.Named("car bought with cash")
                .Act(() => player.Press(Garage.toggles[0]!))
                .Act(() => player.Wait(0.5f))
                .Act(() => forCash = Cheapest(CurrencyType.Soft))
                .Assert(() => forCash?.data?.price <= CurrencyManager.TotalSoft)
                .Act(() => Choose(player, forCash!))
                .Act(() => player.Press(Garage.vehicleListView!.buttonBuySoft!))
                .WaitUntil(player, () => forCash!.data!.isOwner),
            Step.Named("car bought with videos")
                .Act(() => forVideos = Cheapest(CurrencyType.Ad))
                .Assert(() => forVideos is not null)
                .Act(() => Choose(player, forVideos!))
                .Act(() => WatchUntilOwned(player, forVideos!.data!, () => Garage.vehicleListView!.buttonBuyAds))
                .Assert(() => forVideos!.data!.isOwner),
        ];
    }

    /// <summary>A paint or a wheel: the first card that is not fitted, bought or fitted, and then worn by the car.</summary>
    private static Step Option<TCard, TItem>(
        Player player, string name, int tab, Func<UIItemBaseListView<TCard, TItem>?> view, Func<string?> fitted)
        where TCard : UISelectItemBase<TItem>
        where TItem : ItemData
    {
        TCard? chosen = null;
        return Step.Named(name)
            .Act(() => player.Press(Garage.toggles[tab]!))
            .WaitUntil(player, () => view()?.uiList.Count > 0)
            .Act(() => chosen = view()!.uiList.Find(card => card.data is { } item && item.name != fitted()
                && (item.isOwner || item.currencyType == CurrencyType.Soft && item.price <= CurrencyManager.TotalSoft)))
            .Assert(() => chosen is not null)
            .Act(() => Choose(player, chosen!))
            .Act(() => player.Press(new[] { view()!.buttonBuySoft, view()!.buttonSelect }.First(Player.IsShown)!))
            .WaitUntil(player, () => fitted() == chosen!.data!.name);
    }

    /// <summary>
    /// The garage's way into a race, which shows beside the car the player drives: back on the cars, and back on that
    /// car if another is being looked at.
    /// </summary>
    public static void Race(Player player)
    {
        if (!Player.IsShown("Race"))
            player.Press(Garage.toggles[0]!);
        player.Wait(0.5f);
        if (!Player.IsShown("Race") && Garage.vehicleListView?.uiList.Find(card => card.data == Car) is { } driven)
            Choose(player, driven);
        player.Wait(0.5f);
        player.Press(Player.Button("Race"));
    }

    private static UIUpgradeItem? Affordable() => World.FindAll<UIUpgradeItem>().FirstOrDefault(item =>
        Player.IsShown(item.upgradeButton) && item.data is { isMax: false } upgrade && upgrade.price <= CurrencyManager.TotalSoft);

    /// <summary>The card of the cheapest car not yet owned that is paid for in that currency.</summary>
    public static UISelectVehicle? Cheapest(CurrencyType currency) => Garage.vehicleListView?.uiList
        .Where(card => card.data is { isOwner: false } car && car.currencyType == currency)
        .MinBy(card => card.data!.price);

    /// <summary>Wheels its carousel until the card is in view, and clicks it.</summary>
    public static void Choose<T>(Player player, UISelectItemBase<T> card)
        where T : ItemData
    {
        Button face = card.button ?? throw new JourneyFailure($"{card.Owner} has no button");
        BringIntoView(player, face);
        player.Press(face);
    }

    /// <summary>Wheels the carousel that holds a control until the control is in view.</summary>
    public static void BringIntoView(Player player, Component control)
    {
        // The arrows scroll the carousel themselves, as the focus goes along it.
        if (player.Hands == Hands.Pointer && control.Owner.GetAbove<ScrollView>() is { } carousel)
        {
            LayoutRect place = control.Owner.Require<LayoutRect>();
            for (int turn = 0; turn < 60 && !carousel.Rect.WorldArea.Contains(place.WorldArea.Centre); turn++)
            {
                Controls.MovePointer(carousel.Rect.WorldArea.Centre);
                float way = place.WorldArea.Centre.X > carousel.Rect.WorldArea.Centre.X ? -1 : 1;
                Controls.TurnWheel(new Vector2(0, way));
                player.Wait(0.1f);
            }
        }

        player.Wait(0.5f);
    }

    /// <summary>One video after another, each credited to the car it was asked for, until the car is paid for.</summary>
    private static void WatchUntilOwned(Player player, ItemData car, Func<Button?> watch)
    {
        for (int video = 0; video <= car.price && !car.isOwner; video++)
        {
            player.RunUntil(() => Player.IsShown(watch()), limit: 10);

            // A player reads the new count before asking for the next video, which meanwhile has time to load.
            player.Wait(1);
            int watched = car.isOwnerPay;
            player.Press(watch()!);
            player.RunUntil(() => car.isOwnerPay > watched || car.isOwner, limit: 10);
        }
    }
}
