using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Journey;

/// <summary>Quitting from the garage, coming back, and finding everything as it was left.</summary>
internal static class Leaving
{
    public static Step Quit(Player player) =>
        Step.Named("quit")
            .WaitUntil(player, EndOfLevel.InGarage, limit: 30)
            .Act(() => player.Note("kept", Kept.Now()))
            .Act(() => player.Press(Player.Button("Quit")))
            .WaitUntil(player, () => Player.IsShown(Confirm()), limit: 5)
            .Act(() => player.Press(Confirm()!))
            .WaitUntil(player, () => GameLoop.QuitRequested, limit: 5)
            .Assert(() => GameLoop.QuitRequested);

    /// <summary>The garage asks before it closes the game.</summary>
    private static Button? Confirm() => World.Find<PopupMessage>()?.confirmButton;

    /// <summary>
    /// A later launch asks no age again, and may open on a poster, or greet the player in the garage with an offer,
    /// such as the new cars that follow a run of lost races.
    /// </summary>
    public static Step Return(Player player) =>
        Step.Named("relaunch")
            .Act(() => World.Load(0))
            .WaitUntil(player, () => DataManager.IsLoaded, limit: 30)
            .Assert(() => !DataManager.UserData!.isFirstTime)
            .Act(() => player.Game.RunUntil(() => EndOfLevel.GarageUp() || IsPosterUp(), limit: 60))
            .Assert(() => World.Find<Base.Ads.AdsSplash>()?.actionScreen is not { Active: true })
            .Act(() => EndOfLevel.Arrive(player));

    public static Step StillThere(Player player) =>
        Step.Named("everything still there")
            .Assert(() => Kept.Now().Differences(player.Recall<Kept>("kept")), "");

    private static bool IsPosterUp() => World.Find<HousePosters>() is { screen.Active: true };
}
