using Hangtime.Playtest.Windowed;
using Hangtime.Providers;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Plays without a plan: clicks what is on show and sometimes anywhere, holds and taps keys, drives, minimises the
/// window, all chosen by its own seed, with some services failing. It reports exceptions, dead ends and money that
/// moved without an event to say why.
/// </summary>
internal static class Monkey
{
    private static readonly Control[] Driving =
        [Control.W, Control.W, Control.W, Control.A, Control.D, Control.S, Control.Space, Control.Shift, Control.E];

    private static readonly Control[] Taps =
        [Control.Escape, Control.Enter, Control.Enter, Control.Up, Control.Down, Control.Left, Control.Right,
         Control.Tab, Control.C, Control.R, Control.PadSouth, Control.PadEast];

    /// <summary>
    /// Levels in which the computer drives, so that some are won and their rewards paid: random keys seldom finish.
    /// </summary>
    private const float AutoPlayShare = 0.4f;

    /// <param name="dataFolder">Plays on in this folder and keeps it; otherwise starts as a new player.</param>
    /// <param name="reportSaves">Prints what was loaded at the start, and every completed save.</param>
    /// <param name="keepServices">Leaves the data folder's service settings as they are, damaged or not.</param>
    /// <param name="dieAt">With <paramref name="reportSaves"/>: the step of a save's write at which to die; 0 for never.</param>
    /// <param name="buy">Opens the shop now and then and buys something in it.</param>
    /// <param name="window">Draws every frame in a window on the display, as the game in its own window does.</param>
    public static int Play(
        long seed, float minutes, string? dataFolder = null, bool reportSaves = false, bool keepServices = false, int dieAt = 0,
        bool buy = false, bool window = false)
    {
        using WindowedLaunch? windowed = window ? WindowedLaunch.Open(1280, 720, seed, dataFolder) : null;
        if (window && windowed is null)
            return 1;

        windowed?.DrawSimulatedFrames();
        Launch game = windowed?.Game ?? new Launch(seed, dataFolder: dataFolder);
        try
        {
            return Play(game, seed, minutes, reportSaves, keepServices, dieAt, buy);
        }
        finally
        {
            if (windowed is null)
                game.Dispose();
        }
    }

    private static int Play(Launch game, long seed, float minutes, bool reportSaves, bool keepServices, int dieAt, bool buy)
    {
        var chance = new Rng(seed * 7919 + 17);
        SaveWatch? saves = reportSaves ? new SaveWatch(Device.DataFolder, dieAt) : null;
        if (saves is not null)
            Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(new { found = SaveWatch.Hashes(Device.DataFolder) }));
        string faults = keepServices ? "as the folder has them" : ServiceFaults.Choose(chance);
        var tally = new CurrencyTally(Services.Analytics);
        Services.Analytics = tally;
        var watchdog = new Watchdog();

        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded, limit: 30);
        if (saves is not null)
            Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(new { loaded = new { DataManager.UserData!.isFirstTime } }));
        var autoPlay = new Toggle();
        DebugMode.instance!.autoPlayToggle = autoPlay;
        watchdog.LevelStarted += () => autoPlay.IsOn = chance.Chance(AutoPlayShare);
        int frames = 0;
        float end = minutes * 60;
        while (Clock.RealTime < end)
        {
            // While the computer drives, the monkey keeps its hands off: some levels must be won for their rewards. An ad
            // or the pause panel stops the race, though, and a player would go on from it.
            bool watching = autoPlay.IsOn && GameStateManager.CurrentState == GameState.Play
                && !Base.Ads.AdsManager.IsPausedByAd && !PausePanel.IsOpen;
            float hold = watching ? chance.Between(1, 4)
                : buy && chance.Chance(0.08f) ? Shopping.Buy(game, chance)
                : Act(game, chance, watchdog);
            for (float held = 0; held < hold && Clock.RealTime < end; held += game.FrameLength)
            {
                GameLoop.Frame(game.FrameLength);
                game.FrameDone?.Invoke();
                frames++;
                if (frames % 30 == 0)
                    watchdog.Check();
            }

            Controls.ReleaseAll();
        }

        string[] money = [.. tally.Unexplained()];
        foreach (string line in money)
            Console.Error.WriteLine($"money: {line}");

        var results = new Results();
        results.Add(
            new { seed, frames, errors = game.Errors, stuck = watchdog.Stuck, levels = watchdog.Levels, cash = tally.Cash, unexplained = money.Length, faults },
            passed: game.Errors == 0 && watchdog.Stuck == 0 && money.Length == 0);
        return results.ExitCode;
    }

    /// <summary>Starts one move.</summary>
    /// <returns>How long, in simulated seconds, to let the move play out before the next.</returns>
    private static float Act(Launch game, Rng chance, Watchdog watchdog)
    {
        float roll = chance.Fraction();
        if (roll < 0.45f)
        {
            if (ClickSomething(game, chance))
                watchdog.Clicked();
            return chance.Between(0.1f, 1.5f);
        }

        if (roll < 0.55f)
        {
            Click(game, new Vector2(chance.Between(0, Display.Width), chance.Between(0, Display.Height)));
            return chance.Between(0.1f, 1);
        }

        // In a level, keys mostly drive.
        if (roll < 0.85f || GameStateManager.CurrentState == GameState.Play && chance.Chance(0.6f))
        {
            Controls.Press(chance.Pick(Driving));
            if (chance.Chance(0.5f))
                Controls.Press(chance.Pick(Driving));
            return chance.Between(0.5f, 6);
        }

        if (roll < 0.98f)
        {
            Controls.Press(chance.Pick(Taps));
            return chance.Between(0.05f, 0.5f);
        }

        // Minimised and brought back.
        GameLoop.SetPaused(true);
        game.RunFor(chance.Between(0.1f, 2));
        GameLoop.SetPaused(false);
        return 0.1f;
    }

    /// <summary>Clicks a control that is on show and not covered by another, if there is one.</summary>
    private static bool ClickSomething(Launch game, Rng chance)
    {
        // Every control is tried, in a random order: under a popup only its own few can be reached, and a monkey that
        // gave up after a few tries would sit in front of a way on that a player would take.
        Widget[] usable = [.. World.FindAll<Widget>().Where(widget => widget.IsUsable)];
        chance.Shuffle(usable);
        foreach (Widget widget in usable)
        {
            if (widget.Owner.Get<LayoutRect>() is not { } rect)
                continue;

            Controls.MovePointer(rect.WorldArea.Centre);
            game.RunFor(0);
            if (Pointer.Over?.Transform.IsWithin(widget.Owner.Transform) != true)
                continue;

            Click(game, rect.WorldArea.Centre);
            return true;
        }

        return false;
    }

    internal static void Click(Launch game, Vector2 at)
    {
        Controls.MovePointer(at);
        game.RunFor(0);
        Controls.Press(Control.MouseLeft);
        game.RunFor(0);
        Controls.Release(Control.MouseLeft);
    }
}
