public sealed partial class PopupSelectNewUnlock
{
    /// <summary>
    /// The suggestions are not reset here, so the offer stays due and a later CheckToShow can open
    /// it again.
    /// </summary>
    public void Decline()
    {
        Log("PurchaseVehicleNoThank", current);
        anim?.Hide();
    }

    private static void Log(string name, VehicleBase? vehicle) =>
        FirebaseManager.LogEvent(name, new() { ["id"] = vehicle?.id });

    private static void FillOffer(UISelectVehicle? card, bool watchPrefix)
    {
        if (card is null)
            return;

        card.Fill();
        // Both buttons go off first, so a card without a car shows neither and one with a car
        // shows just the button for its currency.
        card.buyAds?.Owner.Active = false;
        card.buySoft?.Owner.Active = false;
        if (card.data is not { } vehicle)
            return;

        if (vehicle.currencyType == CurrencyType.Ad)
        {
            // With 2 of 5 videos watched, the label reads "WATCH 2/5" with the prefix and "2/5"
            // without. A price of 1 reads "FREE" only with the prefix.
            PriceButtons.WriteVideoPrice(card.buyAdsPrice, vehicle, watchPrefix);
            card.buyAds?.Owner.Active = true;
        }
        else
        {
            card.buySoftPrice?.Write(vehicle.price, "0");
            card.buySoft?.Owner.Active = true;
        }
    }

    private void WireOffer(UISelectVehicle? card)
    {
        // Both buttons do the same, since Purchase picks the way to pay from the car's currency.
        // The car is read at the click because InitData can put another one in the card.
        foreach (Button? button in (Button?[])[card?.buySoft, card?.buyAds])
        {
            if (button is null)
                continue;

            button.OnClick.Clear();
            button.OnClick.Add(() =>
            {
                Log("PurchaseVehicleClick", card?.data);
                Purchase(card?.data);
            });
        }
    }

    // The video pays for the car that it was asked for; a part payment is saved at once, as a watched video is.
    private void BuyWithVideos(VehicleBase vehicle)
    {
        Log("PurchaseVehicleConfirmAd_Click", vehicle);
        GarageVideos.Ask(_video, Owner.Name, vehicle.id, () =>
        {
            // A car that became the player's while the video ran takes no further payment.
            if (vehicle.isOwner)
                return;

            Log("PurchaseVehicleConfirmAd_Success", vehicle);
            vehicle.isOwnerPay++;
            // At a price of 2, the first video stores a count of 1 and leaves the offer open; the
            // second reaches the price, so SetOwner clears the suggestions and the popup hides.
            if (vehicle.isOwnerPay >= vehicle.price)
            {
                SetOwner(vehicle);
                anim?.Hide();
            }
            else
            {
                DataManager.Save();
            }

            FillData();
        });
    }

    private void BuyWithCash(VehicleBase vehicle)
    {
        // A balance equal to the price is enough. Short of it, nothing is taken and the offer
        // stays open beneath the shop.
        if (CurrencyManager.TotalSoft < vehicle.price)
        {
            Log("PurchaseVehicleNotEnoughtSoft", vehicle);
            UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, 3);
            PopupIAP.Show();
            return;
        }

        Log("PurchaseVehicleConfirmSoft", vehicle);
        // The cash is taken first because SetOwner ends with a save.
        CurrencyManager.AddSoft(-vehicle.price, "buy_new_" + vehicle.id);
        SetOwner(vehicle);
        anim?.Hide();
    }

    // Reaching the top of every upgrade is what makes the offer due; the purchase stores the suggestions after this.
    private void OnUpgradeChanged(UpgradeItem item)
    {
        if (isSuggestionOnMax && current is { isUpgradeMax: true })
            Run(ShowNextFrame());
    }

    private IEnumerator<Wait> ShowNextFrame()
    {
        // Checked in the same frame, the offer would not yet be due.
        yield return Wait.NextFrame;
        CheckToShow();
    }
}
