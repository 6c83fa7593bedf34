using Base.UI;

namespace Hangtime.Playtest.Journey;

/// <summary>The level picker: a shut level that says why, and a day's trial of one for a video.</summary>
internal static class LevelChoice
{
    private static PopupStageLevel Picker => PopupStageLevel.instance ?? throw new JourneyFailure("there is no level picker");

    public static bool IsOpen() => PopupStageLevel.instance is { isOpen: true, uiSelect: not null, anim.status: UIAnimStatus.IsShow };

    /// <summary>From the garage, unless the picker is already open.</summary>
    public static Step Open(Player player, string name) => Step.Named(name)
        .WaitUntil(player, () => IsOpen() || EndOfLevel.InGarage())
        .Act(() =>
        {
            if (!IsOpen())
                GarageVisit.Race(player);
        })
        .WaitUntil(player, IsOpen);

    public static IEnumerable<Step> Steps(Player player)
    {
        UISelectStageLevel? tried = null;
        return
        [
            Open(player, "picker")
                .Act(() => player.Press(Picker.allToggle!))
                .Act(() => player.Wait(1))
                .Assert(() => Locked() is not null)
                .Act(() => player.Press(Locked()!.button!))
                .Assert(() => UIToast.Status != UIAnimStatus.IsHide)
                .Assert(() => GameStateManager.CurrentState, GameState.Main)
                .Finally(() => LeaveUnlessChosen(player)),
            Open(player, "trial")
                .Act(() => player.Press(Picker.allToggle!))
                .Act(() => player.Wait(1))
                .Act(() => tried = Picker.uiList.Find(tile => tile.Owner.InPlay && tile.isCanTrial))
                .Assert(() => tried is not null)
                .Act(() => GarageVisit.BringIntoView(player, tried!.buttonAdsTrial!))
                .Act(() => player.Press(tried!.buttonAdsTrial!))
                .WaitUntil(player, () => GameStateManager.CurrentState == GameState.Init, limit: 10)
                .Assert(() => DataManager.StageDatas!.currentLevel == tried!.data && tried.data!.isTrial)
                .WaitUntil(player, Racing.IsRacing, limit: 60)
                .Finally(() => LeaveUnlessChosen(player)),
            Racing.ToTheFinish(player, "race on trial"),
        ];
    }

    /// <summary>In the picker the focus starts on the current level's tile, and Enter races it.</summary>
    public static Step RaceByKeys(Player player, string name) => Open(player, name)
        .Act(() => player.Tap(player.Confirm))
        .WaitUntil(player, Racing.IsRacing, limit: 60);

    /// <summary>Leaves the picker for the garage, as the back key does.</summary>
    public static Step Close(Player player, string name) => Step.Named(name)
        .Act(() => player.Tap(player.Back))
        .WaitUntil(player, EndOfLevel.InGarage);

    /// <summary>Back to the garage by the back key, when the picker is still open.</summary>
    private static void LeaveUnlessChosen(Player player)
    {
        if (!IsOpen())
            return;

        player.Tap(player.Back);
        player.Wait(0.5f);
    }

    private static UISelectStageLevel? Locked() => Picker.uiList.Find(tile => tile.Owner.InPlay && !tile.isCanPlay);
}
