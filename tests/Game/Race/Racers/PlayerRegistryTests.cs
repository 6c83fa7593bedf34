/*
 * Checks the holder of the player's car and the static access to that car's values. Listeners are
 * registered on Player rather than on a car, so they outlive a change of car made through
 * OnCarChanged. The tests swap cars, raise events or teleport through one spawned holder, then
 * read the current controller and its statistics. The last one runs the whole setup of a first
 * race as a routine.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class PlayerRegistryTests : RacerGround
{
    private readonly Player _holder = Spawn(new Player()).Require<Player>();

    [GameFact]
    public void AListenerRegisteredBeforeAnyCarHearsEveryCarBuiltAfterIt()
    {
        List<float> heard = [];
        Player.RegisterValueUpdateListener(PlayerStatisticsId.SPEED, heard.Add);
        // Without a car there is no value to read, although registering a listener already works.
        Assert.False(Player.GetValue(PlayerStatisticsId.SPEED, out _));

        _holder.OnCarChanged(Vehicles[0]);
        PlayerControllerBase first = Player.playerController!;
        first.statistics.speed = 10;
        _holder.OnCarChanged(Vehicles[1]);
        Player.playerController!.statistics.speed = 20;

        Assert.NotSame(first, Player.playerController);
        Assert.Equal([10, 20], heard);
        Assert.True(Player.GetValue(PlayerStatisticsId.LAP, out float never));
        // With a car the lookup succeeds even for a lap that was not set, and returns -1.
        Assert.Equal(-1, never);

        // This makes a new delegate from the same method and list, which compares equal to the
        // registered one and so removes it.
        Player.RemoveValueUpdateListener(PlayerStatisticsId.SPEED, heard.Add);
        Player.playerController.statistics.speed = 30;
        Assert.Equal([10, 20], heard);
    }

    [GameFact]
    public void TheHolderRaisesItsListenersWithoutACarAndOnlyForKeysThatHaveThem()
    {
        List<float> heard = [];
        Player.RegisterValueUpdateListener(PlayerStatisticsId.TIMEOUT, heard.Add);
        _holder.RaiseEvent(PlayerStatisticsId.TIMEOUT, 12);
        // ROUND has no listener, so raising it must pass quietly and must not reach the one for
        // TIMEOUT.
        _holder.RaiseEvent(PlayerStatisticsId.ROUND, 3);
        Assert.Equal([12], heard);
    }

    [GameFact]
    public void ThePlayersCarIsTheBoardsPlayerThoughItRegistersBeforeItKnowsIt()
    {
        _holder.OnCarChanged(Vehicles[0]);
        PlayerControllerBase car = Player.playerController!;

        Assert.Equal(1, car.statistics.id);
        // The board has to hold the same statistics object, not a copy, or later changes to the
        // car would not show there.
        Assert.Same(car.statistics, RacingManager.playerStatistics);
        Assert.Equal(Vehicles[0].name, car.statistics.name);
    }

    [GameFact]
    public void ATeleportInADestroyLevelCountsTheNextRoundButNotInARace()
    {
        _holder.OnCarChanged(Vehicles[0]);
        PlayerStatistics stats = Player.playerController!.statistics;

        Level.mode.mode = GameMode.Pvp;
        _holder.OnCarTeleport();
        // In a race the key is not even created, so the round is absent rather than zero.
        Assert.False(stats.values.ContainsKey((int)PlayerStatisticsId.ROUND));

        Level.mode.mode = GameMode.Destroy;
        _holder.OnCarTeleport();
        _holder.OnCarTeleport();
        // Counting starts from round 1, so two teleports lead to round 3.
        Assert.Equal(3, stats.GetValue(PlayerStatisticsId.ROUND));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstRaceIsInTheFirstCarWhichIsNotSavedUnlessThereIsNoSuchCar(bool firstCarExists)
    {
        // The chosen car differs from the first one, so the result shows which of them was used.
        DataManager.VehicleDatas!.current = Vehicles[4];
        if (!firstCarExists)
            DataManager.GameConfig!.FTUE_Character = "no such car";

        Routine setup = _holder.Run(_holder.SetupCar());
        // Setup has to finish within two frames.
        RunFrames(2);

        Assert.False(setup.IsRunning);
        PlayerControllerBase car = _holder.controller!;
        VehicleBase expected = firstCarExists ? Vehicles[0] : Vehicles[4];
        // The borrowed first car must not be saved over the player's own. When its name is not
        // found, the current car is used and can be saved as usual.
        Assert.Equal((expected.name, !firstCarExists), (car.statistics.name, car.isSaveable));
        // The car is ready but stays without control after setup.
        Assert.False(car.carController!.canControl);
        Assert.Same(DataManager.FakeInfo, car.fakePlayer!.fakePlayerData);
        Assert.Contains(DataManager.FakeInfo, GameStats.PlayerList);
        Assert.Same(_holder.Transform, car.Transform.Parent);
    }
}
