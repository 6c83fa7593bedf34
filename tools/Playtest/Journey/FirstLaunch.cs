using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Journey;

/// <summary>From the launch to the first finish: the age gate and the opening poster, then straight into a race.</summary>
internal static class FirstLaunch
{
    /// <summary>Simulated seconds from the start of a race to its end, with room to spare.</summary>
    public const float RaceLimit = 400;

    /// <summary>The note of how the first race ended, which the screens after it follow.</summary>
    public const string FirstRaceWon = "first race won";

    /// <summary>The car is left on the grid in the first race, as by a new player who never finds the throttle.</summary>
    public static bool StandStill { get; set; }

    public static IEnumerable<Step> Steps(Player player) =>
    [
        Step.Named("first launch")
            .Act(() => World.Load(0))
            .WaitUntil(player, () => DataManager.IsLoaded, limit: 30)
            .Assert(() => DataManager.UserData!.isFirstTime)
            .Act(() => PassOpening(player))
            .WaitUntil(player, () => GameStateManager.CurrentState == GameState.Play, limit: 60),
        Step.Named("first race")
            .Act(() =>
            {
                if (!StandStill)
                    Racing.HandOver();
            })
            .WaitUntil(player, Racing.IsOver, RaceLimit)
            .Act(() => player.Note(FirstRaceWon, GameStateManager.CurrentState == GameState.Complete)),
    ];

    /// <summary>The consent form, the age gate and the opening poster; by the pointer as every playtest passes them, or
    /// by the player's keys or pad.</summary>
    private static void PassOpening(Player player)
    {
        if (player.Hands == Hands.Pointer)
        {
            Opening.Pass(player.Game);
            return;
        }

        player.RunUntil(() => World.Find<ConsentScreen>() is { IsAsking: true } || IsGateUp(), limit: 30);
        if (World.Find<ConsentScreen>() is { IsAsking: true } form)
            player.Press(form.accept);

        player.RunUntil(IsGateUp, limit: 30);
        AdsSplash gate = World.Find<AdsSplash>()!;
        player.Press(gate.yearPrevButton!);
        player.Press(gate.yearConfirmButton!);
    }

    private static bool IsGateUp() => World.Find<AdsSplash>()?.actionScreen is { Active: true };
}
