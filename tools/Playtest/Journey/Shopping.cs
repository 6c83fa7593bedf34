/*
 * Builds a single step whose parts run later, in order: pick the cheapest soft-currency car, check
 * that it costs more than the balance, try to buy it, then buy the pack and return to the garage.
 * The car itself is not bought here.
 */
namespace Hangtime.Playtest.Journey;

/// <summary>
/// A purchase: a car too dear for the purse sends the player to the shop, where a pack of cash is bought through the
/// store's own confirmation.
/// </summary>
internal static class Shopping
{
    private const string CashPack = "org.hangtime.game.cash_big";

    public static Step Purchase(Player player)
    {
        int before = 0;
        // Stays null if no car is found; the price comparison is then false, so the check fails
        // before the car is chosen.
        UISelectVehicle? wanted = null;
        return Step.Named("purchase")
            .Act(() => player.Press(GarageVisit.Garage.toggles[0]!))
            .Act(() => wanted = GarageVisit.Cheapest(CurrencyType.Soft))
            .Assert(() => wanted?.data?.price > CurrencyManager.TotalSoft)
            .Act(() => (before, _) = (CurrencyManager.TotalSoft, 0))
            .Act(() => GarageVisit.Choose(player, wanted!))
            .Act(() => player.Press(GarageVisit.Garage.vehicleListView!.buttonBuySoft!))
            .WaitUntil(player, () => Pack() is { } pack && Player.IsShown(pack.button))
            .Act(() => player.Press(Pack()!.button!))
            .WaitUntil(player, () => Player.IsShown(Confirm()?.confirm))
            .Act(() => player.Press(Confirm()!.confirm))
            .WaitUntil(player, () => CurrencyManager.TotalSoft > before, limit: 10)
            .Act(() => player.Press(Player.Button("Close")))
            .WaitUntil(player, EndOfLevel.InGarage);
    }

    /// <summary>
    /// Searches afresh on each call and gives null until the pack exists, so a wait can poll it.
    /// </summary>
    private static IAPButton? Pack() => World.FindAll<IAPButton>().FirstOrDefault(pack => pack.productId == CashPack);

    private static Hangtime.Content.Screens.StoreConfirm? Confirm() => World.Find<Hangtime.Content.Screens.StoreConfirm>();
}
