using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>The megaramps, stunt runs and long jumps as the catalogue lists them and as their layouts are built.</summary>
public sealed class StuntLevelTests : GameTest
{
    public static TheoryData<string> Ids => [.. Courses.Select(course => course.Id)];

    public static TheoryData<string> JumpIds => [.. JumpLevels.All.Select(course => course.Id)];

    private static IEnumerable<StuntCourse> Courses =>
        MegarampLevels.All.Concat(StuntLevels.All).Concat(JumpLevels.All);

    [GameTheory]
    [MemberData(nameof(Ids))]
    public void EachLevelBuildsWithOneStartItsEndingAndDeepZones(string id)
    {
        StuntCourse course = Courses.Single(each => each.Id == id);
        bool jump = JumpLevels.All.Contains(course);
        Track track = course.Track();
        Action<SceneObject, TrackLayout> ending = jump ? (root, built) => JumpBands.Across(root, built, course.Ranks) : StuntLayout.FinishZone;
        LevelMap map = StuntLayout.Template(id, track.Build, course.TimeOut, ending).Copy();

        Assert.Single(map.startPositions);
        Assert.InRange(map.timeOut, 60, 120);
        var zones = map.Owner.AllBelow<ContactObject>().Where(each => each.Owner.Get<BoxCollider>() is { IsTrigger: true }).ToList();
        Assert.All(zones, zone => Assert.True(zone.Owner.Require<BoxCollider>().Size is { X: >= 5, Z: >= 5 }, $"{zone} is thin"));
        Assert.Equal(jump ? 0 : 1, zones.OfType<GameCompleteZone>().Count());
        Assert.Equal(jump, zones.OfType<AddMissionTarget>().Any());
        Assert.All(map.Owner.AllBelow<SetCarDownForce>(), setter => Assert.Equal(Tricks.AirDownForce, setter.downForce));
        Assert.Equal(track.Build().Course.Gaps.Count, map.Owner.AllBelow<SetCarDownForce>().Count());
    }

    [GameFact]
    public void ALongJumpScoresTheMetresToWhereTheCarFirstComesDownAndOnlyThat()
    {
        StuntCourse course = JumpLevels.All[0];
        TrackLayout track = course.Track().Build();
        var root = new SceneObject("Layout");
        JumpBands.Across(root, track, course.Ranks);
        List<AddMissionTarget> bands = [.. root.AllBelow<AddMissionTarget>()];
        (float lip, float landing) = track.Course.Gaps[0];

        Assert.Equal(MathF.Floor(landing - lip), bands[0].missionValue);
        Assert.All(bands.Zip(bands.Skip(1)), pair => Assert.Equal(JumpBands.Length, pair.Second.missionValue - pair.First.missionValue));
        Assert.All(bands, band => Assert.Equal(PlayerStatisticsId.MISSIONVALUE, band.statisticsId));
        Assert.InRange(bands[^1].missionValue, course.Ranks[0], 1000);

        // Coming down on one band closes the others, so rolling on after the landing scores nothing more.
        root.Enter();
        bands[3].playerOnly = false;
        Assert.True(bands[3].Contact(null));
        Assert.All(bands, band => Assert.Equal(0, band.hitTime));
    }

    [GameTheory]
    [MemberData(nameof(JumpIds))]
    public void EachRanksLineLiesWhereTheFirstBandThatEarnsTheRankBegins(string id)
    {
        StuntCourse course = JumpLevels.All.Single(each => each.Id == id);
        var root = new SceneObject("Layout");
        JumpBands.Across(root, course.Track().Build(), course.Ranks);
        root.Enter();
        List<AddMissionTarget> bands = [.. root.AllBelow<AddMissionTarget>()];
        List<Vector3> lines = [.. root.AllBelow<MeshRenderer>().Select(line => line.Owner.Transform.Position)];

        Assert.Equal(course.Ranks.Length, lines.Count);
        foreach ((int rank, Vector3 line) in course.Ranks.Zip(lines))
        {
            // Every band that a car coming down on the line could touch scores the rank, and none scores more than
            // the first that does: a car just short of the line earns less.
            float earns = bands.Where(band => band.missionValue >= rank).Min(band => band.missionValue);
            List<float> under = [.. bands.Where(band => Holds(band, line)).Select(band => band.missionValue)];
            Assert.Equal([earns], under);
        }

        static bool Holds(AddMissionTarget band, Vector3 point)
        {
            Vector3 local = band.Owner.Transform.PointToLocal(point), half = band.Owner.Require<BoxCollider>().Size / 2;
            return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
        }
    }

    [GameFact]
    public void TheStagesListTheLevelsInTheirOrderWithTheMissionsOfTheirModes()
    {
        StageDatas stages = Hangtime.Content.Catalogues.StageCatalogue.Build();
        foreach ((GameMode mode, IReadOnlyList<StuntCourse> courses) in new[]
        {
            (GameMode.Megaramp, MegarampLevels.All), (GameMode.Stunt, StuntLevels.All), (GameMode.Jump, JumpLevels.All),
        })
        {
            Stage stage = stages.list.Single(each => each.levels.FirstOrDefault()?.mode == mode);
            Assert.Equal(courses.Select(course => course.Id), stage.levels.Select(level => level.id));
            Assert.Equal([true, false, false, false], stage.levels.Select(level => level.isUnlocked));
            foreach (StageLevel level in stage.levels)
            {
                string[] expected = mode == GameMode.Jump ? ["rank_1", "rank_2", "rank_3"] : ["complete"];
                Assert.Equal(expected, level.missions.Select(mission => mission.id));
            }

            if (mode == GameMode.Jump)
            {
                Assert.All(stage.levels, level => Assert.True(level.missions[0].target > level.missions[1].target && level.missions[1].target > level.missions[2].target));
                Assert.All(stage.levels.Zip(stage.levels.Skip(1)), pair => Assert.True(pair.Second.missions[0].target > pair.First.missions[0].target));
            }
        }
    }
}
