using Hangtime.Content.Levels;
using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Races;

/// <summary>
/// One level from the launch to its end, with a player on the pad at the wheel, or another driver if asked for. It
/// reports how the level ended and how the car fared on the way.
/// </summary>
internal static class Race
{
    /// <summary>Simulated seconds from the launch to the end of the slowest level, with room to spare.</summary>
    private const float Limit = 400;

    /// <summary>More times put back than this on one level means the car is caught in a loop of falling.</summary>
    private const int TeleportLoop = 8;

    /// <summary>Every level, in the order of the stages.</summary>
    public static List<string> LevelIds() => [.. LevelStages.Levels.Select(level => level.Id)];

    public static int Drive(DriveSettings settings)
    {
        var results = new Results();
        using var game = new Launch(settings.Seed) { FrameLength = 1f / settings.Fps };
        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        if (!Choose(game, settings))
        {
            Refuse(results, settings);
            return results.ExitCode;
        }

        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = settings.Computer };

        // W is held from the start to the end, as a player who only holds W would.
        if (settings.HoldThrottle)
            Controls.Press(Control.W);
        PadPlayer? pad = null;
        if (settings.Keys)
            game.FrameDone = new KeyDriver().Frame;
        else if (!settings.Lose && !settings.HoldThrottle && !settings.Computer)
            game.FrameDone = (pad = new PadPlayer()).Frame;

        // Where along the path each fall was put back, to find the stretch that threw the car off.
        List<float> teleports = [];
        game.RunUntil(() => GameplayController.PlayerController?.pointController is not null, limit: 30);
        AIPointController path = GameplayController.PlayerController!.pointController!;
        path.OnTeleport.Add(() => teleports.Add(MathF.Round(path.currentDistance)));

        // Where each rival was as the player crossed the line, to tell a close race from a walkover.
        string[]? gaps = null;
        PlayerControllerBase player = GameplayController.PlayerController!;
        Action? driving = game.FrameDone;
        game.FrameDone = () =>
        {
            driving?.Invoke();
            if (gaps is null && Crossed(player))
                gaps = Gaps(player);
        };

        string outcome;
        try
        {
            RunToTheEnd(game, pad);
            outcome = GameStateManager.CurrentState == GameState.Complete ? "complete" : "gameover";
        }
        catch (TimeoutException)
        {
            outcome = "timeout";
        }

        Report(results, settings, outcome, teleports, game.Errors, gaps);
        return results.ExitCode;
    }

    /// <summary>
    /// Runs until the level ends. A wrecked car is offered a repair, which waits for an answer: the player pays for it
    /// when the cash covers it, watches the video for it otherwise, and turns it down only when neither is offered,
    /// which loses the level. A video holds the game until the player closes it, once it has paid. A player on the pad
    /// whose car limps taps the repair on the screen, which is paid for by a video too.
    /// </summary>
    private static void RunToTheEnd(Launch game, PadPlayer? pad)
    {
        for (float waited = 0; !Ended(); waited += game.FrameLength)
        {
            if (waited > Limit)
                throw new TimeoutException($"Gave up after {Limit} s of waiting for the level to end");
            if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true, Shown: { } ad } posters
                && (ad.Pays ? ad.HasEarned : ad.CanClose))
            {
                Opening.Click(game, posters.close);
            }
            else if (PopupCrashedUp.instance is { repairByCashButton: { } pay, repairByAdsButton: { } video } offer
                && Journey.Player.IsShown(pay))
            {
                if (CurrencyManager.TotalSoft >= offer.price)
                    Opening.Click(game, pay);
                else if (Journey.Player.IsShown(video))
                    Opening.Click(game, video);
                else
                    Tap(game, Control.Escape);
            }
            else if (pad is { WantsRepair: true })
            {
                pad.WantsRepair = false;
                if (World.Find<CarHPBar>()?.repairCar is { } repair && Journey.Player.IsShown(repair))
                    Opening.Click(game, repair);
            }

            game.RunFor(0);
        }
    }

    private static bool Ended() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver;

    private static void Tap(Launch game, Control key)
    {
        Controls.Press(key);
        game.RunFor(0);
        Controls.Release(key);
    }

    /// <summary>Whether a racer has finished its race: its last lap is done, or its tracker has run the whole way.</summary>
    private static bool Crossed(PlayerControllerBase racer) =>
        racer.statistics is { stoplap: > 0 } stats && (stats.lap >= stats.stoplap
            || (stats.maxDistance > 0 && racer.pointController is { } path
                && path.currentDistance >= stats.maxDistance * stats.stoplap));

    /// <summary>
    /// How long before the player each rival that had finished crossed the line, and how far behind each other one
    /// was, in the order they ran.
    /// </summary>
    private static string[] Gaps(PlayerControllerBase player)
    {
        float time = player.statistics.raceTime, along = player.pointController?.currentDistance ?? 0;
        return
        [
            .. RacingManager.vehicles
                .Where(rival => rival != player && rival.pointController is not null)
                .OrderByDescending(rival => Crossed(rival) ? float.MaxValue - rival.statistics.raceTime
                    : rival.pointController!.currentDistance)
                .Select(rival => Crossed(rival)
                    ? $"{time - rival.statistics.raceTime:0.00} s ahead"
                    : $"{along - rival.pointController!.currentDistance:0} m behind"),
        ];
    }

    /// <summary>The level's one result line: how it ended, and how the car fared on the way.</summary>
    /// <param name="gaps">In a race, how far each rival was ahead as the player's race ended.</param>
    public static void Report(
        Results results, DriveSettings settings, string outcome, List<float> teleports, int errors, string[]? gaps = null)
    {
        PlayerStatistics? player = GameplayController.PlayerController?.statistics;
        results.Add(
            new
            {
                level = DataManager.StageDatas?.currentLevel?.id,
                vehicle = GameplayController.PlayerController?.modelId,
                mode = GameplayController.Mode.ToString(),
                outcome,
                place = player is null ? 0 : player.order + 1,
                rank = GameplayController.modeData.GetStar(),
                seconds = MathF.Round(player?.raceTime ?? 0, 2),
                metres = MathF.Round(Along(player)),
                teleports = teleports.Count,
                putBackAt = teleports,
                rivals = gaps ?? [],
                errors,
            },
            passed: Expected(settings, outcome) && errors == 0 && teleports.Count <= TeleportLoop);
    }

    /// <summary>
    /// How far along the road the player's car came. A level lost gives the car 0 on the race board, to sort it last,
    /// so the distance is read from its tracker, capped at the road's end as the board caps it.
    /// </summary>
    private static float Along(PlayerStatistics? player)
    {
        float along = GameplayController.PlayerController?.pointController?.currentDistance ?? player?.distance ?? 0;
        return player is { maxDistance: > 0 and var end } ? MathF.Min(along, end) : along;
    }

    private static bool Expected(DriveSettings settings, string outcome) =>
        settings.Lose ? outcome == "gameover" : settings.HoldThrottle ? outcome != "complete" : outcome != "timeout";

    /// <summary>
    /// A new player is taken straight to the first race, so the race that is already built is played again as the
    /// chosen level with the chosen car.
    /// </summary>
    /// <returns>False, with the reason logged, when no car has the id asked for.</returns>
    public static bool Choose(Launch game, DriveSettings settings)
    {
        game.RunUntil(() => World.Find<LevelMap>() is not null, limit: 30);
        if (settings.Level is { } id && DataManager.StageDatas is { } stages)
            stages.currentLevel = stages.GetLevelById(id);
        if (settings.Vehicle is { } vehicle && !Own(vehicle))
            return false;
        if (settings.Level is null && settings.Vehicle is null)
            return true;

        LevelMap first = World.Find<LevelMap>()!;
        GameManager.instance!.RestartGame();
        game.RunUntil(() => World.Find<LevelMap>() is { } map && map != first, limit: 30);
        return true;
    }

    /// <summary>The result line of a run that could not start, such as one asking for a car that is not there.</summary>
    public static void Refuse(Results results, DriveSettings settings) =>
        results.Add(new { level = settings.Level, vehicle = settings.Vehicle, outcome = "refused" }, passed: false);

    /// <summary>
    /// Gives the player the car and puts them in it. A fresh save would hand over the first-time car for its first race
    /// whatever is chosen, so the car asked for is made the first-time one as well.
    /// </summary>
    private static bool Own(string id)
    {
        // The starting car's id is not its name, so a car is also known by its name.
        List<VehicleBase> cars = DataManager.VehicleDatas?.list ?? [];
        VehicleBase? car = cars.Find(each => each.id == id) ?? cars.Find(each => each.name == id);
        if (car is null)
        {
            Log.Error($"There is no vehicle with the id {id}.");
            Console.Error.WriteLine($"There is no vehicle with the id {id}.");
            return false;
        }

        DataManager.VehicleDatas!.SetOwner(car);
        DataManager.GameConfig?.FTUE_Character = car.id;
        return true;
    }
}
