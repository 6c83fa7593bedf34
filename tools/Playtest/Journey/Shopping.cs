namespace Hangtime.Playtest.Journey;

/// <summary>A purchase: the purse opens the shop, a pack of cash is bought through the store's own confirmation.</summary>
internal static class Shopping
{
    private const string CashPack = "org.hangtime.game.cash_small";

    public static IEnumerable<Step> Steps(Player player)
    {
        int before = 0;
        return
        [
            Step.Named("purchase")
                .WaitUntil(player, EndOfLevel.InGarage)
                .Act(() => before = CurrencyManager.TotalSoft)
                .Act(() => player.Click(World.Find<CurrencyManager>()?.softButton ?? throw new JourneyFailure("the purse opens no shop")))
                .WaitUntil(player, () => Pack() is { Owner.InPlay: true, button.IsUsable: true })
                .Act(() => player.Click(Pack()!.button!))
                .WaitUntil(player, () => Player.IsShown(Confirm()?.confirm))
                .Act(() => player.Click(Confirm()!.confirm))
                .WaitUntil(player, () => CurrencyManager.TotalSoft > before, limit: 10)
                .Act(() => player.Click(Player.Button("Close")))
                .WaitUntil(player, EndOfLevel.InGarage),
        ];
    }

    private static IAPButton? Pack() => World.FindAll<IAPButton>().FirstOrDefault(pack => pack.productId == CashPack);

    private static Hangtime.Content.Screens.StoreConfirm? Confirm() => World.Find<Hangtime.Content.Screens.StoreConfirm>();
}
