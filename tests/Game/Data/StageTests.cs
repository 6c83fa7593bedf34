/*
 * Levels are walked through, unlocked, tried and chosen on the stages from Hub: race1 to race3 in
 * the first, ramp1 and ramp2 in the second. Most saving is imitated in memory by passing a
 * saveDataList to UpdateFromSaveData, on the same StageDatas or, through Relaunched, on a fresh
 * clone. Only the crash test goes through the data folder and a LaterLaunch.
 */
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class StageTests : GameTest
{
    public StageTests() => this.BootManagers(Hub());

    [GameFact]
    public void NextRunsAcrossStagesAndWrapsWhilePreviousKeepsToItsStage()
    {
        string[] ids = ["race1", "race3", "ramp1", "ramp2"];

        Assert.Equal(["race2", "ramp1", "ramp2", "race1"], ids.Select(id => Stages.GetNextLevel(Level(id)).id));
        Assert.Equal([null, "race2", null, "ramp1"], ids.Select(id => Stages.GetPrevLevel(Level(id))?.id));
        // An id that no level has gives the first level, not null.
        Assert.Equal(("ramp2", "race1"), (Stages.GetLevelById("ramp2").id, Stages.GetLevelById("gone").id));
        // The index counts from zero across stages, so ramp2 after three races and ramp1 is 4,
        // while its description numbers it 002 within its own stage.
        Assert.Equal(
            ("stage_2", "MEGARAMP 002", 4), (Stages.list[1].id, Level("ramp2").description, Level("ramp2").index));
    }

    [GameFact]
    public void AMergeOpensALevelOnlyAfterThePreviousOneOfItsModeIsPassed()
    {
        // With race2 turned into a Jump level, race3 looks back past it to race1, which has a
        // rank, and opens. ramp2 was unlocked by hand but ramp1 has no rank, so the merge shuts it
        // again.
        Level("race2").mode = GameMode.Jump;
        Level("race1").currentRank = 3;
        Level("ramp2").isUnlocked = true;

        Stages.UpdateFromSaveData(Stages.saveDataList);

        Assert.Equal(
            [true, true, true, true, false],
            Stages.list.SelectMany(stage => stage.levels).Select(level => level.isUnlocked));
    }

    [GameFact]
    public void AnOlderSaveDoesNotTakeBackARenewedTrial()
    {
        Level("race3").timeTrial = Clock.Now.AddHours(-1);
        DataManager.Save();
        Level("race3").timeTrial = Clock.Now.AddHours(24);
        // Only the expired trial went through DataManager.Save. The renewal is followed by no such
        // call, so these frames must be enough for it to reach the folder, and the relaunch must
        // prefer it to the older save.
        RunFrames();

        Sandbox.Call(RelaunchAfterACrash, DataFolder);

        static void RelaunchAfterACrash(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            Assert.True(Level("race3").isTrial);
        }
    }

    [GameFact]
    public void TheLevelLastChosenIsTheOneFoundAtTheNextLaunch()
    {
        Stages.currentLevel = Level("ramp1");
        Stages.currentLevel = Level("race2");

        // The second stage's choice is only a flag until that stage is next read.
        StageDatas next = Relaunched(Stages);
        next.currentLevel = next.list[1].levels[1];

        Assert.Equal("ramp2", Relaunched(next).currentLevel?.id);
    }

    [GameFact]
    public void TheMissionIsTheFirstWhoseTargetIsHighEnoughOrElseTheFirst()
    {
        StageLevel level = Level("race1");
        Assert.Equal(0, level.GetRewardValue(CurrencyType.Soft));
        level.missions = [new() { target = 1 }, new() { target = 3 }];

        // For 2, target 1 is too low and 3 is taken. No target reaches 5, so the first mission
        // answers, with target 1.
        Assert.Equal((3, 1), (level.GetMission(2)!.target, level.GetMission(5)!.target));
        Assert.Equal((100f, 0f), (level.GetRewardValue(CurrencyType.Level), level.GetRewardValue(CurrencyType.Hard)));
    }

    /// <summary>
    /// Stands in for a relaunch without touching the disk: the saved list is merged into a clone,
    /// not into the authored catalogue itself.
    /// </summary>
    private static StageDatas Relaunched(StageDatas before)
    {
        StageDatas after = DataManager.instance!.stageDatas.Clone();
        after.UpdateFromSaveData(before.saveDataList);
        return after;
    }
}
