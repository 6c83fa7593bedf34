namespace Hangtime.Playtest.Journey;

/// <summary>A wrecked car in the garage is offered a repair before it may race: for cash, or for a video.</summary>
internal static class Repairs
{
    private static PopupCrashedUp Popup => PopupCrashedUp.instance ?? throw new JourneyFailure("there is no repair popup");

    private static PlayerStatistics ShowRoomCar =>
        PopupGarage.currentController?.statistics ?? throw new JourneyFailure("there is no car in the show room");

    public static IEnumerable<Step> ForCash(Player player)
    {
        int before = 0, price = 0;
        return
        [
            Offer(player, "repair for cash")
                .Act(() => (before, price) = (CurrencyManager.TotalSoft, Popup.price))
                .Assert(() => before >= price)
                .Act(() => player.Press(Popup.repairByCashButton!))
                .WaitUntil(player, () => ShowRoomCar.hp == ShowRoomCar.maxHp)
                .Assert(() => CurrencyManager.TotalSoft, () => before - price),
            Back(player),
        ];
    }

    public static IEnumerable<Step> ForVideo(Player player) =>
    [
        Offer(player, "repair for a video")
            .Act(() => player.Press(Popup.repairByAdsButton!))
            .WaitUntil(player, () => ShowRoomCar.hp == ShowRoomCar.maxHp, limit: 10),
        Back(player),
    ];

    /// <summary>Setting off to race a wrecked car opens the repair popup instead, from the garage or the picker.</summary>
    private static Step Offer(Player player, string name) => Step.Named(name)
        .WaitUntil(player, () => LevelChoice.IsOpen() || EndOfLevel.InGarage(), limit: 30)
        .Assert(() => ShowRoomCar.hp < 20)
        .Act(() =>
        {
            if (!LevelChoice.IsOpen())
                GarageVisit.Race(player);
        })
        .WaitUntil(player, () => PopupCrashedUp.IsShowing || LevelChoice.IsOpen())
        .Act(() =>
        {
            if (!PopupCrashedUp.IsShowing)
                player.Press(PopupStageLevel.instance!.uiSelect!.button!);
        })
        .WaitUntil(player, () => PopupCrashedUp.IsShowing && Player.IsShown(Popup.repairByCashButton))
        .Finally(() => GiveUp(player));

    /// <summary>Out of the picker, if the repair was offered there.</summary>
    private static Step Back(Player player) => Step.Named("back to the garage")
        .Act(() =>
        {
            if (LevelChoice.IsOpen())
                player.Tap(player.Back);
        })
        .WaitUntil(player, EndOfLevel.InGarage);

    /// <summary>A repair that did not happen is turned down, so that the player is left in the picker.</summary>
    private static void GiveUp(Player player)
    {
        if (!PopupCrashedUp.IsShowing)
            return;

        player.Tap(player.Back);
        player.Wait(0.5f);
    }
}
