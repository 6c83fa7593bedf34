/*
 * Checks the store of a racer's figures, which passes changes on to listeners registered by key.
 * Each test gets a fresh store, registers lists that collect what is posted, then sets values and
 * compares the lists. When a list is registered matters, since it hears just what is posted from
 * then on.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class StatisticsBoardTests
{
    private readonly PlayerStatistics _stats = new();

    private List<float> Heard(PlayerStatisticsId id)
    {
        List<float> heard = [];
        _stats.RegisterListener(id, heard.Add);
        return heard;
    }

    [Fact]
    public void HitPointsPostThemselvesAndThenTheirFractionUnderOneKeyAndOnlyOnAChange()
    {
        // Set before listening, so that this first value isn't heard. Setting 100 again is silent,
        // and 80 then posts 80 followed by 80 / 100 = 0.8.
        _stats.hp = 100;
        List<float> heard = Heard(PlayerStatisticsId.HP);
        _stats.hp = 100;
        _stats.hp = 80;

        Assert.Equal([80, 0.8f], heard);
        Assert.Equal(0.8f, _stats.GetValue(PlayerStatisticsId.HPPERCENT));
    }

    [Fact]
    public void APostReachesListenersEvenOffTheBoardWhileSetAndAddNeedTheKeyOnIt()
    {
        // ORDER is heard though its key was never registered. BOXCOUNT isn't registered yet, so
        // neither the set nor the add posts anything.
        List<float> order = Heard(PlayerStatisticsId.ORDER), boxes = Heard(PlayerStatisticsId.BOXCOUNT);
        _stats.order = 2;
        _stats.SetValue((int)PlayerStatisticsId.BOXCOUNT, 5);
        _stats.AddValue((int)PlayerStatisticsId.BOXCOUNT, 5);

        Assert.Equal([2], order);
        Assert.False(_stats.values.ContainsKey((int)PlayerStatisticsId.ORDER));
        Assert.Empty(boxes);

        // The second registration doesn't overwrite the first: 1 + 2 gives 3, where a replaced
        // value would give 9. Registering posts nothing itself.
        _stats.RegisterValue((int)PlayerStatisticsId.BOXCOUNT, 1);
        _stats.RegisterValue((int)PlayerStatisticsId.BOXCOUNT, 7);
        _stats.AddValue((int)PlayerStatisticsId.BOXCOUNT, 2);
        Assert.Equal([3], boxes);
    }

    [Fact]
    public void DistanceStopsAtOnePathLengthAndARaceAgainstTheClockCountsDown()
    {
        List<float> distance = Heard(PlayerStatisticsId.PATHDISTANCE), time = Heard(PlayerStatisticsId.RACETIME);
        // The cap has to be set first, as the distance is cut when it is assigned. With 60 s to
        // start from, 45 posts 15, and 70 posts 0 rather than -10 while the stored time stays 70.
        _stats.maxDistance = 1000;
        _stats.distance = 1200;
        _stats.startReveseRaceTime = 60;
        _stats.raceTime = 45;
        _stats.raceTime = 70;

        Assert.Equal(1000, _stats.distance);
        Assert.Equal([1000], distance);
        Assert.Equal([15, 0], time);
        Assert.Equal(70, _stats.raceTime);
    }

    [Fact]
    public void ReadingTheTeleportsLeftTellsTheHudAgain()
    {
        List<float> heard = Heard(PlayerStatisticsId.TELEPORTCOUNT);
        _ = _stats.teleportCount;
        _ = _stats.teleportCount;
        Assert.Equal([3, 3], heard);
    }

    [Fact]
    public void AListenerThatAddsOrDropsListenersAsItRunsDoesNotUpsetThePost()
    {
        List<float> late = [];
        Action<float>? once = null;
        // Swaps itself for another listener in the middle of a post. The newcomer misses the 1
        // being posted and hears the 2.
        once = _ =>
        {
            _stats.RemoveListener(PlayerStatisticsId.SPEED, once!);
            _stats.RegisterListener(PlayerStatisticsId.SPEED, late.Add);
        };
        _stats.RegisterListener(PlayerStatisticsId.SPEED, once);
        _stats.speed = 1;
        _stats.speed = 2;
        Assert.Equal([2], late);
    }

    [Fact]
    public void AResultCopyKeepsTheValuesButHearsNothing()
    {
        List<float> heard = Heard(PlayerStatisticsId.SPEED);
        (_stats.name, _stats.lap, _stats.raceTime) = ("Pipit", 2, 61);
        // The key goes on the board here, so that the copy has a value of 4 to carry over.
        _stats.PostValue(PlayerStatisticsId.MISSIONVALUE, 4, autoRegister: true);

        PlayerStatistics copy = _stats.Clone();
        copy.speed = 50;

        Assert.Equal(("Pipit", 2, 61f), (copy.name, copy.lap, copy.raceTime));
        Assert.Equal(4, copy.GetValue(PlayerStatisticsId.MISSIONVALUE));
        Assert.Empty(heard);
    }
}
