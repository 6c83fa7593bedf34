/*
 * Checks three presentation services through the scene objects they produce: pooled explosions,
 * minimap markers and the music's volume scaling. Each test spawns its own manager, drives it
 * through static calls and then reads children, positions or volumes after some frames.
 */
namespace Hangtime.Tests.Game;

public class PresentationServicesTests : GameTest
{
    [GameFact]
    public void ExplosionsComeFromThePoolFollowTheirParentAndGoBackAfterTheirLife()
    {
        // The money effect's pool is empty, so every child counted under the manager is an
        // explosion.
        var fx = new FxManager
        {
            explosionFx = new() { amount = 2, template = new Template("Explosion", () => new SceneObject("Explosion")) },
            collectMoneyFx = new() { amount = 0 },
        };
        SceneObject car = Spawn().At(5, 0, 5);
        Spawn(fx);
        RunFrames();
        Assert.Equal(2, fx.Transform.Children.Length);

        // Three explosions from a pool of two force it to grow, and the extra one is kept: three
        // inactive children remain at the end.
        for (int i = 0; i < 3; i++)
            FxManager.PlayExplosionFx(new Vector3(5, 1, 5), car.Transform, liveTime: 3);
        car.At(9, 0, 5);
        RunFrames();

        Assert.Equal(3, car.Transform.Children.Length);
        // The explosion was placed 1 above the car, at (5, 1, 5), and keeps that offset when the
        // car moves to X 9.
        Near.Equal(new Vector3(9, 1, 5), car.Transform.Children[0].Position);
        RunFor(3);
        Assert.Empty(car.Transform.Children.ToArray());
        Assert.Equal(3, fx.Transform.Children.ToArray().Count(child => !child.Owner.Active));
    }

    [GameFact]
    public void MarkersFollowTheCarsAboveTheMapAndTheMapCameraFollowsThePlayer()
    {
        SceneObject player = Spawn().At(10, 3, 20), bot = Spawn().At(-4, 2, 7).Turned(yaw: 90);
        MiniMapController.RegisterTrack(player.Transform, isPlayer: true);

        SceneObject eye = Spawn().At(0, 80, 0), map = Spawn().At(0, 12, 0);
        var mini = new MiniMapController
        {
            _cameraTransform = eye.Transform,
            miniMap = map.Transform,
            playerMarkerTemplate = new Template("Player marker", () => new SceneObject("Marker")),
            botMarkerTemplate = new Template("Bot marker", () => new SceneObject("Marker")),
        };
        Spawn(mini);
        RunFrames();
        // The player was already registered before the minimap existed; registering again must not
        // give a second marker.
        MiniMapController.RegisterTrack(player.Transform, isPlayer: true);
        MiniMapController.RegisterTrack(bot.Transform, isPlayer: false);
        player.At(30, 3, 40);
        RunFrames();

        Transform[] markers = mini.Transform.Children.ToArray();
        // Markers take X and Z from the cars but their height from the map, 12 + 1 = 13; the
        // camera likewise keeps its own height of 80.
        Assert.Equal([new Vector3(30, 13, 40), new Vector3(-4, 13, 7)], markers.Select(marker => marker.Position));
        Near.Equal(Vector3.UnitX, markers[1].Forward);
        Assert.Equal(new Vector3(30, 80, 40), eye.Transform.Position);
    }

    [GameFact]
    public void ScalingTheMusicFadesItsSourceAndLeavesThePlayersVolume()
    {
        // Called before a manager exists, this must neither fail nor leave a scale behind.
        MusicManager.ScaleVolume(0.5f, 1.5f);
        var source = new SoundSource { Volume = 0.75f };
        Spawn(source, new MusicManager());
        RunFrames();

        MusicManager.ScaleVolume(0.5f, 1.5f);
        RunFor(0.75f);
        Assert.InRange(source.Volume, 0.38f, 0.7f);
        RunFor(0.8f);

        // The source ends at 0.75 × 0.5 = 0.375, while the player's own setting stays at 0.75.
        Assert.Equal((0.375f, 0.75f), (source.Volume, MusicManager.Volume));
    }
}
