using Hangtime.Playtest.Windowed;
namespace Hangtime.Playtest.Races;

/// <summary>
/// One level in a real window with the computer at the wheel, photographed as the player meets it: the sweep before
/// the start, the grid, two moments on the way, and the end.
/// </summary>
internal static class Pictures
{
    private static readonly float[] Moments = [2, 20, 45, 65];

    public static int Take(DriveSettings settings, DirectoryInfo folder)
    {
        var results = new Results();
        folder.Create();
        using WindowedLaunch? window = WindowedLaunch.Open(1280, 720, settings.Seed);
        if (window is null)
        {
            results.Add(new { file = "", error = "no display" }, passed: false);
            return results.ExitCode;
        }

        Launch game = window.Game;
        window.FrameLength = 1f / settings.Fps;
        string name = settings.Level ?? "first";
        void Shoot(string moment)
        {
            string path = Path.Join(folder.FullName, $"{name}-{moment}.png");
            File.WriteAllBytes(path, Png.Encode(Display.Photograph()));
            results.Add(new { file = path }, passed: game.Errors == 0);
        }

        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        Race.Choose(game, settings);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };

        Until(window, () => World.Find<LevelMap>() is not null, 30 * settings.Fps);
        Frames(window, 4 * settings.Fps);
        Shoot("intro");
        Until(window, () => GameStateManager.CurrentState == GameState.Play, 60 * settings.Fps);
        float played = 0;
        foreach (float moment in Moments)
        {
            while (played < moment && GameStateManager.CurrentState == GameState.Play)
            {
                window.Frame();
                played += 1f / settings.Fps;
            }

            Shoot($"{moment:0}s");
        }

        Until(window, () => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, 300 * settings.Fps);
        Frames(window, 2 * settings.Fps);
        Shoot("end");
        return results.ExitCode;
    }

    private static void Until(WindowedLaunch window, Func<bool> done, int limit)
    {
        for (int i = 0; i < limit && !done(); i++)
            window.Frame();
    }

    private static void Frames(WindowedLaunch window, int count)
    {
        for (int i = 0; i < count; i++)
            window.Frame();
    }
}
