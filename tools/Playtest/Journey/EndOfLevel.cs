using Base.UI;

namespace Hangtime.Playtest.Journey;

/// <summary>The screens after a finish or a loss: the revive offer, the reward panel and the result.</summary>
internal static class EndOfLevel
{
    private const float ScreensLimit = 30;
    private const string FirstPay = "first pay";
    private const string FirstCar = "first car";
    private const string LaterPay = "level pay";

    private static UIResult Result => UIResult.instance ?? throw new JourneyFailure("there is no result screen");

    /// <summary>
    /// The very first finish pays three times over, for nothing, and leads to the garage. A first race that was lost
    /// goes home past the revive offer and the reward panel, as any lost race does.
    /// </summary>
    public static IEnumerable<Step> FirstResult(Player player)
    {
        int before = 0;
        LevelPay? pay = null;
        return
        [
            Step.Named("result")
                .Act(() => before = CurrencyManager.TotalSoft)
                .Act(() => pay = player.Recall<bool>(FirstLaunch.FirstRaceWon) ? TakeFirstPay(player) : LeaveLostRace(player))
                .Remarks(() => pay!.ToString())
                .Assert(() => CurrencyManager.TotalSoft - before, () => pay!.Paid)
                .Act(() => player.Note(FirstPay, pay!))
                .Act(() => player.Note(FirstCar, DataManager.VehicleDatas!.current!.id)),
        ];
    }

    private static LevelPay TakeFirstPay(Player player)
    {
        int before = CurrencyManager.TotalSoft;
        LevelPay pay = FirstPayOnScreen(player);
        player.Press(Result.buttonScaleRewardFTUE!);
        player.RunUntil(InGarage, ScreensLimit);
        if (CurrencyManager.TotalSoft <= before)
            throw new JourneyFailure("the first finish paid nothing");
        return pay;
    }

    // The first result offers its one button after a loss as well; a revive offer may come before it.
    private static LevelPay LeaveLostRace(Player player)
    {
        player.RunUntil(
            () => Player.IsShown(Revive()?.buttonReviceNoThanks) || Player.IsShown(Result.buttonScaleRewardFTUE),
            ScreensLimit);
        if (Player.IsShown(Revive()?.buttonReviceNoThanks))
            player.Press(Revive()!.buttonReviceNoThanks!);
        LevelPay pay = FirstPayOnScreen(player);
        player.Press(Result.buttonScaleRewardFTUE!);
        Arrive(player);
        return pay;
    }

    private static LevelPay FirstPayOnScreen(Player player)
    {
        player.RunUntil(() => Player.IsShown(Result.buttonScaleRewardFTUE), ScreensLimit);
        return LevelPay.OnScreen(Result, Result.scaleRewardValue);
    }

    /// <summary>
    /// What the first levels pay a player who wins them: the first finish, then a later level for each of the others,
    /// each as it was paid when it was won and else as the game pays a win of it. It must buy a second car, the
    /// cheapest one for cash, by about the tenth.
    /// </summary>
    public static Step SecondCarInTime(Player player, int levels)
    {
        LevelPay? first = null, later = null;
        int price = 0, total = 0;
        return Step.Named($"a second car within {levels} levels")
            .Act(() => (first, later, price) = (player.Recall<LevelPay>(FirstPay), player.Recall<LevelPay>(LaterPay), SecondCarPrice(player)))
            .Act(() => total = first!.Reckoned + ((levels - 1) * later!.Reckoned))
            .Remarks(() => $"the first level: {first}; each later one: {later}; "
                + $"{first!.Reckoned} and {levels - 1} times {later!.Reckoned} make {total}, for a car of {price}")
            .Assert(() => total >= price, "the winnings to buy the car");
    }

    private static int SecondCarPrice(Player player)
    {
        string first = player.Recall<string>(FirstCar);
        return DataManager.VehicleDatas!.list
            .Where(car => car.id != first && car.isPublish && car.currencyType == CurrencyType.Soft && car.price > 0)
            .Min(car => car.price);
    }

    /// <summary>In the garage, with it settled on the screen and no popup over it.</summary>
    public static bool InGarage() =>
        GameStateManager.CurrentState == GameState.Main && PopupGarage.currentController is not null
        && PopupGarage.instance?.anim?.status == UIAnimStatus.IsShow
        && !UIAnimManager.PopupList.Any(popup => popup.status != UIAnimStatus.IsHide);

    /// <summary>Past the reward panel, the plain reward is taken, and it is in the purse.</summary>
    public static Step ClaimReward(Player player, string name)
    {
        int before = 0;
        LevelPay? pay = null;
        return Step.Named(name)
            .WaitUntil(player, () => Player.IsShown(Result.buttonNoScale) || IsRewardPanelUp(), ScreensLimit)
            .Act(() => PassRewardPanel(player))
            .WaitUntil(player, () => Player.IsShown(Result.buttonNoScale), ScreensLimit)
            .Act(() => (before, pay) = (CurrencyManager.TotalSoft, LevelPay.OnScreen(Result, 1)))
            .Act(() => player.Press(Result.buttonNoScale!))
            .Act(() => Arrive(player))
            .Assert(() => CurrencyManager.TotalSoft, () => before + pay!.Paid)
            .Act(() => player.Note(LaterPay, pay!));
    }

    /// <summary>Turns down the revive and the reward's extras, and takes the way home.</summary>
    public static Step GoHome(Player player, string name) => Step.Named(name)
        .WaitUntil(player, () => Player.IsShown(Revive()?.buttonReviceNoThanks), ScreensLimit)
        .Act(() => player.Press(Revive()!.buttonReviceNoThanks!))
        .WaitUntil(player, () => Player.IsShown(Result.buttonHome) || IsRewardPanelUp(), ScreensLimit)
        .Act(() => PassRewardPanel(player))
        .WaitUntil(player, () => Player.IsShown(Result.buttonHome), ScreensLimit)
        .Act(() => player.Press(Result.buttonHome!))
        .Act(() => Arrive(player));

    /// <summary>The garage on the screen, perhaps under an offer that greets the player.</summary>
    public static bool GarageUp() =>
        GameStateManager.CurrentState == GameState.Main && PopupGarage.instance?.anim?.status == UIAnimStatus.IsShow;

    /// <summary>Into the garage, past any offer that greets the player there, which is turned down by the back key.</summary>
    public static void Arrive(Player player)
    {
        player.RunUntil(GarageUp, ScreensLimit);
        for (int offers = 0; offers < 3 && !InGarage(); offers++)
        {
            player.Wait(1);
            if (UIAnimManager.PopupList.Any(popup => popup.status == UIAnimStatus.IsShow))
                player.Tap(player.Back);
        }

        player.RunUntil(InGarage, ScreensLimit);
    }

    public static UIRevice? Revive() => World.Find<UIRevice>();

    private static UIReward? RewardPanel() => World.Find<UIReward>();

    private static bool IsRewardPanelUp() => Player.IsShown(RewardPanel()?.noThankButton);

    private static void PassRewardPanel(Player player)
    {
        if (IsRewardPanelUp())
            player.Press(RewardPanel()!.noThankButton!);
    }
}
