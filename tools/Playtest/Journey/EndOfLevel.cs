using Base.UI;

namespace Hangtime.Playtest.Journey;

/// <summary>The screens after a finish or a loss: the revive offer, the reward panel and the result.</summary>
internal static class EndOfLevel
{
    private const float ScreensLimit = 30;

    private static UIResult Result => UIResult.instance ?? throw new JourneyFailure("there is no result screen");

    /// <summary>The very first finish pays three times over, for nothing, and leads to the garage.</summary>
    public static IEnumerable<Step> FirstResult(Player player)
    {
        int before = 0;
        return
        [
            Step.Named("result")
                .WaitUntil(player, () => Player.IsShown(Result.buttonScaleRewardFTUE), ScreensLimit)
                .Act(() => before = CurrencyManager.TotalSoft)
                .Act(() => player.Press(Result.buttonScaleRewardFTUE!))
                .WaitUntil(player, InGarage, ScreensLimit)
                .Assert(() => CurrencyManager.TotalSoft > before),
        ];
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
            .Assert(() => CurrencyManager.TotalSoft, () => before + reward);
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
