using Hangtime.Content.Catalogues;
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>Every level laid on a race track, and the stages that hold them.</summary>
public sealed class RaceLevelTests : GameTest
{
    /// <summary>The levels raced on a race track: the races, the time runs and the trials.</summary>
    public static TheoryData<string> Tracks =>
        [.. LevelStages.Levels.Where(level => level.Mode is GameMode.Pvp or GameMode.Time or GameMode.Trial).Select(level => level.Id)];

    [GameTheory]
    [MemberData(nameof(Tracks))]
    public void TheRoadNeverRunsIntoItselfAndNothingOfTheSceneryStandsOnIt(string id)
    {
        LevelEntry entry = LevelStages.Find(id)!;
        string name = entry.Name;
        TrackLayout level = entry.Track();
        IReadOnlyList<Station> stations = level.Course.Stations;
        float clear = stations[0].HalfWidth * 2 + 5;
        for (int i = 0; i < stations.Count; i += 2)
        {
            for (int j = i + 1; j < stations.Count; j += 2)
            {
                Station a = stations[i], b = stations[j];
                if (b.Distance - a.Distance < clear * 3)
                    continue;
                bool close = Vector2.Distance(a.Centre.XZ, b.Centre.XZ) < clear && MathF.Abs(a.Centre.Y - b.Centre.Y) < 8;
                Assert.False(close, $"{name}: the road at {a.Distance:0} m runs into itself at {b.Distance:0} m");
            }
        }

        // Every world is tried on every course. Cloud heaps lie far under a raised road, and only what stands near
        // the road's height could be in its way.
        var plain = new Material("Plain");
        foreach (Landscape landscape in new[] { Landscape.Desert, Landscape.Harbour, Landscape.Sky })
        {
            foreach (SceneObject thing in landscape.Scenery(level.Course, plain))
            {
                Vector3 at = thing.Transform.Position;
                if (at.Y < landscape.Elevation - 10 && landscape.Elevation > 0)
                    continue;
                Assert.True(level.Course.Clearance(at) > 1, $"{name}: {thing.Name} stands on the road at {at}");
                if (ReachOverTheRoad(level.Course, thing) is { } over)
                    Assert.Fail($"{name}, {landscape}: {thing.Name} at {at} reaches over the road at {over}");
            }
        }
    }

    /// <summary>
    /// A point of the thing's lower part that lies over the road, if any: a long piece set down at a slant beside the
    /// road can reach onto it from a spot that is itself clear. A lamp's arm may hang over the road, high up, and
    /// paving lies flat under it.
    /// </summary>
    private static Vector3? ReachOverTheRoad(Course course, SceneObject thing)
    {
        const float Flat = 0.3f, Low = 4;
        if (thing.Get<MeshRenderer>() is not { Mesh: var mesh })
            return null;
        Vector3 at = thing.Transform.Position;
        Vector3 far = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max));
        if (course.Clearance(at) > new Vector2(far.X, far.Z).Length())
            return null;
        foreach (Vertex vertex in mesh.Vertices)
        {
            Vector3 point = thing.Transform.PointToWorld(vertex.Position);
            if (point.Y > at.Y + Flat && point.Y < at.Y + Low && course.Clearance(point) < 0)
                return point;
        }

        return null;
    }

    /// <summary>
    /// The result table puts the player in the first row whose time it beat, so the times must run from the best down;
    /// a trial's time to beat heads them.
    /// </summary>
    [GameFact]
    public void TimedLevelsRankByTimesThatRunFromTheBestDownAndATrialsTableIsHeadedByItsTimeToBeat()
    {
        StageDatas stages = StageCatalogue.Build();
        foreach (StageLevel level in stages.list.SelectMany(stage => stage.levels).Where(level => level.mode is GameMode.Time or GameMode.Trial))
        {
            Assert.Equal(["complete", "rank_1", "rank_2", "rank_3"], level.missions.Take(4).Select(mission => mission.id));
            int[] times = [.. level.missions.Skip(1).Take(3).Select(mission => mission.target)];
            Assert.True(times[0] < times[1] && times[1] < times[2], level.id);
            int beat = level.missions[0].target;
            Assert.True(level.mode == GameMode.Trial ? beat == times[2] : beat == 0, level.id);
            Assert.Equal(times[2], UITimeToBeat.TimeToBeat(level));
        }
    }

    /// <summary>
    /// A run against the clock ends as the car crosses the line, in a zone deep enough that no step jumps it; and
    /// under a road high over the clouds, a car that falls from anywhere is caught and put back.
    /// </summary>
    [GameFact]
    public void ATimedRunEndsInAZoneJustPastTheLineAndASkyTrackCatchesACarThatFallsAnywhere()
    {
        TrackLayout sky = SkyRibbon.Build();
        SceneObject timed = RaceLayout.Template("timed", () => sky, 60, finishZone: true).Build();
        GameCompleteZone finish = Assert.Single(timed.AllBelow<GameCompleteZone>());
        Vector3 along = finish.Transform.Position - sky.Finish.Pose.Position;
        Assert.InRange(Vector3.Dot(along, sky.Finish.Pose.Rotation * Vector3.Forward), 2, 6);
        Assert.True(finish.Owner.Require<BoxCollider>().Size.Z >= 5);

        Station anywhere = sky.Course.At(sky.Length / 3);
        Vector3 below = (anywhere.Centre + (anywhere.Right with { Y = 0 }).Unit * 60) with { Y = 20 };
        Assert.Contains(timed.AllBelow<TeleportZone>(), zone =>
            zone.Owner.Require<BoxCollider>() is var box && MathF.Abs(below.X - zone.Transform.Position.X) < box.Size.X / 2
            && MathF.Abs(below.Z - zone.Transform.Position.Z) < box.Size.Z / 2
            && MathF.Abs(below.Y - zone.Transform.Position.Y) < box.Size.Y / 2);

        SceneObject race = RaceLayout.Template("race", CanyonRun.Build, 60).Build();
        Assert.Empty(race.AllBelow<GameCompleteZone>());
    }
}
