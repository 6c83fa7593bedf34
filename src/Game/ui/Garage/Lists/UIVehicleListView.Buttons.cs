public partial class UIVehicleListView
{
    private readonly VideoRequest _video = new();

    protected override void OnStart()
    {
        Wire(buttonPlay, Play);
        Wire(buttonLock, () => ScrollToCurrrent(null));
        Wire(buttonBuySoft, BuySoft);
        Wire(buttonBuyAds, BuyAds);
    }

    private static void Wire(Button? button, Action action)
    {
        // Clearing first leaves the button with one action, however often it is wired.
        button?.OnClick.Clear();
        button?.OnClick.Add(action);
    }

    private void Play()
    {
        // Below LeastHitPoints a repair is offered instead of the race: 19 is stopped, 20 drives.
        // With no show-room car, or one without statistics, the pattern fails and the race goes
        // ahead.
        if (PopupGarage.currentController is { statistics: { hp: < LeastHitPoints } statistics } car)
        {
            PopupCrashedUp.Show(car, GameplayController.GetRepairPrice(statistics.hpPercent), false, "gara", null);
            return;
        }

        // The race waits for the glide, which makes the player's own car the current card again.
        // When the catalogue has no current car, the callback does not run.
        ScrollToCurrrent(GameManager.StartRace);
    }

    private void BuySoft()
    {
        if (current is not { data: { } vehicle } card)
            return;

        if (CurrencyManager.TotalSoft < vehicle.price)
        {
            UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, 3);
            PopupIAP.Show();
            return;
        }

        CurrencyManager.AddSoft(-vehicle.price, "buy_" + vehicle.id);
        Own(vehicle);
        card.Fill();
        MarkCurrent();
    }

    // The video pays for the car that it was asked for, whichever card is current when it ends. A part payment is saved
    // at once: a crash before the next save must not take a watched video back.
    private void BuyAds()
    {
        if (current is not { data: { } vehicle } card)
            return;

        GarageVideos.Ask(_video, Owner.Name, vehicle.id, () =>
        {
            // The car may have been bought while the video ran; the count then stays as it is.
            if (vehicle.isOwner)
                return;

            // At a price of 3, the first two videos only store 1 and 2, and the third makes the
            // car owned.
            vehicle.isOwnerPay++;
            if (vehicle.isOwnerPay >= vehicle.price)
                Own(vehicle);
            else
                DataManager.Save();
            card.Fill();
            MarkCurrent();
        });
    }

    /// <summary>
    /// Both ways of buying end here. The save comes last so that it follows the change of owner and
    /// the reset of the level points.
    /// </summary>
    private static void Own(VehicleBase vehicle)
    {
        DataManager.VehicleDatas?.SetOwner(vehicle);
        DataManager.UserData?.levelPoint = 0;
        DataManager.Save();
    }
}
