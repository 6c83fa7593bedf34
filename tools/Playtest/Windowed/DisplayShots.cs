using System.Diagnostics;
using Hangtime.Content.Levels;

namespace Hangtime.Playtest.Windowed;

/// <summary>
/// The race display of every kind of level, at the moments when it holds the most: the start, the field under way,
/// both boosters burning, the wrong-way sign, the pause panel over the race, and the end of the level.
/// </summary>
internal static class DisplayShots
{
    /// <summary>
    /// The game keeps its state in static fields, so each kind of level is shot in a process of its own, which this
    /// one starts with the level named.
    /// </summary>
    public static void Take(Results results, DirectoryInfo folder, int width, int height, Quality quality, string? id)
    {
        if (id is null)
        {
            foreach (string each in Kinds())
            {
                var start = new ProcessStartInfo(Environment.ProcessPath!,
                [
                    "shots", folder.FullName, "--display", "--level", each, "--size", $"{width}x{height}", "--quality", $"{quality}",
                ]);
                using Process child = Process.Start(start)!;
                child.WaitForExit();
                if (child.ExitCode != 0)
                    results.Add(new { level = each, exitCode = child.ExitCode }, passed: false);
            }

            return;
        }

        using WindowedLaunch? window = WindowedLaunch.ForPictures(results, folder, width, height);
        if (window is null)
            return;

        Launch game = window.Game;
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        game.RunUntil(() => World.Find<LevelMap>() is not null, limit: 30);
        QualityManager.Quality = quality;

        StageLevel level = DataManager.StageDatas!.GetLevelById(id);
        string name = $"{width}x{height}-{quality}-{level.mode}".ToLowerInvariant();
        void Shoot(string moment) => results.Add(
            new { file = WindowedLaunch.Photograph(folder, $"{name}-{moment}"), level = level.id },
            passed: game.Errors == 0);
        Race(window, level);
        Moments(window, Shoot);
    }

    /// <summary>The first level of each mode.</summary>
    private static List<string> Kinds() =>
        [.. LevelStages.Levels.GroupBy(level => level.Mode).Select(mode => mode.First().Id)];

    private static void Race(WindowedLaunch window, StageLevel level)
    {
        LevelMap before = World.Find<LevelMap>()!;
        DataManager.StageDatas!.currentLevel = level;
        GameManager.instance!.RestartGame();
        window.Game.RunUntil(() => World.Find<LevelMap>() is { } map && map != before, limit: 30);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };
    }

    private static void Moments(WindowedLaunch window, Action<string> shoot)
    {
        Launch game = window.Game;
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);
        window.Frames(20);
        shoot("start");

        game.RunFor(8);
        window.Frames(10);
        shoot("under-way");

        foreach (UIBoosterButton booster in World.FindAll<UIBoosterButton>())
        {
            if (booster.amount <= 0)
                booster.AddItem(1);
            booster.ActiveBuff();
        }

        window.Frames(20);
        shoot("boosters");

        // By hand now, turned round and driven back the way it came.
        if (GameplayController.PlayerController is { carController: { } car } player && Racing())
        {
            DebugMode.instance!.autoPlayToggle!.IsOn = false;
            Transform body = car.Transform;
            player.SetPosition(body.Position, Quaternion.Around(Vector3.Up, 180) * body.Rotation);
            Controls.Press(Control.Up);
            game.RunFor(3);
            window.Frames(20);
            shoot("wrong-way");
            Controls.Release(Control.Up);
            DebugMode.instance.autoPlayToggle.IsOn = true;
        }

        PausePanel.Open();
        window.Frames(40);
        shoot("pause");
        PausePanel.Resume();
        window.Frames(5);

        try
        {
            game.RunUntil(() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, limit: 300);
        }
        catch (TimeoutException)
        {
            // Free driving has no end; its picture is the road after a long drive.
        }

        window.Frames(150);
        shoot("end");
    }

    private static bool Racing() => GameStateManager.CurrentState == GameState.Play;
}
