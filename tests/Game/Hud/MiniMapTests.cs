/*
 * Checks that a locked minimap camera moves over the player's transform while keeping its own
 * height, and turns so the heading becomes its up side.
 */
namespace Hangtime.Tests.Game.Hud;

public sealed class MiniMapTests : GameTest
{
    [GameFact]
    public void ALockedMapTurnsSoThatThePlayersHeadingPointsUp()
    {
        SceneObject eye = Spawn().At(0, 50, 0), player = Spawn().At(4, 0, 9).Turned(yaw: 90);
        Spawn(new MiniMapController { _cameraTransform = eye.Transform, miniMap = Spawn().Transform, lockCameraForward = true });
        RunFrames();
        MiniMapController.RegisterTrack(player.Transform, isPlayer: true);
        RunFrames();

        Near.Equal(new Vector3(4, 50, 9), eye.Transform.Position);
        Near.Equal(-Vector3.UnitY, eye.Transform.Forward);
        Near.Equal(Vector3.UnitX, eye.Transform.Up);

        // Pitched upright, the player has no flat heading: CalculateForward gives zero and the
        // camera must keep its last rotation.
        player.Turned(pitch: -90);
        Quaternion before = eye.Transform.Rotation;
        RunFrames();
        Assert.Equal(Vector3.Zero, MiniMapController.CalculateForward(player.Transform));
        Assert.Equal(before, eye.Transform.Rotation);
    }
}
