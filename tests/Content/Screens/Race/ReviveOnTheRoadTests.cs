using Hangtime.Content.Levels;
using Hangtime.Content.Screens;
using Hangtime.Content.Tracks;
using Hangtime.Tests.Game.Race;
using Fixtures = Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Content;

/// <summary>
/// A race lost on the road and revived: the offer says the car goes on from where it stopped, and the race display
/// comes back as the race stands.
/// </summary>
public sealed class ReviveOnTheRoadTests : LevelTest
{
    private static PlayerControllerBase Racer => GameplayController.PlayerController!;

    [GameFact]
    public void TheCarGoesOnFromWhereItStoppedWithEveryRacerInTheStandings()
    {
        Open(timeOut: 14, straight: 900);
        Controls.Press(Control.W);
        RunUntil(() => State == GameState.WaitGameOver, limit: 20);
        Controls.Release(Control.W);
        float stopped = Racer.pointController!.currentDistance;
        Assert.True(stopped > 200, $"Only {stopped} m along when the time ran out");

        Revive();

        Assert.InRange(Racer.pointController.currentDistance, stopped - 30, stopped + 5);
        UIRaceOrderController standings = World.Find<UIRaceOrderController>()!;
        Assert.Equal(RacingManager.vehicleStatistics.Count, standings.items.Count(row => row.Owner.InPlay));
    }

    /// <summary>Every rival has finished, so the car is last whether the racers are sorted by time or by distance.</summary>
    [GameFact]
    public void ACarLeftLastReadsLastAfterTheRevive()
    {
        Open(timeOut: 25, straight: 150);
        RunUntil(() => State == GameState.WaitGameOver, limit: 30);

        Revive();

        Assert.Equal(RacingManager.vehicleStatistics.Count - 1, Racer.statistics.order);
        Assert.Equal(
            UIRankInfo.RankToString(Racer.statistics.order + 1, toUpper: false), World.Find<PlayerOrderBringer>()!.cache);
    }

    /// <summary>A race with its display on a straight, with a gate early on that a driven car soon passes.</summary>
    private void Open(float timeOut, float straight)
    {
        Func<TrackLayout> track = () => new Track(Landscape.Desert, width: 16, "Straight")
            .Straight(60).Checkpoint().Straight(straight).Finish(runOff: 100).Build();
        StageLevel level = Fixtures.Level($"{GameMode.Pvp}");
        level.missions = [new Mission { id = "complete" }, new Mission { id = "rank_1" }];
        Assets.Register(level.id, () => RaceLayout.Template(level.id, track, timeOut));
        Fixtures.Stages.currentLevel = level;
        GameStateManager.Init();
        LoadScene("Play", scene =>
        {
            PlayScene(scene);
            scene.Add(RaceDisplay.Build());
        }, LoadMode.Additive);
        RunUntil(() => State == GameState.Play, limit: 20);
    }

    private void Revive()
    {
        AwaitResult();
        Assert.Equal(GameState.GameOver, State);
        GameStateManager.Revice(false);
        RunFrames(3);
        Assert.Equal(GameState.Play, State);
    }
}
