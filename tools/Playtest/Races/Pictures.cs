using Hangtime.Playtest.Windowed;
namespace Hangtime.Playtest.Races;

/// <summary>
/// One level in a real window with the computer at the wheel, photographed as the player meets it: the sweep before
/// the start, the grid in the countdown, moments on the way, the line as it is
/// crossed, and the end.
/// </summary>
internal static class Pictures
{
    private static readonly float[] Moments = [2, 20, 45, 65];

    /// <param name="byHand">Leaves the wheel to whoever presses the keys in the window, on the real clock.</param>
    public static int Take(DriveSettings settings, DirectoryInfo folder, bool byHand)
    {
        var results = new Results();
        using WindowedLaunch? window = WindowedLaunch.ForPictures(
            results, folder, 1280, 720, settings.Seed, frameLength: byHand ? null : 1f / settings.Fps);
        if (window is null)
            return results.ExitCode;

        Launch game = window.Game;
        string name = settings.Level ?? "first";
        void Shoot(string moment) => window.Shoot($"{name}-{moment}");

        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        if (!Race.Choose(game, settings))
        {
            Race.Refuse(results, settings);
            return results.ExitCode;
        }

        if (!byHand)
            DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };

        Until(window, () => World.Find<LevelMap>() is not null, 30 * settings.Fps);
        List<float> teleports = [];
        Until(window, () => GameplayController.PlayerController?.pointController is not null, 30 * settings.Fps);
        if (GameplayController.PlayerController?.pointController is { } path)
            path.OnTeleport.Add(() => teleports.Add(MathF.Round(path.currentDistance)));
        window.Frames(4 * settings.Fps);
        Shoot("intro");
        Until(window, () => UICountdown.instance?.animationCountDown?.Owner.Active == true || GameStateManager.CurrentState == GameState.Play,
            60 * settings.Fps);
        window.Frames(settings.Fps);
        Shoot("countdown");
        Until(window, () => GameStateManager.CurrentState == GameState.Play, 60 * settings.Fps);
        foreach (float moment in Moments)
        {
            while (RaceTime < moment && GameStateManager.CurrentState == GameState.Play)
                window.Frame();
            Shoot($"{moment:0}s");
        }

        Until(window, () => GameStateManager.CurrentState is not (GameState.Play or GameState.Pause), 300 * 144);
        window.Frames(settings.Fps / 2);
        Shoot("finish");
        bool ended = Until(window, () => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, 300 * 144);
        window.Frames(2 * settings.Fps);
        Shoot("end");
        string outcome = !ended ? "timeout" : GameStateManager.CurrentState == GameState.Complete ? "complete" : "gameover";
        Race.Report(results, settings, outcome, teleports, game.Errors);
        return results.ExitCode;
    }

    private static float RaceTime => GameplayController.PlayerController?.statistics.raceTime ?? 0;

    /// <returns>Whether it came to pass within the limit.</returns>
    private static bool Until(WindowedLaunch window, Func<bool> done, int limit)
    {
        for (int i = 0; i < limit && !done(); i++)
            window.Frame();
        return done();
    }
}
