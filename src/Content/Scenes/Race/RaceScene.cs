using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The scene every race is played in. The level brings its own layout; this holds what runs it: the level's
/// controller, the player's car holder, the race board, the cameras, the screens over the race, and a photo booth for
/// the picture of the gift that the end screen reveals.
/// </summary>
public static class RaceScene
{
    public const string Name = "Race";

    public static void Build(Scene scene)
    {
        var player = new Player();
        var board = new RacingManager();
        var controller = new GameplayController
        {
            _player = player,
            racingManager = board,
            groundLayer = LayerMask.Of(GameLayers.Road),
            defaultTimeScaleCurve = Curve.Linear((0, 0), (1, 1)),
        };
        SceneObject[] display = RaceDisplay.Build(out UIDashboard dashboard);
        scene.Add(
            new SceneObject("Gameplay", controller),
            new SceneObject("Player", player),
            new SceneObject("Board", board),
            new SceneObject("Statistics", new GameStats()),
            new SceneObject("Code", new RaceCode()),
            RaceCamera.Build().Owner,
            RaceControls.Build().Owner,
            PauseScreen.Build().Owner,
            Overlay("Countdown", 5, Countdown.Build(beforePlay: dashboard.ControlSettingStart)).Owner,
            EndScreen.Build().Owner,
            PhotoBooth.Stand(),
            Sounds.GameAudio.Music(Sounds.MusicTracks.Race, share: 0.5f),
            Effects.RaceEffects.Build());
        scene.Add(display);
    }
}
