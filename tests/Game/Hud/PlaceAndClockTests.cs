/*
 * Checks the texts that turn race numbers into places, clocks and speeds. Bringers are fed either
 * by direct OnValueUpdate calls or by the statistics of the car held in Player.playerController,
 * which they pick up when enabled. The level statistics are static and reach the labels, the fill
 * and the slider through the UIInGame hub, so the hub has to be spawned before a value is set.
 */
namespace Hangtime.Tests.Game.Hud;

public sealed class PlaceAndClockTests : GameTest
{
    private readonly Label _label = new();

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111th")]
    [InlineData(101, "101st")]
    [InlineData(0, "0th")]
    [InlineData(998, "998th")]
    [InlineData(999, "!?")]
    [InlineData(5000, "!?")]
    public static void PlacesTakeTheirEnglishEndings(int place, string text)
    {
        // The ending follows the last two digits: 11, 12, 13 and 111 take "th" although 21 and 101
        // take "st". From 999 upward the result is "!?".
        Assert.Equal(text, UIRankInfo.RankToString(place, toUpper: false));
        Assert.Equal(text.ToUpperInvariant(), UIRankInfo.RankToString(place, toUpper: true));
    }

    [GameFact]
    public void ThePlayersPlaceIsCountedFromOneAndShowsFirstUntilTheCarSaysOtherwise()
    {
        var bringer = new PlayerOrderBringer { textValue = _label };
        Spawn(bringer);
        Assert.Equal("1st", _label.Text);

        List<string> shown = [];
        // The car counts places from zero, so a posted 3 reads 4th and 20 reads 21st.
        foreach (float order in new[] { 3f, 20f, 21f, 1f })
        {
            bringer.OnValueUpdate(order);
            shown.Add(bringer.cache);
        }

        Assert.Equal(["4th", "21st", "22nd", "2nd"], shown);
    }

    [GameTheory]
    [InlineData(75.5f, "01:15:500")]
    [InlineData(3725, "02:05:000")]
    [InlineData(65.25f, "01:05:250")]
    [InlineData(659.999f, "10:59:999")]
    [InlineData(0.0004f, "00:00:000")]
    [InlineData(-4, "00:00:000")]
    public void AClockShowsMinutesSecondsAndMillisecondsWithoutTheHours(float seconds, string text)
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the hour is dropped, leaving
        // 02:05:000. Negative time shows as zero.
        var bringer = new PlayerStatisticsBringer { textValue = _label, isTimeValue = true };
        bringer.SetTimeFormat();
        bringer.OnValueUpdate(seconds);
        Assert.Equal(text, _label.Text);

        // Argument 1 of the format is the seconds part: 75.5 plus 1 is 1 minute 16.5 seconds, so
        // the text starts with "16.".
        bringer.format = "{1}.{2}";
        bringer.OnValueUpdate(seconds + 1);
        Assert.Equal(bringer.cache, _label.Text);
        Assert.StartsWith($"{HudClock.Span(seconds + 1).Seconds}.", _label.Text);

        var timer = new UITimeout { timeText = new Label() };
        SceneObject clock = Spawn(timer);
        // The timer hides its own object on entering, and the static Show both reveals it and
        // writes the time.
        Assert.False(clock.Active);
        UITimeout.Show(seconds);
        Assert.True(clock.Active);
        Assert.Equal(text, timer.timeText.Text);
    }

    [GameFact]
    public void ABringerShowsZeroBeforeThereIsACarAndThenWhatTheCarPosts()
    {
        var bringer = new PlayerStatisticsBringer { valueId = PlayerStatisticsId.SPEED, textValue = _label, format = "0.0" };
        Spawn(bringer);
        Assert.Equal("0.0", _label.Text);

        var racer = new PlayerControllerBase();
        Spawn(racer);
        Player.playerController = racer;
        // The bringer was enabled before the car existed, so it has to be switched off and on to
        // find the car. It then shows the car's current speed, -1, at once.
        bringer.Enabled = false;
        bringer.Enabled = true;
        Assert.Equal("-1.0", _label.Text);
        racer.statistics.speed = 42.26f;
        Assert.Equal("42.3", _label.Text);

        // A disabled bringer stops listening, so the 7 posted next must not reach the label.
        bringer.Enabled = false;
        racer.statistics.speed = 7;
        Assert.Equal("42.3", _label.Text);
    }

    [GameFact]
    public void TheLevelStatisticsRedrawOnlyOnAChangeAndTheMaximumWaitsForTheNextSpeed()
    {
        Label rank = new(), speed = new();
        var fill = new Picture();
        var slider = new Slider();
        var hub = new UIInGame
        {
            rankInfo = new UIRankInfo { rankValue = rank },
            speedInfo = new UISpeedInfo { speedValue = speed, speedImage = fill },
            levelProcess = new UILevelProcess { slider = slider },
        };
        Spawn(new GameStateManager(), hub);

        // The label stays blank after 9 and is drawn at 22, as a rank is drawn only when it
        // changes.
        GameStatsBase.Rank = 9;
        Assert.Equal("", rank.Text);
        GameStatsBase.Rank = 22;
        Assert.Equal("22nd", rank.Text);

        GameStats.SpeedMax = 200;
        Assert.Equal(("", 1f), (speed.Text, fill.Fill));
        GameStats.Speed = 50;
        Assert.Equal(("50", 0.25f), (speed.Text, fill.Fill));
        // Against the new maximum 50 would fill 0.5, but the bar keeps 50 / 200 = 0.25 until
        // another speed arrives.
        GameStats.SpeedMax = 100;
        Assert.Equal(0.25f, fill.Fill);

        GameStatsBase.Process = 0.5f;
        // The slider is moved by hand to show that a repeated progress value is still written to
        // it.
        slider.Value = 0.1f;
        hub.OnProcessChanged(0.5f);
        Assert.Equal(0.5f, slider.Value);
        // A repeated speed is skipped, unlike repeated progress, so the fill does not become 50 /
        // 100.
        hub.OnSpeedChanged(50);
        Assert.Equal(0.25f, fill.Fill);
        GameStateManager.Init();
        Assert.Equal(0, slider.Value);
    }
}
