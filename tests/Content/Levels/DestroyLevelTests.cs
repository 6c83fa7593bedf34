using Hangtime.Content.Catalogues;
using Hangtime.Content.Levels;

namespace Hangtime.Tests.Content;

/// <summary>The smash runs and the playgrounds, and the stages that hold them.</summary>
public sealed class DestroyLevelTests : GameTest
{
    public static TheoryData<string> Levels =>
        [.. LevelStages.Levels.Where(level => level.Mode is GameMode.Destroy or GameMode.Free).Select(level => level.Id)];

    [GameFact]
    public void SmashRunsRankTheMostCratesFirstAndEachPlaygroundHasAStageOfItsOwn()
    {
        List<Stage> stages = StageCatalogue.Build().list;
        StageLevel[] smashes = [.. stages.Single(stage => stage.levels is [{ mode: GameMode.Destroy }, ..]).levels];
        foreach (StageLevel level in smashes)
        {
            Assert.Equal(["rank_1", "rank_2", "rank_3"], level.missions.Select(mission => mission.id));
            int[] targets = [.. level.missions.Select(mission => mission.target)];
            Assert.True(targets.SequenceEqual(targets.OrderDescending().Distinct()), $"{level.id}: {string.Join(", ", targets)}");
        }

        Stage[] free = [.. stages.Where(stage => stage.levels.Any(level => level.mode == GameMode.Free))];
        Assert.NotEmpty(free);
        Assert.All(free, stage => Assert.Single(stage.levels));
        Assert.All(free, stage => Assert.Equal(["complete"], stage.levels[0].missions.Select(mission => mission.id)));
    }

    [GameTheory]
    [MemberData(nameof(Levels))]
    public void EachLayoutStartsOneCarAndEndsPastTheArch(string id)
    {
        SceneObject layout = Assets.Get<Template>(id)!.Copy();
        LevelMap map = layout.Require<LevelMap>();
        Assert.Single(map.startPositions);
        Assert.True(map.waypoints!.Count > 125, $"{id}: the path has only {map.waypoints.Count} points");

        Vector3 start = map.startPositions[0].Position;
        bool playground = layout.GetBelow<GameCompleteZone>() is not null;
        ControlSetter[] setters = [.. layout.AllBelow<ControlSetter>()];
        if (playground)
        {
            // Its finish zone ends it: it neither waits for the car to rest nor stops it short.
            Assert.DoesNotContain(setters, setter => setter.Owner.Name is "Result check" or "Quick stop");
        }
        else
        {
            // The level is judged once the car has passed the arch, and the car then brakes hard to let it rest.
            Assert.Equal(2, setters.Length);
            Assert.All(setters, setter => Assert.True(Vector3.Distance(setter.Transform.Position, start) > 400));
        }
    }
}
