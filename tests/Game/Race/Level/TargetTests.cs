/*
 * Checks how a level's missions are turned into goals, and how those goals judge a score. Built
 * passes a short mission list through SetupTarget, and Describe flattens a goal into text so that
 * its kind, thresholds and optional flag compare in one go. Tests then feed scores with
 * UpdateTarget and read the stars and the pass result.
 */
using static GameplayController;

namespace Hangtime.Tests.Game.Race;

public sealed class TargetTests
{
    [Fact]
    public void ARaceGetsALapGoalThatDecidesAndAnOptionalPlaceGoalWithStars()
    {
        // The three rank missions merge into one goal, the completion mission becomes a goal of
        // one lap although its own number is 0, and the unknown id x is dropped.
        ModeData race = Built(GameMode.Pvp, ("complete", 0), ("rank_1", 0), ("rank_2", 1), ("rank_3", 2), ("x", 9));
        Assert.Equal(
            "CompleteTrack [1] False summary, RaceOrder [0 1 2] True",
            string.Join(", ", race.targets.Select(Describe)));
        Assert.Equal([3, 2, 1], race.targets[1].stars);

        // Nothing has been reported yet, so the race is not passed. One lap then passes it, and
        // place 1 meets the second threshold, which is worth two stars.
        Assert.Equal(0, race.IsPass(false));
        race.targets[0].UpdateTarget(1);
        race.targets[1].UpdateTarget(1);
        Assert.Equal((1, 2), (race.IsPass(false), race.GetStar()));
    }

    [Theory]
    [InlineData(GameMode.Destroy, 7, 1, 2, false)]
    [InlineData(GameMode.Destroy, 12, 0, 3, true)]
    [InlineData(GameMode.Jump, 2, -1, 0, false)]
    [InlineData(GameMode.Stunt, 4, 2, 1, false)]
    [InlineData(GameMode.Time, 8, 0, 3, true)]
    [InlineData(GameMode.Time, 11, -1, 0, false)]
    public void AScoreReachesTheFirstThresholdItMeets(
        GameMode mode, float value, int reached, int stars, bool completed)
    {
        // The rank goal is the last in the list. Destroy wants a score at or above a threshold, so
        // 7 misses 10 but meets 6, index 1. Time wants one at or below it, so 8 meets 10 at once
        // and 11 meets none, giving -1 and no stars. Reaching index 1 or 2 does not count as
        // completed.
        LevelTarget rank = Built(mode, ("rank_1", 10), ("rank_2", 6), ("rank_3", 3)).targets[^1];
        rank.UpdateTarget(value);
        Assert.Equal((reached, stars, completed), (rank.currentTarget, rank.GetStar(), rank.IsCompleted()));
    }

    [Theory]
    [InlineData(GameMode.Destroy, "Destroy [10] False")]
    [InlineData(GameMode.Jump, "JumpCrash [10] False")]
    [InlineData(GameMode.Trial, "Time [10] True")]
    [InlineData(GameMode.Megaramp, "CompleteTrack [10] True")]
    public void EachModeMakesItsOwnKindOfRankGoal(GameMode mode, string goal)
    {
        ModeData data = Built(mode, ("rank_1", 10));
        Assert.Equal(goal, Describe(data.targets[^1]));
        // A trial also takes its threshold as the race time; the other modes here leave that at 0.
        Assert.Equal(mode == GameMode.Trial ? 10 : 0, data.reveseRaceTime);
    }

    [Fact]
    public void AGoalWithoutThresholdsIsNeverCompletedAndTwoCompleteMissionsRepeatTheLapGoal()
    {
        ModeData data = Built(GameMode.Destroy, ("complete", 0), ("complete", 0));
        // The second completion mission adds the same object again rather than a new goal. The
        // last entry is the rank goal, which has no thresholds and so cannot be completed.
        Assert.Same(data.targets[0], data.targets[1]);
        Assert.False(data.targets[^1].IsCompleted());
    }

    /// <summary>
    /// Controls combine as bits: gas 1 and steering 2 make 3, brake 8 and shield 32 make 40. None
    /// adds nothing, Full sets all bits and so gives -1, and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { CarControlSetting.Gas, CarControlSetting.Steering }, 3)]
    [InlineData(new[] { CarControlSetting.Brake, CarControlSetting.None, CarControlSetting.Shield }, 40)]
    [InlineData(new[] { CarControlSetting.Nitro, CarControlSetting.Full }, -1)]
    [InlineData(new CarControlSetting[0], 0)]
    public void AListOfControlsMakesOneWord(CarControlSetting[] settings, int word) =>
        Assert.Equal(word, SettingToControlFlag(settings));

    private static ModeData Built(GameMode mode, params (string Id, int Target)[] missions)
    {
        // The mode is set on the data as well as on the level handed to SetupTarget, so the two
        // agree.
        var data = new ModeData { mode = mode };
        data.SetupTarget(new StageLevel
        {
            mode = mode,
            missions = [.. missions.Select(mission => new Mission { id = mission.Id, target = mission.Target })],
        });
        return data;
    }

    /// <summary>
    /// The summary flag is written out for lap goals alone, so a flagged goal of another kind would
    /// not show it.
    /// </summary>
    private static string Describe(LevelTarget target) =>
        $"{target.target} [{string.Join(' ', target.values)}] {target.optional}{(target.isSummary && target.target == LevelTargetType.CompleteTrack ? " summary" : "")}";
}
