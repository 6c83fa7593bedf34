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
                .Act(() => player.Click(Affordable()!.upgradeButton!))
                .WaitUntil(player, () => Car.totalUpgradeLevel > upgrades)
                .Assert(() => CurrencyManager.TotalSoft < cash),
            Option(player, "paint", tab: 2, () => Garage.painListView, () => Car.paint?.templateName),
            Option(player, "wheels", tab: 1, () => Garage.wheelListView, () => Car.wheel?.templateName),
            Shopping.Purchase(player),
            Step.Named("car bought with cash")
                .Act(() => forCash = Cheapest(CurrencyType.Soft))
                .Assert(() => forCash?.data?.price <= CurrencyManager.TotalSoft)
                .Act(() => Choose(player, forCash!))
                .Act(() => player.Click(Garage.vehicleListView!.buttonBuySoft!))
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
            .Act(() => player.Click(Garage.toggles[tab]!))
            .WaitUntil(player, () => view()?.uiList.Count > 0)
            .Act(() => chosen = view()!.uiList.Find(card => card.data is { } item && item.name != fitted() && Player.IsShown(card.button)
                && (item.isOwner || item.currencyType == CurrencyType.Soft && item.price <= CurrencyManager.TotalSoft)))
            .Assert(() => chosen is not null)
            .Act(() => player.Click(chosen!.button!))
            .Act(() => player.Click(new[] { view()!.buttonBuySoft, view()!.buttonSelect }.First(Player.IsShown)!))
            .WaitUntil(player, () => fitted() == chosen!.data!.name);
    }

    private static UIUpgradeItem? Affordable() => World.FindAll<UIUpgradeItem>().FirstOrDefault(item =>
        Player.IsShown(item.upgradeButton) && item.data is { isMax: false } upgrade && upgrade.price <= CurrencyManager.TotalSoft);

    /// <summary>The card of the cheapest car not yet owned that is paid for in that currency.</summary>
    public static UISelectVehicle? Cheapest(CurrencyType currency) => Garage.vehicleListView?.uiList
        .Where(card => card.data is { isOwner: false } car && car.currencyType == currency)
        .MinBy(card => card.data!.price);

    /// <summary>Brings a card into view along its carousel by the arrow keys, and clicks it.</summary>
    public static void Choose<T>(Player player, UISelectItemBase<T> card)
        where T : ItemData
    {
        for (int step = 0; step < 30 && !Player.IsShown(card.button); step++)
            player.Tap(Control.Right);
        player.Game.RunFor(0.5f);
        player.Click(card.button!);
    }

    /// <summary>One video after another, each credited to the car it was asked for, until the car is paid for.</summary>
    private static void WatchUntilOwned(Player player, ItemData car, Func<Button?> watch)
    {
        for (int video = 0; video <= car.price && !car.isOwner; video++)
        {
            player.Game.RunUntil(() => Player.IsShown(watch()), limit: 10);
            int watched = car.isOwnerPay;
            player.Click(watch()!);
            player.Game.RunUntil(() => car.isOwnerPay > watched || car.isOwner, limit: 10);
        }
    }
}
