/*
 * Checks a level's layout apart from a running race: how the start grid hands out places, which
 * time-out applies, and how two listeners answer messages and laps. The constructor boots the
 * managers, which the time-out test needs before it can change the settings. Grid puts the places
 * ten units apart, so that x / 10 is a place's index. GetStartPosition takes places out of the
 * map, so the order of the calls is part of what is tested.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class LayoutTests : GameTest
{
    public LayoutTests() => this.BootManagers();

    /// <summary>
    /// With 6 places and 6 cars the player gets place 3. With 2 places for 1 car he stands at 0.5,
    /// midway between them, and both stay in the list; in the other cases his place leaves it.
    /// </summary>
    [GameTheory]
    [InlineData(6, 6, "3", "0 1 2 4 5")]
    [InlineData(2, 1, "0.5", "0 1")]
    [InlineData(3, 4, "0", "1 2")]
    [InlineData(3, 2, "0", "1 2")]
    [InlineData(1, 1, "0", "")]
    public void ThePlayerLinesUpByTheNumberOfCars(int places, int cars, string player, string left)
    {
        LevelMap map = Grid(places);
        (Vector3 position, Quaternion rotation) = map.GetStartPosition(cars, isPlayer: true);

        Assert.Equal(player, $"{position.X / 10}");
        Assert.Equal(Quaternion.FromAngles(0, 0, 0), rotation);
        Assert.Equal(left, string.Join(' ', map.startPositions.Select(place => place.Position.X / 10)));
    }

    [GameFact]
    public void ComputerCarsTakeWhatIsLeftInOrderAndTheGridCentreFacesAlongIt()
    {
        LevelMap map = Grid(6);
        map.Init();
        Assert.Equal(new Vector3(25, 0, 0), map.centerPosition!.Position);

        map.GetStartPosition(6, isPlayer: true);
        List<float> taken = [.. Enumerable.Range(0, 5).Select(_ => map.GetStartPosition(6, isPlayer: false).Position.X)];
        Assert.Equal([0, 10, 20, 40, 50], taken);
        // The player and five rivals have emptied the grid, so a further car gets the map's own
        // position.
        Assert.Equal(map.Transform.Position, map.GetStartPosition(6, isPlayer: false).Position);
    }

    /// <summary>
    /// A map's own value counts unless it is 0, and -1 passes through unchanged. For 0 the setting
    /// decides: 45 is taken as it is, but 25 gives 90.
    /// </summary>
    [GameTheory]
    [InlineData(0, 25, 90)]
    [InlineData(0, 45, 45)]
    [InlineData(12, 25, 12)]
    [InlineData(-1, 45, -1)]
    public void TheLevelTimeOutFallsBackToTheSettings(float own, float configured, float timeOut)
    {
        DataManager.GameConfig!.questTimeOut = configured;
        var map = new LevelMap { _timeOut = own };
        Assert.Equal(timeOut, map.timeOut);
    }

    [GameFact]
    public void AMessageListenerRunsEveryActionForTheMessageInOrderAndOnlyWhileEnabled()
    {
        List<string> ran = [];
        var messages = new GameplayMessageListener
        {
            actions =
            [
                new() { message = "Flag", action = [() => ran.Add("flag 1")] },
                new() { message = "Intro", action = [() => ran.Add("intro")] },
                new() { message = "Flag", action = [() => ran.Add("flag 2")] },
            ],
        };
        Spawn(messages);

        GameplayController.GameplayMessage?.Invoke("Flag");
        GameplayController.GameplayMessage?.Invoke("");
        messages.Enabled = false;
        GameplayController.GameplayMessage?.Invoke("Intro");
        Assert.Equal(["flag 1", "flag 2"], ran);
    }

    [GameTheory]
    [InlineData(1, "0:True 1:True")]
    [InlineData(3, "0:False 1:False 2:True 3:True")]
    public void TheLapListenerShowsItsObjectOnTheLastLapAndFlipsItOnce(int laps, string shown)
    {
        var flipped = new SceneObject("Arch");
        var listener = new ObjectEnableByLap { flipTransform = flipped.Transform };
        List<string> seen = [];
        listener.IsEnable.Add(on => seen.Add($"{seen.Count}:{on}"));
        Spawn(listener).Holding(flipped);
        listener.maxLap = laps;

        var player = new Player();
        for (int lap = 0; lap < laps; lap++)
            player.RaiseEvent((int)PlayerStatisticsId.LAP, lap);
        // The last lap, counted from 0, is raised twice. The event reports True again, but the
        // arch must stay at 180 degrees, which a second half turn would undo.
        player.RaiseEvent((int)PlayerStatisticsId.LAP, laps - 1);

        Assert.Equal(shown, string.Join(' ', seen));
        Assert.Equal((180f, true), (MathF.Round(MathF.Abs(flipped.Transform.LocalAngles.Y)), listener.isFlip));
    }

    private static LevelMap Grid(int places)
    {
        var map = new LevelMap { centerPosition = SceneObject.Create("Centre").Transform };
        for (int i = 0; i < places; i++)
            map.startPositions.Add(SceneObject.Create($"Place {i}").At(i * 10, 0, 0).Transform);
        Spawn(map);
        return map;
    }
}
