/*
 * Builds two car popups from the same card and dialog frame; they differ in what the buttons mean
 * and in which component receives the cards. Each builder makes its cards, lays them out in a
 * dialog, then hands them to its offer component, which gets its fade through a callback. No car
 * is assigned here, so the cards start with placeholder prices.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The two offers of cars: the next two to get, beside the car driven now; and a new player's choice of a first car.
/// </summary>
public static class CarOffers
{
    /// <summary>
    /// The dialog's width follows from this: three cards of 250 plus 130 make 880.
    /// </summary>
    private const float CardWidth = 250;
    private const float CardHeight = 190;

    public static PopupSelectNewUnlock NewUnlock()
    {
        var offer = new PopupSelectNewUnlock { isSuggestionOnMax = true };
        // This card shows the car already driven, so its cash button serves as the refusal; the
        // null icon gives it the secondary look.
        UISelectVehicle now = Offered(out Button decline, out _, "No thanks", null);
        UISelectVehicle first = Offered(out Button buyFirst, out _, "0", Icons.Coin);
        UISelectVehicle second = Offered(out Button buySecond, out _, "0", Icons.Coin);
        // The price is read through a lambda because the card has no car at this point; until it
        // has one, the result is null.
        buyFirst.With(new ShortOfCash(buyFirst, () => first.data?.price));
        buySecond.With(new ShortOfCash(buySecond, () => second.data?.price));
        LayoutRect sheet = Popup(
            "New cars",
            Heading("New cars to drive").Colored(Theme.Accent),
            Caption("Ready for more? Take the next step up:"),
            Row(Column(Caption("You drive"), now.Owner.Get<LayoutRect>()!), Spring(), Column(Caption("Next"), first.Owner.Get<LayoutRect>()!),
                Column(Caption("A class up"), second.Owner.Get<LayoutRect>()!)));
        (offer.uiCurrent, offer.newVehicleSelect_00, offer.newVehicleSelect_01) = (now, first, second);
        return AsPopup(sheet, offer, fade => offer.anim = fade, decline, offer.Decline);
    }

    public static PopupSelectFTUE FirstCar()
    {
        var offer = new PopupSelectFTUE();
        // Only the first card's button is kept, as the one handed to AsPopup.
        UISelectVehicle[] cards = [Offered(out Button choose, out _, "0", Icons.Coin), Offered(out _, out _, "0", Icons.Coin), Offered(out _, out _, "0", Icons.Coin)];
        LayoutRect sheet = Popup(
            "First car",
            Heading("Choose your first car").Colored(Theme.Accent),
            Caption("Quick, nimble or tough: the garage has the others for later."),
            Row(cards.Select(card => card.Owner.Get<LayoutRect>()!)));
        (offer.newVehicleSelect_00, offer.newVehicleSelect_01, offer.newVehicleSelect_02) = (cards[0], cards[1], cards[2]);
        return AsPopup(sheet, offer, fade => offer.anim = fade, choose);
    }

    private static LayoutRect Popup(string name, Label heading, Label caption, RowLayout cards) =>
        Sheet(name, Veil(), Dialog(heading, caption, cards.Spaced(18)).Sized(width: 3 * CardWidth + 130));

    /// <summary>A card with the buttons that the offer wires under it: cash, or videos.</summary>
    private static UISelectVehicle Offered(out Button cash, out Button videos, string cashText, Sprite? icon)
    {
        UISelectVehicle card = ItemCards.Build(new UISelectVehicle(), car: true, CardWidth, CardHeight);
        card.onlyUnlockedCanSelect = false;
        card.button!.TakesFocus = false;
        card.priceGroup!.Active = false;
        card.priceGroup = null;
        cash = (icon is null ? SecondaryButton(cashText, height: 48) : PrimaryButton(cashText, icon, height: 48)).Named("Buy");
        videos = PrimaryButton("", Icons.Play, height: 48);
        (card.buySoft, card.buySoftPrice, card.buyAds, card.buyAdsPrice) = (cash, cash.Caption, videos, videos.Caption);
        LayoutRect rect = card.Owner.Get<LayoutRect>()!;
        // The extra 60 makes the card 250 high: the face keeps 190, and a button 48 high leaves 12
        // free in the strip below it.
        rect.Size = new Vector2(CardWidth, CardHeight + 60);
        // Relies on the card's face being its first child.
        Transform face = rect.Transform.Children[0];
        face.Owner.Get<LayoutRect>()!.Fill(new Insets(0, 60, 0, 0));
        rect.Holding(cash.Pinned(Anchor.Bottom).Sized(width: CardWidth), videos.Pinned(Anchor.Bottom).Sized(width: CardWidth));
        // Both buttons are pinned to the same place, so the videos one starts switched off.
        videos.Owner.Active = false;
        return card;
    }
}
