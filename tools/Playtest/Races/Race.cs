using Hangtime.Content.Catalogues;

namespace Hangtime.Playtest.Races;

/// <summary>
/// One level from the launch to its end, with the debug switch that hands the player's car to the computer driver.
/// It reports how the level ended and how the car fared on the way.
/// </summary>
internal static class Race
{
    /// <summary>Simulated seconds from the launch to the end of the slowest level, with room to spare.</summary>
    private const float Limit = 400;

    public static IEnumerable<string> LevelIds() =>
        StageCatalogue.Build().list.SelectMany(stage => stage.levels).Where(level => level.levelObject is not null)
            .Select(level => level.id);

    public static int Drive(DriveSettings settings)
    {
        var results = new Results();
        using var game = new Launch(settings.Seed) { FrameLength = 1f / settings.Fps };
        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded);

        // Chosen before the opening is passed, since a new player is sent straight into a level behind it.
        Choose(settings);
        Opening.Pass(game);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };

        int teleports = 0;
        game.RunUntil(() => GameplayController.PlayerController?.pointController is not null, limit: 30);
        GameplayController.PlayerController!.pointController!.OnTeleport.Add(() => teleports++);

        string outcome;
        try
        {
            game.RunUntil(() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, Limit);
            outcome = GameStateManager.CurrentState == GameState.Complete ? "complete" : "gameover";
        }
        catch (TimeoutException)
        {
            outcome = "timeout";
        }

        PlayerStatistics? player = GameplayController.PlayerController?.statistics;
        results.Add(
            new
            {
                level = DataManager.StageDatas?.currentLevel?.id,
                mode = GameplayController.Mode.ToString(),
                outcome,
                place = player is null ? 0 : player.order + 1,
                rank = GameplayController.modeData.GetStar(),
                seconds = MathF.Round(player?.raceTime ?? 0, 2),
                teleports,
                errors = game.Errors,
            },
            passed: outcome != "timeout" && game.Errors == 0);
        return results.ExitCode;
    }

    private static void Choose(DriveSettings settings)
    {
        if (settings.Level is { } id && DataManager.StageDatas is { } stages)
        {
            stages.currentLevel = stages.GetLevelById(id);

            // A new player's first level is the tutorial one, whatever was chosen: this player has played before.
            if (DataManager.UserData is { totalPlay: 0 } user)
                user.totalPlay = 1;
        }
        if (settings.Vehicle is { } vehicle && DataManager.VehicleDatas?.TryGetById(vehicle, out VehicleBase? car) == true)
            DataManager.VehicleDatas.current = car;
    }
}
