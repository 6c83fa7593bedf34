namespace Hangtime.Playtest.Journey;

/// <summary>At the wheel: the debug switch that hands the car to the computer driver, and the keys for the rest.</summary>
internal static class Racing
{
    public static PlayerControllerBase? Car => GameplayController.PlayerController;

    public static bool IsOver() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver;

    public static bool IsRacing() => GameStateManager.CurrentState == GameState.Play && Car?.carController is not null;

    /// <summary>Into a race from wherever the player is: the garage, or the picker, where Enter races the level
    /// that the focus starts on.</summary>
    public static void Ensure(Player player)
    {
        player.RunUntil(() => IsRacing() || LevelChoice.IsOpen() || EndOfLevel.InGarage(), limit: 30);
        if (IsRacing())
            return;

        if (!LevelChoice.IsOpen())
        {
            GarageVisit.Race(player);
            player.RunUntil(LevelChoice.IsOpen);
        }

        if (LevelChoice.IsOpen())
            player.Tap(player.Confirm);
        player.RunUntil(IsRacing, limit: 60);
    }

    /// <summary>The race under way, or else the current level, driven by the computer to its end.</summary>
    public static Step ToTheFinish(Player player, string name) => Step.Named(name)
        .Act(() => Ensure(player))
        .Act(HandOver)
        .WaitUntil(player, IsOver, FirstLaunch.RaceLimit);

    /// <summary>The computer drives the player's car until the end of the level.</summary>
    public static void HandOver() => AutoPlay(true);

    public static void TakeBack() => AutoPlay(false);

    private static void AutoPlay(bool on)
    {
        DebugMode debug = DebugMode.instance ?? throw new JourneyFailure("there is no debug switch");
        debug.autoPlayToggle ??= new Toggle();
        debug.autoPlayToggle.IsOn = on;
    }
}
