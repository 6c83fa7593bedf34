using Hangtime.Content.Catalogues;
using Hangtime.Content.Levels;

namespace Hangtime.Tests.Content;

/// <summary>Every level's entry, whatever its mode, and the stages that list them.</summary>
public sealed class LevelEntryTests : GameTest
{
    public static TheoryData<string> Ids => [.. LevelStages.Levels.Select(level => level.Id)];

    /// <summary>A level missing any part of itself fails here, rather than in front of a player.</summary>
    [GameTheory]
    [MemberData(nameof(Ids))]
    public void EachLevelIsWholeAndItsLayoutIsKnownUnderItsId(string id)
    {
        LevelEntry level = LevelStages.Find(id)!;
        Assert.Matches("^[a-z][a-z0-9_]*$", level.Id);
        Assert.False(string.IsNullOrWhiteSpace(level.Name), id);
        Assert.NotEmpty(level.Goals);
        Assert.True(level.TimeOut > 0, id);
        if (level.Car is { } car)
            Assert.Contains(car, VehicleCatalogue.Build().list.Select(vehicle => vehicle.id));

        LevelMap map = Assets.Get<Template>(id)!.Copy().Require<LevelMap>();
        Assert.NotEmpty(map.startPositions);
        Assert.NotEmpty(map.checkPoints);
        Assert.True(map.waypoints!.Count > 1, id);
        Assert.Equal(level.TimeOut, map.timeOut);
    }

    /// <summary>Saves know a level by its id and a stage by its place, and a new player starts on the first race.</summary>
    [GameFact]
    public void IdsAreUniqueTheFirstLevelIsTheFirstRaceAndEachStageOpensOnlyItsFirstLevel()
    {
        List<string> ids = [.. LevelStages.Levels.Select(level => level.Id)];
        Assert.Equal(ids.Distinct(), ids);

        StageDatas stages = StageCatalogue.Build();
        Assert.Equal(("canyon_run", GameMode.Pvp), (stages.list[0].levels[0].id, stages.list[0].levels[0].mode));
        Assert.All(stages.list, stage => Assert.Equal(stage.levels.Select((_, place) => place == 0), stage.levels.Select(level => level.isUnlocked)));
        Assert.Equal(LevelStages.Levels.Select(level => (level.Id, level.Mode)), stages.list.SelectMany(stage => stage.levels).Select(level => (level.id, level.mode)));
    }

    [GameFact]
    public void AStageThatMixesModesOrHoldsNoLevelIsRefused()
    {
        var mixed = Assert.Throws<InvalidOperationException>(() => StageCatalogue.Build([[CanyonRun.Entry, HarbourDash.Entry]]));
        Assert.Contains("harbour_dash (Time)", mixed.Message);
        Assert.Throws<InvalidOperationException>(() => StageCatalogue.Build([[]]));
    }
}
