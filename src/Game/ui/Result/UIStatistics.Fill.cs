/*
 * Turns the results of a level into table rows, and on the way sets the table's playerStats and
 * playerRank and records bests. Row picks a builder by game mode, and the builder decides whether
 * the row is the player's. hasPlayerRow remembers that between calls, so one Fill has to be asked
 * for its rows from the top down. Where a mode has a losing row, the last one goes to a player who
 * was not placed.
 */
using System.Globalization;

public partial class UIStatistics
{
    /// <summary>
    /// Rank given to a stunt or megaramp that was not completed.
    /// </summary>
    private const int Unfinished = 99;

    /// <summary>What one row says.</summary>
    public readonly record struct Line(string Title, string Value, bool IsPlayer);

    /// <summary>One fill of the table: what each row shows, by the level's mode.</summary>
    private sealed class Fill(UIStatistics table, List<PlayerStatistics> results, StageLevel? level)
    {
        private bool hasPlayerRow;

        /// <summary>
        /// The player is the result with id 1; null when there is none.
        /// </summary>
        public PlayerStatistics? Player { get; } = results.Find(static each => each.id == 1);

        /// <summary>Time and trial levels driven against others read like a race.</summary>
        public bool IsRace => results.Count > 1;

        private static bool IsGameOver => GameStateManager.CurrentState == GameState.GameOver;

        public Line? Row(int i)
        {
            // One row for each mission, so null tells the caller that the level has no such row.
            if (level is null || i >= level.missions.Count)
                return null;

            int target = level.missions[i].target;
            Line line = level.mode switch
            {
                GameMode.Destroy => Destroy(i, target),
                GameMode.Jump => Jump(i),
                GameMode.Pvp => Race(i, useTime: false),
                GameMode.Time or GameMode.Trial when IsRace => Race(i, useTime: true),
                GameMode.Time or GameMode.Trial => Alone(i, target),
                GameMode.Stunt => Stunt(i),
                GameMode.Megaramp => Megaramp(i),
                _ => new Line("VICTORY", "", false),
            };
            bool lastRow = i == table.statisticUIList.Count - 1;
            // The mode pattern is one test joined to the first two by and. Jump, Stunt and
            // Megaramp keep their last row as built.
            if (lastRow && !line.IsPlayer && level.mode is GameMode.Destroy or GameMode.Pvp or GameMode.Time or GameMode.Trial)
                line = LastRow(line);
            hasPlayerRow |= line.IsPlayer;
            return line;
        }

        private Line LastRow(Line line)
        {
            // Once the player is placed, or if the game was not lost, the last row only loses its
            // title. Otherwise it becomes the player's, with a rank one past the last row index.
            if (hasPlayerRow || !IsGameOver)
                return line with { Title = "" };

            table.playerRank = table.statisticUIList.Count;
            return new Line(level!.mode == GameMode.Destroy ? "DESTROY" : "YOU", "WASTED", true);
        }

        private Line Destroy(int i, int target)
        {
            table.playerStats = Player?.GetValue(PlayerStatisticsId.BOXCOUNT) ?? 0;
            // The player takes the first row whose target is met. With targets 30, 20 and 10 and a
            // count of 25, row 0 shows 30 and row 1 shows the player with rank 1; this relies on
            // the highest target coming first.
            if (hasPlayerRow || table.playerStats < target)
                return new Line("DESTROY", Count(target), false);

            // More is better here, and a best of 0 or less means no record yet.
            if (level!.bestRecord <= 0 || level.bestRecord < table.playerStats)
                table.RecordBest(level, i);
            table.playerRank = i;
            return new Line("YOU", Count(table.playerStats), true);
        }

        private Line Jump(int i)
        {
            table.playerStats = Player?.GetValue(PlayerStatisticsId.MISSIONVALUE) ?? 0;
            int target = level!.missions[0].target;
            if (results[i].id != 1)
                return new Line("TARGET", "", false);

            // A jump is ranked by how far it flew, also beside other cars: where the player's row falls among them
            // says nothing of the jump, and gave a podium place to a jump that only just reached its lowest goal.
            int reached = level.missions.FindIndex(mission => table.playerStats >= mission.target);
            // The first mission whose target was met gives the rank: 250 against 300, 200 and 100
            // gives 1. The text still compares with the first target, as 250/300.
            table.playerRank = reached < 0 ? NoRank : reached;

            // A jump that reached no target has no rank to keep, and must not open the next level.
            if (reached >= 0)
                table.RecordRank(level, table.playerRank);

            return new Line("SCORE", Count(table.playerStats) + "/" + target.ToString(CultureInfo.InvariantCulture), true);
        }

        private Line Race(int i, bool useTime)
        {
            // Order counts from 0, so row i belongs to the racer in place i + 1.
            PlayerStatistics? racer = results.Find(each => each.order == i);
            // Lower is better for both measures. Adding 1 keeps a win at 1, apart from the 0 that
            // means no record.
            table.playerStats = useTime ? Player?.raceTime ?? 0 : (Player?.order ?? 0) + 1;
            if (racer is null)
                return new Line("", "", false);

            // A player's car that never reached the line is given a time far beyond the others, which is no time it drove.
            bool wasted = racer.id == 1 && IsGameOver && racer.raceTime >= GameplayController.GameOverTime;
            string time = wasted ? "WASTED" : FormatTime(racer.raceTime);
            if (racer.id != 1)
                return new Line(FirstName(UIRaceOrderItem.DriverOf(racer)), time, false);

            // A best is recorded only for a completed level, so a lost race cannot replace one.
            if (IsComplete && (level!.bestRecord <= 0 || level.bestRecord > table.playerStats))
                table.RecordBest(level, i);
            table.playerRank = i;
            return new Line("YOU", time, true);
        }

        private Line Alone(int i, int target)
        {
            float time = Player?.raceTime ?? 0;
            table.playerStats = time;
            // The first target time not exceeded is the player's row: 75 against 60, 80 and 100
            // lands on row 1. Later rows show their targets again.
            if (hasPlayerRow || time > target)
                return new Line("TIME", FormatTime(target), false);

            if (level!.bestRecord <= 0 || level.bestRecord > time)
                table.RecordBest(level, i);
            table.playerRank = i;
            return new Line("YOU", FormatTime(time), true);
        }

        private Line Stunt(int i)
        {
            PlayerStatistics racer = results[i];
            bool isPlayer = racer.id == 1;
            // A lost stunt gets the unfinished rank whichever row is built, and no rank is
            // recorded.
            if (IsGameOver)
            {
                table.playerRank = Unfinished;
            }
            else if (isPlayer)
            {
                table.playerRank = StuntRank(racer.timeOut, racer.maxTime);
                table.RecordRank(level!, table.playerRank);
            }

            return new Line("YOU", FormatTime(racer.raceTime), isPlayer);
        }

        private Line Megaramp(int i)
        {
            PlayerStatistics racer = results[i];
            bool isPlayer = racer.id == 1;
            table.playerStats = racer.raceTime;
            // There are no grades between: a completed run ranks 0, anything else is unfinished.
            // The rank is recorded from the player's row alone, so other rows cannot repeat it.
            if (!IsComplete)
            {
                table.playerRank = Unfinished;
                return new Line("YOU", "UNFINISHED", isPlayer);
            }

            table.playerRank = 0;
            if (isPlayer)
                table.RecordRank(level!, 0);
            return new Line("YOU", "FINISHED", isPlayer);
        }

        private static string Count(float value) => value.ToString("#0", CultureInfo.InvariantCulture);

        /// <summary>
        /// "Max Power" becomes "MAX"; a name that is empty or only spaces gives an empty title.
        /// </summary>
        private static string FirstName(string name) =>
            name.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.ToUpperInvariant() ?? "";
    }
}
