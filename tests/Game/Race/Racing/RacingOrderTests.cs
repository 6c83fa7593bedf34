/*
 * Checks how the race board ranks racers while they drive and once the race is over. Racers are
 * spawned bare and register with the board, then the tests set their distances, laps and times by
 * hand and call the ranking themselves. While driving, places follow distance alone; at the
 * finish, lap and time count too. Places start from 0.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class RacingOrderTests : GameTest
{
    private readonly RacingManager _board = Spawn(new RacingManager()).Require<RacingManager>();

    /// <summary>Bare racers, with no car: the order needs only their statistics.</summary>
    private static PlayerStatistics[] Racers(params float[] distances) => [.. distances.Select(distance =>
    {
        // One lap is the whole race, so a racer whose lap is set to 1 counts as finished.
        var racer = Spawn(new PlayerControllerBase()).Require<PlayerControllerBase>();
        (racer.statistics.distance, racer.statistics.stoplap) = (distance, 1);
        return racer.statistics;
    })];

    [GameFact]
    public void RacersGoInOrderOfDistanceAndHearOnlyOfTheirOwnChanges()
    {
        PlayerStatistics[] racers = Racers(10, 30, 20);
        List<float> leader = [], second = [], last = [];
        racers[1].RegisterListener(PlayerStatisticsId.ORDER, leader.Add);
        racers[2].RegisterListener(PlayerStatisticsId.ORDER, second.Add);
        racers[0].RegisterListener(PlayerStatisticsId.ORDER, last.Add);
        int announced = 0;
        RacingManager.OnOrderChanged += _ => announced++;

        // Distances 10, 30 and 20 give places 2, 0 and 1. The second call finds nothing changed,
        // so listeners hear one value at most and the event fires once.
        _board.UpdatePositonsOrder(true);
        _board.UpdatePositonsOrder(true);

        // Every place starts at 0, so the leader's has not changed.
        Assert.Equal([2, 0, 1], racers.Select(racer => racer.order));
        Assert.Empty(leader);
        Assert.Equal([1], second);
        Assert.Equal([2], last);
        Assert.Equal(1, announced);
        Assert.Equal(racers[1], RacingManager.vehicleStatistics[0]);
    }

    [GameFact]
    public void RacersWhoAllReachTheDistanceCapKeepThePlacesThatTheyHad()
    {
        PlayerStatistics[] racers = Racers(60, 50, 40, 30, 20, 10, 5);
        _board.UpdatePositonsOrder(true);
        // The cap goes in before the distance, so all seven are cut to 1000 and tie. Repeated
        // ranking must then keep the order, which a sort that reorders equals could shuffle.
        foreach (PlayerStatistics racer in racers)
            (racer.maxDistance, racer.distance) = (1000, 1200);

        for (int frame = 0; frame < 5; frame++)
            _board.UpdatePositonsOrder(true);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], racers.Select(racer => racer.order));
    }

    [GameFact]
    public void RacersSideBySideKeepTheirPlacesWhenAThirdPassesThemBoth()
    {
        // Three at 0 take places 0, 1 and 2. The third moves to the front and the other two each
        // drop by one, still in the same order.
        PlayerStatistics[] racers = Racers(0, 0, 0);
        _board.UpdatePositonsOrder(true);
        racers[2].distance = 10;

        _board.UpdatePositonsOrder(true);

        Assert.Equal([1, 2, 0], racers.Select(racer => racer.order));
    }

    [GameFact]
    public void AtTheFinishTheFinishedGoByTimeAndTheRestByDistanceWithTheTimeTheyStillNeeded()
    {
        // Racers 3 and 0 have finished, in 60 s and 62 s, and lead in that order. The others, 100
        // m and 300 m short, are given extra time at a shared speed between 30 and 79: about 1.3
        // to 3.3 s for the nearer and three times that for the farther.
        PlayerStatistics[] racers = Racers(1000, 900, 700, 1000);
        (racers[0].lap, racers[0].raceTime) = (1, 62);
        (racers[3].lap, racers[3].raceTime) = (1, 60);
        (racers[1].raceTime, racers[2].raceTime) = (58, 58);
        _board.UpdatePositonsOrder(true);

        _board.UpdateTargetsGamecompled(GameMode.Pvp);

        Assert.Equal([racers[3], racers[0], racers[1], racers[2]], RacingManager.vehicleStatistics);
        float near = racers[1].raceTime - 58, far = racers[2].raceTime - 58;
        Assert.InRange(near, 100 / 79f, 100 / 30f);
        Assert.Equal(3 * near, far, 3);
    }

    [GameFact]
    public void AtTheFinishOfAJumpEveryoneHasFinished()
    {
        // The racer with less distance wins on its shorter time. The other gets a completed lap,
        // though none was set, and keeps its 30 s.
        PlayerStatistics[] racers = Racers(10, 500);
        (racers[0].raceTime, racers[1].raceTime) = (20, 30);

        _board.UpdateTargetsGamecompled(GameMode.Jump);

        Assert.Equal([racers[0], racers[1]], RacingManager.vehicleStatistics);
        Assert.Equal((1, 30f), (racers[1].lap, racers[1].raceTime));
    }

    [GameFact]
    public void ARacerLeavesTheBoardWithItsCardAndLeavingNeedsNeitherBoardNorCard()
    {
        var card = new FakePlayerBase { name = "Ada" };
        var tag = new UIFakePlayer();
        var racer = new PlayerControllerBase { fakePlayer = tag };
        SceneObject car = Spawn(racer, tag);
        tag.FillData(card);
        GameStats.PlayerList.Add(card);
        PlayerControllerBase loner = Spawn(new PlayerControllerBase()).Require<PlayerControllerBase>();
        Assert.Equal(2, RacingManager.vehiclesCount);

        car.Active = false;
        Assert.Empty(GameStats.PlayerList);
        Assert.Equal(1, RacingManager.vehiclesCount);

        // The board goes first, so the loner, which has no card either, has to leave without one.
        _board.Owner.DestroyNow();
        loner.Owner.DestroyNow();
        Assert.Equal(0, RacingManager.vehiclesCount);
    }

    [GameFact]
    public void ARacerThatIsToldItIsThePlayersAfterItRegisteredBecomesTheBoardsPlayer()
    {
        var racer = Spawn(new PlayerControllerBase()).Require<PlayerControllerBase>();
        Assert.Null(RacingManager.playerStatistics);

        // Setting the flag is enough: the board takes up the racer's own statistics object, not a
        // copy, without a new registration.
        racer.isBot = false;
        Assert.Same(racer.statistics, RacingManager.playerStatistics);
    }
}
