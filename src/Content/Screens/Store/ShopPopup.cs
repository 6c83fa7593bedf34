/*
 * Builds the shop from one table, Offers, which supplies both the catalogue given to PopupIAP and
 * the row of cards. Offer turns an entry into a button with the purchase components on it, and
 * What puts its rewards into words. The sheet also carries the IAPManager and holds the
 * StoreConfirm question.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The shop: ads removed for good, two cash packs and a token pack, each bought through the store.</summary>
public static class ShopPopup
{
    /// <summary>
    /// An entry added here reaches the catalogue and the row together, in this order. Consumable is
    /// false only for the removal of ads, which is owned for good; the packs can be bought again.
    /// </summary>
    private static readonly (Product Product, IAPReward[] Rewards)[] Offers =
    [
        (new("org.hangtime.game.removeads", "No Ads (Hangtime)", "$2.99", "USD", Consumable: false),
            [new() { type = CurrencyType.Ad, value = 1 }, new() { type = CurrencyType.Soft, value = 5000 }]),
        (new("org.hangtime.game.cash_small", "Cash Pile (Hangtime)", "$0.99", "USD", Consumable: true),
            [new() { type = CurrencyType.Soft, value = 10000 }]),
        (new("org.hangtime.game.cash_big", "Cash Vault (Hangtime)", "$4.99", "USD", Consumable: true),
            [new() { type = CurrencyType.Soft, value = 75000 }]),
        (new("org.hangtime.game.tokens", "Token Bag (Hangtime)", "$1.99", "USD", Consumable: true),
            [new() { type = CurrencyType.Hard, value = 200 }]),
    ];

    public static PopupIAP Build()
    {
        var shop = new PopupIAP { catalogue = [.. Offers.Select(offer => offer.Product)] };
        LayoutRect sheet = Sheet(
            "Shop",
            Veil(),
            Panel(
                    Heading("SHOP").Colored(Theme.Accent),
                    Rule(),
                    Row([.. Offers.Select(offer => Offer(offer.Product, offer.Rewards))]).Spaced(16),
                    Row(Caption("A test store: no money is ever taken.").Colored(Theme.Muted), Spring(),
                        SecondaryButton("Close").Does(PopupIAP.Hide)))
                .Colored(Theme.Solid)
                .Spaced(16)
                .Pinned(Anchor.Centre),
            StoreConfirm.Build());
        sheet.Owner.Add(new IAPManager());
        // The offers fill the middle of the window, where a rectangle ad would cover them.
        sheet.Owner.Add(new Base.Ads.AdsManagerMrecHelper());
        return AsPopup(sheet, shop, fade => shop.anim = fade, back: PopupIAP.Hide);
    }

    private static Button Offer(Product product, IAPReward[] rewards)
    {
        // The title and price labels are captured so that IAPButtonExtent can be given them; until
        // something else is written there, they show the table's own words.
        Button card = Card(Column(
                    Heading(product.Title, 22).Aligned(Anchor.Centre).As(out Label title),
                    Caption(What(rewards), 16).Colored(Theme.Muted).Aligned(Anchor.Centre),
                    Spring(),
                    Heading(product.Price, 28).Colored(Theme.Accent).Aligned(Anchor.Centre).As(out Label price))
                .Spaced(6)
                .Filling(new Insets(12, 14)))
            .Sized(200, 180);
        // Both components get the same button: this one carries the product's id and whether to
        // consume the purchase, the next one the labels and rewards.
        card.Owner.Add(new IAPButton { productId = product.Id, consumePurchase = product.Consumable, button = card });
        // The spread makes a new collection, so adding to it or removing from it leaves the one in
        // Offers alone.
        card.Owner.Add(new IAPButtonExtent { titleText = title, priceText = price, button = card, rewards = [.. rewards] });
        return card;
    }

    /// <summary>
    /// The first offer reads "No ads + 5,000 cash", with the separator following the current
    /// culture. The value of an Ad reward is not shown, and a type without a case of its own reads
    /// as cash.
    /// </summary>
    private static string What(IAPReward[] rewards) => string.Join(" + ", rewards.Select(reward => reward.type switch
    {
        CurrencyType.Ad => "No ads",
        CurrencyType.Hard => $"{reward.value:N0} tokens",
        _ => $"{reward.value:N0} cash",
    }));
}
