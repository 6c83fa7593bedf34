using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Monkeys;

/// <summary>A purchase as the monkey makes one: the shop opened wherever it is, an offer clicked and confirmed.</summary>
internal static class Shopping
{
    /// <returns>How long to let the purchase play out.</returns>
    public static float Buy(Launch game, Rng chance)
    {
        PopupIAP.Show();
        game.RunFor(0.6f);
        IAPButton[] offers = [.. World.FindAll<IAPButton>().Where(offer => offer.button is { IsUsable: true })];
        if (offers.Length == 0)
            return 0.1f;

        Monkey.Click(game, offers[chance.Below(offers.Length)].button!.Owner.Get<LayoutRect>()!.WorldArea.Centre);
        game.RunFor(0.3f);
        if (World.Find<StoreConfirm>() is { confirm: { IsUsable: true } confirm })
            Monkey.Click(game, confirm.Owner.Get<LayoutRect>()!.WorldArea.Centre);
        return chance.Between(0.2f, 1);
    }
}
