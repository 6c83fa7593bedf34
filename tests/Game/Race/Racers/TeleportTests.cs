/*
 * Follows a racer through being put back on the road: what it costs, when it is refused, and what
 * state the car is left in. The game is set to Play before each test, after the base class has
 * built the managers, road and board.
 */
using Hangtime.Content;

namespace Hangtime.Tests.Game.Race;

public sealed class TeleportTests : RacerGround
{
    public TeleportTests() => GameStateManager.Play();

    [GameFact]
    public void ThePlayerIsTeleportedWhileItHasTwoLeftAndThenTheLevelDecides()
    {
        PlayerControllerBase racer = Racer(bot: false);
        racer.Run();
        // The first call spends one, leaving 1. The second finds just that one, leaves it unspent
        // and starts the wait for game over. The field is read directly because reading the
        // property posts to listeners.
        racer.statistics.teleportCount = 2;

        racer.CheckAndTeleport(0, false);
        Assert.Equal(1, racer.statistics._teleportCount);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);

        racer.CheckAndTeleport(0, false);
        Assert.Equal(1, racer.statistics._teleportCount);
        Assert.Equal(GameState.WaitGameOver, GameStateManager.CurrentState);
        RunFor(3.1f);
        Assert.Equal(GameState.GameOver, GameStateManager.CurrentState);
    }

    [GameFact]
    public void ACarTeleportedAfterAQuickStopDrivesAgain()
    {
        PlayerControllerBase racer = Racer(bot: false);
        racer.Run();
        racer.SetQuickStop(true);
        RunFor(1);

        racer.CheckAndTeleport(0, false);
        racer.carController!.inputs.throttleInput = 1;
        RunFor(3);

        Assert.False(racer.carController.isQuickStop);
        Assert.True(racer.carController.speed > 20, $"{racer.carController.speed} km/h");
    }

    [GameFact]
    public void ATeleportedCarPassesThroughOthersForThreeSeconds()
    {
        PlayerControllerBase racer = Racer(bot: true);
        racer.Run();
        racer.CheckAndTeleport(0, false);

        Assert.Equal(GameLayers.GhostCar, racer.Owner.Layer);
        // The two waits bracket the three seconds: still a ghost at 2.9 s, solid again by 3.1 s.
        RunFor(2.9f);
        Assert.Equal(GameLayers.GhostCar, racer.Owner.Layer);
        RunFor(0.2f);
        Assert.Equal(GameLayers.Car, racer.Owner.Layer);
    }
}
