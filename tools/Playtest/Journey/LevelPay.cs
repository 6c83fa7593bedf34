using System.Globalization;

namespace Hangtime.Playtest.Journey;

/// <summary>
/// What a level paid the player, beside what the same level pays for a win, by the reward rule that the result screen
/// itself uses. The game's economy is reckoned on a player who wins, so that one race lost by luck, a stronger rival
/// or a new car on the grid does not decide whether the winnings buy a second car.
/// </summary>
/// <param name="Rank">The place, 0 being first; <see cref="UIStatistics.NoRank"/> for a car that never came home.</param>
/// <param name="Paid">Into the purse, multiplier and all.</param>
/// <param name="ForAWin">What the level pays in first place, with the same bonus and the same multiplier.</param>
internal sealed record LevelPay(string Level, int Rank, int Paid, int ForAWin)
{
    public bool Won => Rank == 0;

    /// <summary>The pay itself after a win; after any other end, what a win would have paid.</summary>
    public int Reckoned => Won ? Paid : ForAWin;

    /// <summary>Read off the result screen once it shows the reward and before it is taken.</summary>
    /// <param name="multiplier">What the button that the player takes multiplies the reward by.</param>
    public static LevelPay OnScreen(UIResult result, int multiplier)
    {
        StageLevel level = result.lastStageLevel ?? throw new JourneyFailure("the result screen names no level");
        int rank = result.playerRank;

        // A reckoning from the rule holds only while the screen pays by that rule.
        int byRule = UIResult.LevelReward(rank, level.index);
        if (result.levelRewardValue != byRule)
        {
            throw new JourneyFailure(
                $"{level.id} paid {result.levelRewardValue} for {Place(rank)}, where the reward rule gives {byRule}");
        }

        int forAWin = (UIResult.LevelReward(0, level.index) + result.bounusRewardValue) * multiplier;
        return new LevelPay(level.id, rank, result.totalRewardValue * multiplier, forAWin);
    }

    /// <summary>Which figure the reckoning takes, and why.</summary>
    public override string ToString() => Won
        ? $"{Paid}, paid for a win of {Level}"
        : $"{ForAWin}, what a win of {Level} pays ({Place(Rank)} paid {Paid})";

    private static string Place(int rank) => rank is >= 0 and < UIStatistics.NoRank
        ? "place " + (rank + 1).ToString(CultureInfo.InvariantCulture)
        : "a loss";
}
