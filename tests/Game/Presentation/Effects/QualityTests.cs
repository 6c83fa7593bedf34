/*
 * Checks how QualityManager picks, stores and announces the quality level, and how listeners
 * follow it. The level and its change event are static, while the stored choice lives in
 * Preferences under "GraphicManager" as the level's number, with 3 for Ultra. Tests therefore
 * write the preference before spawning a manager, and subscribe before or after its start
 * depending on whether the starting level should be heard.
 */
namespace Hangtime.Tests.Game.Presentation.Effects;

public class QualityTests : GameTest
{
    /// <summary>
    /// Android needs more than 6144 of system memory for Ultra, while the desktop has it at 6144.
    /// Either memory alone can force Low: 128 for graphics despite 16384, or 1023 for the system
    /// despite 4096.
    /// </summary>
    [GameTheory]
    [InlineData(Platform.Android, 4096, 512, Quality.High)]
    [InlineData(Platform.Android, 6144, 2048, Quality.High)]
    [InlineData(Platform.Android, 6145, 1024, Quality.Ultra)]
    [InlineData(Platform.Desktop, 6144, 2048, Quality.Ultra)]
    [InlineData(Platform.Desktop, 16384, 128, Quality.Low)]
    [InlineData(Platform.Ios, 2048, 512, Quality.High)]
    [InlineData(Platform.Desktop, 1023, 4096, Quality.Low)]
    public void TheAutomaticPickFollowsPlatformAndMemory(Platform platform, int system, int graphics, Quality picked) =>
        Assert.Equal(picked, QualityManager.Pick(platform, system, graphics));

    [GameFact]
    public void TheFirstStartPicksAStoresAndAppliesALevelThatALaterLaunchKeeps()
    {
        var heard = new List<Quality>();
        // Subscribed before the manager starts, so that its automatic pick is heard too.
        QualityManager.OnQualityChanged += heard.Add;
        var label = new Label();
        Spawn(new QualityManager { status = label });
        RunFrames();

        Assert.Equal([Quality.Ultra], heard);
        Assert.Equal((3, 120, "ULTRA"), (Preferences.Read("GraphicManager", -1), Display.FrameRateLimit, label.Text));
        Assert.Equal(3, Display.QualityLevel);

        QualityManager.Quality = Quality.Low;
        // 7 lies above Ultra's 3, so it is no usable level, and the next manager ends up on Ultra.
        // The manager after that finds the level already in force and announces nothing.
        Preferences.Write("GraphicManager", 7);
        Spawn(new QualityManager());
        Assert.Equal([Quality.Ultra, Quality.Low, Quality.Ultra], heard);
        Spawn(new QualityManager());
        Assert.Equal(3, heard.Count);
    }

    [GameFact]
    public void StepsStopAtTheEndsAndResetPicksAgain()
    {
        Preferences.Write("GraphicManager", 2);
        var (next, prev) = (new Button(), new Button());
        var manager = new QualityManager { next = next, prev = prev };
        Spawn(manager);
        RunFrames();
        // The start at High, from the stored 2, has already passed and is not in the list.
        var heard = new List<Quality>();
        QualityManager.OnQualityChanged += heard.Add;

        manager.Next();
        // Already at Ultra, this step raises no event. Likewise, of the four steps down only three
        // are heard, since Low is the end.
        manager.Next();
        Assert.False(next.Interactive);
        manager.Prev();
        manager.Prev();
        manager.Prev();
        manager.Prev();
        Assert.Equal([Quality.Ultra, Quality.High, Quality.Normal, Quality.Low], heard);
        Assert.Equal((false, true, 30), (prev.Interactive, next.Interactive, Display.FrameRateLimit));

        // Reset drops the chosen Low, picks from the machine again and stores the result.
        manager.Reset();
        Assert.Equal((Quality.Ultra, 3), (QualityManager.Quality, Preferences.Read("GraphicManager", -1)));
    }

    [GameFact]
    public void ListenersSwitchObjectsAndLightsWithTheLevel()
    {
        Preferences.Write("GraphicManager", 1);
        Spawn(new QualityManager());
        SceneObject extra = Spawn();
        int fired = 0;
        // The null entry checks that gaps in the list are passed over.
        var listener = new QualityListener { onlyActiveThan = Quality.High, activeObjects = [extra, null] };
        listener.action.Add(() => fired++);
        var (soft, hard, none) = (Spawn(), Spawn(), Spawn());
        Spawn(listener, new QualityListenerForLight
        {
            directionalLightSoft = soft,
            directionalLightHard = hard,
            directionalLightNone = none,
        });
        RunFrames();
        // At Normal, below the listener's High, the object is switched off and the action has not
        // run.
        Assert.Equal((false, 0), (extra.Active, fired));
        Assert.Equal([false, false, true], new[] { soft, hard, none }.Select(light => light.Active));

        foreach (Quality level in new[] { Quality.High, Quality.Ultra, Quality.Normal })
            QualityManager.Quality = level;
        // Three changes, up through High and Ultra and back to Normal, run the action twice and
        // leave the object off.
        Assert.Equal((false, 2), (extra.Active, fired));

        QualityManager.Quality = Quality.Ultra;
        Assert.Equal([true, false, false], new[] { soft, hard, none }.Select(light => light.Active));
        Assert.True(extra.Active);
    }
}
