/*
 * Checks the megaramp, stunt and jump entries of LevelStages.Levels from three sides: the level
 * built from each entry's template, the scoring bands that JumpBands.Across lays along a track,
 * and the missions in the built stage catalogue. The theories pass level ids and look each entry
 * up again with LevelStages.Find, so a level added in one of these modes is tested without a
 * change here. The band tests lay their bands on a bare root, which keeps the rest of a level out
 * of what they count.
 */
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>The megaramps, stunt runs and long jumps as the catalogue lists them and as their layouts are built.</summary>
public sealed class StuntLevelTests : GameTest
{
    public static TheoryData<string> Ids => [.. Courses.Select(course => course.Id)];

    public static TheoryData<string> JumpIds => [.. Jumps.Select(course => course.Id)];

    private static IEnumerable<LevelEntry> Courses =>
        LevelStages.Levels.Where(level => level.Mode is GameMode.Megaramp or GameMode.Stunt or GameMode.Jump);

    /// <summary>
    /// Keeps the order of the catalogue, so First picks the earliest jump listed.
    /// </summary>
    private static IEnumerable<LevelEntry> Jumps => LevelStages.Levels.Where(level => level.Mode == GameMode.Jump);

    [GameTheory]
    [MemberData(nameof(Ids))]
    public void EachLevelBuildsWithOneStartItsEndingAndDeepZones(string id)
    {
        LevelEntry course = LevelStages.Find(id)!;
        bool jump = course.Mode == GameMode.Jump;
        LevelMap map = course.Template().Copy();

        Assert.Single(map.startPositions);
        Assert.InRange(map.timeOut, 60, 120);
        // A contact whose object has no box collider fails the pattern and drops out, so the
        // Require in the next check finds its collider.
        var zones = map.Owner.AllBelow<ContactObject>().Where(each => each.Owner.Get<BoxCollider>() is { IsTrigger: true }).ToList();
        Assert.All(zones, zone => Assert.True(zone.Owner.Require<BoxCollider>().Size is { X: >= 5, Z: >= 5 }, $"{zone} is thin"));
        Assert.Equal(jump ? 0 : 1, zones.OfType<GameCompleteZone>().Count());
        Assert.Equal(jump, zones.OfType<AddMissionTarget>().Any());
        Assert.All(map.Owner.AllBelow<SetCarDownForce>(), setter => Assert.Equal(Tricks.AirDownForce, setter.downForce));
        // One setter is due for each gap. The check above passes on an empty sequence, so this
        // count is what catches a gap left without its setter.
        Assert.Equal(course.Track().Course.Gaps.Count, map.Owner.AllBelow<SetCarDownForce>().Count());
    }

    [GameFact]
    public void ALongJumpScoresTheMetresToWhereTheCarFirstComesDownAndOnlyThat()
    {
        LevelEntry course = Jumps.First();
        TrackLayout track = course.Track();
        var root = new SceneObject("Layout");
        JumpBands.Across(root, track, course.RankTargets);
        List<AddMissionTarget> bands = [.. root.AllBelow<AddMissionTarget>()];
        (float lip, float landing) = track.Course.Gaps[0];

        // The first band is worth the gap in whole metres, rounded down: a lip at 100 and a
        // landing at 160.7 would give 60.
        Assert.Equal(MathF.Floor(landing - lip), bands[0].missionValue);
        Assert.All(bands.Zip(bands.Skip(1)), pair => Assert.Equal(JumpBands.Length, pair.Second.missionValue - pair.First.missionValue));
        Assert.All(bands, band => Assert.Equal(PlayerStatisticsId.MISSIONVALUE, band.statisticsId));
        // If the last band fell short of RankTargets[0], no landing could earn that rank.
        Assert.InRange(bands[^1].missionValue, course.RankTargets[0], 1000);

        // Coming down on one band closes the others, so rolling on after the landing scores nothing more.
        root.Enter();
        // Lets the contact below be made with null in place of a car.
        bands[3].playerOnly = false;
        Assert.True(bands[3].Contact(null));
        Assert.All(bands, band => Assert.Equal(0, band.hitTime));
    }

    [GameTheory]
    [MemberData(nameof(JumpIds))]
    public void EachRanksLineLiesWhereTheFirstBandThatEarnsTheRankBegins(string id)
    {
        int[] ranks = LevelStages.Find(id)!.RankTargets;
        var root = new SceneObject("Layout");
        JumpBands.Across(root, LevelStages.Find(id)!.Track(), ranks);
        root.Enter();
        List<AddMissionTarget> bands = [.. root.AllBelow<AddMissionTarget>()];
        List<Vector3> lines = [.. root.AllBelow<MeshRenderer>().Select(line => line.Owner.Transform.Position)];

        // Zip stops at the shorter list, so without this count a rank that has no line would go
        // unchecked.
        Assert.Equal(ranks.Length, lines.Count);
        foreach ((int rank, Vector3 line) in ranks.Zip(lines))
        {
            // Every band that a car coming down on the line could touch scores the rank, and none scores more than
            // the first that does: a car just short of the line earns less.
            float earns = bands.Where(band => band.missionValue >= rank).Min(band => band.missionValue);
            // With bands worth 60, 70 and 80 and a rank at 65, the line must lie in the 70 band
            // alone. Holds counts the edges as inside, so a line on the border of 60 and 70 would
            // list both and fail.
            List<float> under = [.. bands.Where(band => Holds(band, line)).Select(band => band.missionValue)];
            Assert.Equal([earns], under);
        }

        static bool Holds(AddMissionTarget band, Vector3 point)
        {
            // Measured in the band's own space, so a turned band is judged along its own sides.
            // Height is ignored, and the box is taken as centred on its object.
            Vector3 local = band.Owner.Transform.PointToLocal(point), half = band.Owner.Require<BoxCollider>().Size / 2;
            return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
        }
    }

    [GameFact]
    public void EachModesMissionsAskWhatItRanksByAndALongJumpAsksMoreThanTheOneBefore()
    {
        StageDatas stages = Hangtime.Content.Catalogues.StageCatalogue.Build();
        foreach (GameMode mode in new[] { GameMode.Megaramp, GameMode.Stunt, GameMode.Jump })
        {
            // A stage is known by the mode of its first level. One without levels gives null and
            // matches no mode, and two stages of the same mode make Single throw.
            Stage stage = stages.list.Single(each => each.levels.FirstOrDefault()?.mode == mode);
            foreach (StageLevel level in stage.levels)
            {
                string[] expected = mode == GameMode.Jump ? ["rank_1", "rank_2", "rank_3"] : ["complete"];
                Assert.Equal(expected, level.missions.Select(mission => mission.id));
            }

            if (mode == GameMode.Jump)
            {
                // The targets fall strictly from rank_1 to rank_3, so rank_1 is the hardest to
                // earn.
                Assert.All(stage.levels, level => Assert.True(level.missions[0].target > level.missions[1].target && level.missions[1].target > level.missions[2].target));
                Assert.All(stage.levels.Zip(stage.levels.Skip(1)), pair => Assert.True(pair.Second.missions[0].target > pair.First.missions[0].target));
            }
        }
    }
}
