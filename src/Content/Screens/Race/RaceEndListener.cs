/*
 * Waits for the game state to turn to Complete or GameOver, then fills the labels that
 * RaceEnd.Build made and shows the plate through its UIAnim. The player's own result comes from
 * the player controller's statistics, the list of finishers from RacingManager. The labels are
 * written before the plate is shown, so it never opens on the last race's words.
 */
using System.Globalization;

namespace Hangtime.Content.Screens;

/// <summary>Fills the end plate once the level has decided, and shows it.</summary>
public sealed class RaceEndListener : Component
{
    public required UIAnim anim;
    public required Label verdict, detail;
    public required Label[] rows;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is not (GameState.Complete or GameState.GameOver))
            return;

        PlayerStatistics? player = GameplayController.PlayerController?.statistics;
        // Places count from zero, so 0 is the winner: on Complete, an order of 2 gives Ordinal(3)
        // and the verdict "3RD PLACE".
        int place = player?.order ?? -1;
        bool won = current == GameState.Complete;
        verdict.Text = !won ? "RACE LOST" : place == 0 ? "YOU WON!" : $"{Ordinal(place + 1).ToUpperInvariant()} PLACE";
        verdict.Color = won ? Theme.Accent : Theme.Bad;
        detail.Text = player is null ? "" : $"Finished {Ordinal(place + 1)} in {TimeSpan.FromSeconds(player.raceTime):m\\:ss\\.f}";
        List<PlayerStatistics> order = RacingManager.vehicleStatisticsResult ?? [];
        // Each label is written every time, so with four finishers the last two of six rows are
        // blanked.
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i].Text = i < order.Count ? $"{i + 1}.  {order[i].name}" : "";
            rows[i].Color = i < order.Count && order[i].id == 1 ? Theme.Accent : Theme.Text;
        }

        anim.Show();
    }

    private static string Ordinal(int number) => number.ToString(CultureInfo.InvariantCulture) + (number switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    });
}
