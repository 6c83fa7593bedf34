namespace Hangtime.Playtest.Journey;

/// <summary>From the launch to the first finish: the age gate and the opening poster, then straight into a race.</summary>
internal static class FirstLaunch
{
    /// <summary>Simulated seconds from the start of a race to its end, with room to spare.</summary>
    public const float RaceLimit = 400;

    public static IEnumerable<Step> Steps(Player player) =>
    [
        Step.Named("first launch")
            .Act(() => World.Load(0))
            .WaitUntil(player, () => DataManager.IsLoaded, limit: 30)
            .Assert(() => DataManager.UserData!.isFirstTime)
            .Act(() => Opening.Pass(player.Game))
            .WaitUntil(player, () => GameStateManager.CurrentState == GameState.Play, limit: 60),
        Step.Named("first race")
            .Act(Racing.HandOver)
            .WaitUntil(player, Racing.IsOver, RaceLimit)
            .Assert(() => GameStateManager.CurrentState, GameState.Complete),
    ];
}
