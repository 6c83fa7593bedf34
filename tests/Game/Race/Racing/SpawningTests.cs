/*
 * Checks how the board brings rivals out on to a level's start places. Each test runs the board's
 * start-up routine with a map, the player's vehicle and a number of cars that includes the player,
 * then lets time pass while the rivals appear one by one. The level component is spawned
 * beforehand, because without it there are no opponents to choose.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class SpawningTests : RacerGround
{
    private readonly LevelMap _map = Spawn(new LevelMap()).Require<LevelMap>();

    public SpawningTests()
    {
        // Six places, 6 m apart across the road, are enough for a player and five rivals.
        for (int i = 0; i < 6; i++)
            _map.startPositions.Add(new SceneObject($"Start {i}").At(i * 6, 0.5f, 0).Enter().Transform);
        _map.startCarControl = -1;
    }

    private static List<string> Rivals => [.. RacingManager.vehicles.Select(racer => racer.statistics.name)];

    [GameFact]
    public void AFirstRaceBringsOutFiveRivalsAQuarterSecondApartFromTheNextClassAndThenTheLowerOnes()
    {
        Spawn(new AIGameLevel { _opponentSpeedLimit = 250, _opponentTopSpeedShare = 0.9f });
        VehicleBase player = Vehicles.Single(vehicle => vehicle.name == "Sandflea");
        // The player takes its place first, leaving five, which the rivals use up.
        _map.GetStartPosition(out _, 6, isPlayer: true);

        // The first rival appears as soon as the routine is run and the second after a quarter of
        // a second. The remaining three are out within the 1.3 s waited in all.
        Routine spawning = Board.Run(Board.Init(_map, Level.mode, player, 6));
        Assert.Single(Rivals);
        RunFor(0.3f);
        Assert.Equal(2, Rivals.Count);
        RunFor(1);

        Assert.False(spawning.IsRunning);
        int Stars(string name) => Vehicles.Single(vehicle => vehicle.name == name).star;
        Assert.All(Rivals[..2], rival => Assert.Equal(player.star + 1, Stars(rival)));
        Assert.All(Rivals[2..], rival => Assert.True(Stars(rival) < player.star, rival));
        Assert.Distinct(Rivals);
        Assert.Empty(_map.startPositions);
        Assert.Equal(5, GameStats.PlayerList.Count);
        Assert.Equal(0.5f, DataManager.UserData!.levelPoint);
        // The limit comes from the player's top speed and the 0.9 share given above, not from each
        // rival's own car.
        float limit = 0.9f * player.topSpeedValue * CarUpgrateDatas.TopSpeedShare;
        Assert.All(RacingManager.vehicles, rival =>
        {
            Assert.Equal((0, 99999, -1), (rival.statistics.id, rival.statistics._teleportCount, rival.statistics.order));
            Assert.Equal((limit, -1), (rival.carController!.speedLimit, rival.controlSetting));
            Assert.True(rival.playerStats.isClone);
        });
    }

    [GameFact]
    public void ALevelForOneCarBringsOutNobody()
    {
        Spawn(new AIGameLevel());
        Routine spawning = Board.Run(Board.Init(_map, Level.mode, Vehicles[0], 1));
        Assert.False(spawning.IsRunning);
        Assert.Empty(Rivals);
    }

    [GameFact]
    public void TheBoardTakesItsRivalsWithIt()
    {
        Spawn(new AIGameLevel());
        Board.Run(Board.Init(_map, Level.mode, Vehicles[0], 3));
        RunFor(0.6f);
        // A copy of the list is needed, because the board's own list changes as the rivals go.
        List<PlayerControllerBase> rivals = [.. RacingManager.vehicles];
        Assert.Equal(2, rivals.Count);

        Board.Owner.Destroy();
        RunFrames();
        Assert.All(rivals, rival => Assert.False(rival.IsAlive()));
    }

    [GameFact]
    public void ARivalOfTheSameModelNeitherTakesNorWipesThePlayersDamageFile()
    {
        // Each vehicle gets a damage file, so whichever models are drawn, a rival has one it could
        // wrongly use. Full hit points show that it wasn't read, and the 10 still on file after a
        // wreck and repair shows that it wasn't overwritten.
        foreach (VehicleBase vehicle in Vehicles)
            FileData.Save(vehicle.id, new CarDamageSaver { hp = 10 });
        Spawn(new AIGameLevel());
        Board.Run(Board.Init(_map, Level.mode, Vehicles[0], 6));
        RunFor(1.5f);

        Assert.All(RacingManager.vehicles, rival =>
        {
            Assert.Equal(rival.statistics.maxHp, rival.statistics.hp);
            rival.statistics.hp = 0;
            rival.RepairCar();
        });
        Assert.All(Vehicles, vehicle => Assert.Equal(10, FileData.Load<CarDamageSaver>(vehicle.id)?.hp));
    }
}
