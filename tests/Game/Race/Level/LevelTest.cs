using Hangtime.Content;
using Hangtime.Content.Catalogues;

namespace Hangtime.Tests.Game.Race;

/// <summary>
/// A play scene as a level's author sets it up: the level controller, the player's car holder, the race board, the
/// countdown and the statistics, beside a layout on a flat whose ground is the finish.
/// </summary>
public abstract class LevelTest : GameTest
{
    protected LevelTest(Platform platform = Platform.Desktop)
        : base(platform: platform)
    {
        this.BootManagers(HubWithALevelOfEachMode());
        GameStateManager.OnGameStateChanged += (current, _, data) => Posted.Add((current, data));
    }

    /// <summary>Every state posted, with its data.</summary>
    protected List<(GameState State, object? Data)> Posted { get; } = [];

    protected static GameplayController Level => GameplayController.instance!;

    protected static PlayerStatistics Car => GameplayController.PlayerController!.statistics;

    protected static GameState State => GameStateManager.CurrentState;

    protected static DataManager HubWithALevelOfEachMode()
    {
        DataManager hub = Fixtures.Hub();
        hub.stageDatas = StageCatalogue.Of(
            Enum.GetValues<GameMode>().Where(mode => mode != GameMode.All).Select(mode => Fixtures.StageOf(mode, $"{mode}")));
        return hub;
    }

    /// <summary>The level of a mode, with missions by id and target, and a layout with its time-out and grid.</summary>
    protected static StageLevel Authored(
        GameMode mode, float timeOut = 0, int starts = 6, params (string Id, int Target)[] missions)
    {
        StageLevel level = Fixtures.Level($"{mode}");
        level.missions = [.. missions.Select(mission => new Mission { id = mission.Id, target = mission.Target })];
        Assets.Register(level.id, () => new Template(level.id, () => Layout(timeOut, starts)));
        return level;
    }

    protected static SceneObject Layout(float timeOut, int starts)
    {
        var map = new LevelMap { _timeOut = timeOut };
        var root = new SceneObject("Layout", map).Holding(
            new SceneObject("Ground", new BoxCollider { Size = new Vector3(200, 1, 400) })
                .At(0, -0.5f, 0).Tagged("End").OnLayer(GameLayers.Road));
        for (int i = 0; i < starts; i++)
        {
            var place = new SceneObject($"Start {i}").At(i * 5 - 12, 0.6f, 0);
            root.Holding(place);
            map.startPositions.Add(place.Transform);
        }

        return root;
    }

    /// <summary>Opens the play scene on the current level, and returns once the race is under way.</summary>
    protected void Start(StageLevel level)
    {
        Fixtures.Stages.currentLevel = level;
        GameStateManager.Init();
        Open();
        RunUntil(() => State == GameState.Play, limit: 20);
        RunFrames();
    }

    protected void Open() => LoadScene("Play", PlayScene, LoadMode.Additive);

    protected static void PlayScene(Scene scene)
    {
        var player = new Player();
        var board = new RacingManager();
        var countdown = new UICountdown();
        countdown.gamePlayOnGoEvent.Add(GameplayController.SetStartControl);
        scene.Add(
            new SceneObject("Gameplay", new GameplayController { _player = player, racingManager = board }),
            new SceneObject("Board", board),
            new SceneObject("Player", player),
            new SceneObject("Countdown", countdown),
            new SceneObject("Stats", new GameStats()));
    }

    /// <summary>Runs past the pause between the end of a level and its result.</summary>
    protected void AwaitResult() => RunFor(3.1f);
}
