/*
 * Checks the arithmetic of the player's profile: streaks, win rate, guarded counters, level and
 * achievement points, and how numbers are printed. The first tests work on a bare UserData with no
 * managers running. The last boots a hub with an info label and changes the thread's culture,
 * since both the log and the overlay format their numbers with it.
 */
using System.Globalization;
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class ProfileTests : GameTest
{
    private readonly UserData _user = new();

    [GameFact]
    public void StreaksClearEachOtherAndMoveTheLevelPointDownToZero()
    {
        (_user.loseStreak, _user.winStreak, _user.winPoint) = (4, 3, 0);
        _user.SetLevelPoint();
        Assert.Equal(0.8f, _user.levelPoint, 0.001f);

        _user.loseStreak = 2;
        _user.winStreak = 0;
        // The point stops at 0 instead of going negative, and writing 0 to winStreak has not wiped
        // the loseStreak of 2 set just before.
        _user.SetLevelPoint();
        Assert.Equal((0f, 2), (_user.levelPoint, _user.loseStreak));
    }

    [GameFact]
    public void TheWinRateIsAFraction()
    {
        (_user.totalWin, _user.totalPlay) = (3, 9);
        Assert.Equal(0.4f, _user.winRate);
    }

    [GameFact]
    public void CountersIgnoreNonsenseAndTheTestGroupNeverChanges()
    {
        (_user.adInterstitial, _user.adRewarded) = (7, 1);
        (_user.adInterstitial, _user.adRewarded) = (0, 1);
        // The later write of 0 to adInterstitial is ignored, so 7 stays, while adTotal reads 2
        // after adRewarded was set to 1 twice.
        Assert.Equal((7, 2), (_user.adInterstitial, _user.adTotal));

        string group = _user.abTesting;
        _user.abTesting = "D";
        Assert.Matches("^[ABC]$", group);
        Assert.Equal(group, _user.abTesting);
    }

    [GameFact]
    public void LevelsAndAchievementsSpendTheirPointsOneLevelAtATime()
    {
        var curve = new LevelData { process = 2500, level = 9 };
        for (int i = 0; i < 3; i++)
            curve.LevelUp();
        // Level 9 costs 2000 of the 2500 points. The 500 left do not pay for level 10, so the
        // other two calls change nothing.
        Assert.Equal((500f, 10), (curve.process, curve.level));

        var goal = new AchievementData { level = 3, processStep = 100, process = 1350 };
        int changes = 0;
        AchievementData.OnAchievementChanged += _ => changes++;
        // The first Claim takes 1300 of the 1350 points and raises the level. The second finds 50,
        // too few, so it returns null and raises no event.
        Assert.Equal((6000f, null), (goal.Claim()?.value, goal.Claim()));
        Assert.Equal((50f, 4, 1), (goal.process, goal.level, changes));
    }

    [GameFact]
    public void NumbersInTheLogAndTheCounterOverlayAreWrittenAsTheDeviceWritesThem()
    {
        DataManager hub = Hub();
        hub.playerInfo = new Label();
        Spawn(hub.playerInfo);
        this.BootManagers(hub);
        var shape = new ScreenUtils();
        new SceneObject("Screen", new LayoutRect(), new Canvas(), new CanvasScaler(), shape).Enter();
        shape.Validate();
        RunFrames();

        CultureInfo usual = CultureInfo.CurrentCulture;
        // The German culture writes a decimal comma: 2400 / 1080 is logged as 2,22. The finally
        // block puts the old culture back, as it would otherwise stay on the thread for later
        // tests.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Display.Resize(2400, 1080);
            RunFrames(3);
            (User.winStreak, User.levelPoint) = (1, 0.5f);
            User.SetLevelPoint();
            hub.UpdateInfo();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        List<string> logged = Logged(LogLevel.Info);
        Assert.Contains("Screen Landscape scaleRatio 2 screenRatio 2,22", logged);
        Assert.Contains("Set Level Point: winStreak: 1 loseStreak: 0 levelPoint: 0,6", logged);
        Assert.Contains("Point: 0,6", hub.playerInfo.Text);
    }
}
