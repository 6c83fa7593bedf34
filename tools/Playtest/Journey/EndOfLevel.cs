using Base.UI;

namespace Hangtime.Playtest.Journey;

/// <summary>The screens after a finish or a loss: the revive offer, the reward panel and the result.</summary>
internal static class EndOfLevel
{
    private const float ScreensLimit = 30;
    private const string FirstPay = "first pay";
    private const string FirstCar = "first car";
    private const string LevelPay = "level pay";

    private static UIResult Result => UIResult.instance ?? throw new JourneyFailure("there is no result screen");

    /// <summary>
    /// The very first finish pays three times over, for nothing, and leads to the garage. A first race that was lost
    /// goes home past the revive offer and the reward panel, as any lost race does.
    /// </summary>
    public static IEnumerable<Step> FirstResult(Player player)
    {
        int before = 0;
        return
        [
            Step.Named("result")
                .Act(() => before = CurrencyManager.TotalSoft)
                .Act(() =>
                {
                    if (player.Recall<bool>(FirstLaunch.FirstRaceWon))
                        TakeFirstPay(player);
                    else
                        LeaveLostRace(player);
                })
                .Assert(() => CurrencyManager.TotalSoft >= before)
                .Act(() => player.Note(FirstPay, CurrencyManager.TotalSoft - before))
                .Act(() => player.Note(FirstCar, DataManager.VehicleDatas!.current!.id)),
        ];
    }

    private static void TakeFirstPay(Player player)
    {
        int before = CurrencyManager.TotalSoft;
        player.RunUntil(() => Player.IsShown(Result.buttonScaleRewardFTUE), ScreensLimit);
        player.Press(Result.buttonScaleRewardFTUE!);
        player.RunUntil(InGarage, ScreensLimit);
        if (CurrencyManager.TotalSoft <= before)
            throw new JourneyFailure("the first finish paid nothing");
    }

    // The first result offers its one button after a loss as well; a revive offer may come before it.
    private static void LeaveLostRace(Player player)
    {
        player.RunUntil(
            () => Player.IsShown(Revive()?.buttonReviceNoThanks) || Player.IsShown(Result.buttonScaleRewardFTUE),
            ScreensLimit);
        if (Player.IsShown(Revive()?.buttonReviceNoThanks))
            player.Press(Revive()!.buttonReviceNoThanks!);
        player.RunUntil(() => Player.IsShown(Result.buttonScaleRewardFTUE), ScreensLimit);
        player.Press(Result.buttonScaleRewardFTUE!);
        Arrive(player);
    }

    /// <summary>
    /// What the first levels pay, reckoned from what this player was paid: the first finish, then the plain reward of
    /// a later level for each of the others. It must buy a second car, the cheapest one for cash, by about the tenth.
    /// </summary>
    public static Step SecondCarInTime(Player player, int levels) => Step.Named($"a second car within {levels} levels")
        .Act(() =>
        {
            (int first, int each, int price) = (player.Recall<int>(FirstPay), player.Recall<int>(LevelPay), SecondCarPrice(player));
            if (first + ((levels - 1) * each) < price)
                throw new JourneyFailure($"the first level paid {first} and a later one {each}, but the car costs {price}");
        });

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
        int before = 0, reward = 0;
        return Step.Named(name)
            .WaitUntil(player, () => Player.IsShown(Result.buttonNoScale) || IsRewardPanelUp(), ScreensLimit)
            .Act(() => PassRewardPanel(player))
            .WaitUntil(player, () => Player.IsShown(Result.buttonNoScale), ScreensLimit)
            .Act(() => (before, reward) = (CurrencyManager.TotalSoft, Result.totalRewardValue))
            .Act(() => player.Press(Result.buttonNoScale!))
            .Act(() => Arrive(player))
            .Assert(() => CurrencyManager.TotalSoft, () => before + reward)
            .Act(() => player.Note(LevelPay, reward));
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

    /// <summary>Into the garage, past any offer that greets the player there, which is turned down by the back key.</summary>
    public static void Arrive(Player player)
    {
        player.RunUntil(
            () => GameStateManager.CurrentState == GameState.Main && PopupGarage.instance?.anim?.status == UIAnimStatus.IsShow,
            ScreensLimit);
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
