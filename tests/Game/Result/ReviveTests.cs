/*
 * Lets a race run out of time, revives the player and checks that the same race goes on with full
 * health, a refilled time limit and the race time it had. The listener on ORDER is registered
 * before the time-out, so it also shows that the revive leaves exactly one working subscription.
 */
using Hangtime.Tests.Game.Race;

namespace Hangtime.Tests.Game;

public sealed class ReviveTests : LevelTest
{
    [GameFact]
    public void AReviveAfterATimeOutGoesOnWithTheRaceAsItWas()
    {
        Start(Authored(GameMode.Pvp, timeOut: 2, missions: [("complete", 0), ("rank_1", 0)]));
        List<float> orders = [];
        Player.RegisterValueUpdateListener(PlayerStatisticsId.ORDER, orders.Add);
        // The limit is 2 seconds, so 2.2 is enough to lose.
        RunFor(2.2f);
        float raced = Car.raceTime;
        AwaitResult();
        Assert.Equal(GameState.GameOver, State);

        GameStateManager.Revice(false);
        RunFrames(3);

        PlayerControllerBase car = GameplayController.PlayerController!;
        Assert.Equal(GameState.Play, State);
        Assert.True(car.isRun && car.carController!.canControl && car.carController.engineRunning);
        Assert.True(RacingManager.instance!.isRun);
        Assert.Equal(car.statistics.maxHp, car.statistics.hp);
        Assert.InRange(car.statistics.timeOut, 1.9f, 2);
        Assert.InRange(Car.raceTime, raced, raced + 0.2f);

        // The revive tells the display the car's place once, and each later place is heard once.
        Car.PostValue(PlayerStatisticsId.ORDER, 4, autoRegister: true);
        Assert.Equal([0f, 4f], orders);

        // The refilled limit of 2 seconds runs out once more, which proves that the clock really
        // restarted.
        RunFor(2.2f);
        Assert.Equal(GameState.WaitGameOver, State);
    }
}
