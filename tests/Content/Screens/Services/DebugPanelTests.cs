/*
 * Builds the garage interface with its settings, then drives the testers' panel through clicks
 * alone. The constructor boots the managers before any widget exists, enters the canvas and opens
 * the settings, so the test starts with the version label in reach. The panel is looked up through
 * the shared DebugMode.instance, and a frame is run after the clicks that show or hide something,
 * before the result is read.
 */
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

/// <summary>The testers' panel, reached as a tester reaches it: by clicks on the version under the garage's settings.</summary>
public sealed class DebugPanelTests : GameTest
{
    public DebugPanelTests()
    {
        this.BootManagers(Fixtures.Hub());
        LayoutRect garage = Kit.Sheet("Garage");
        GarageSettings.Add(garage);
        Kit.Overlay("Interface", 0, garage).With(new UIAnimManager()).Owner.Enter();
        RunFrames();
        this.Click(Widget("Settings"));
        RunFor(0.5f);
    }

    private static Widget Widget(string name) => World.FindAll<Widget>().First(widget => widget.Owner.Name == name);

    /// <summary>
    /// Looked up afresh at each use, through the panel's first child, so it needs the panel to
    /// exist and to keep its controls in that place.
    /// </summary>
    private static SceneObject Controls => DebugMode.instance!.Transform.Children[0].Owner;

    [GameFact]
    public void ClicksOnTheVersionBringOutThePanelWhoseTabUnfoldsItsControlsAndOneMoreClickPutsItAway()
    {
        Label version = World.Find<VersionInfo>()!.version!;
        Assert.StartsWith("VERSION ", version.Text);
        // Counting from 1 makes one click fewer than the switch needs, so the panel must still be
        // hidden here and the next click must tip it.
        for (int i = 1; i < DebugMode.TapsToSwitchOn; i++)
            this.Click(version);
        Assert.False(Controls.InPlay);

        this.Click(version);
        RunFrames();
        Assert.True(DebugMode.IsOn && Controls.InPlay);
        Assert.Null(World.Find<VehicleStatsDebuger>());

        this.Click(DebugMode.instance!.showHideToggle!);
        RunFrames();
        VehicleStatsDebuger upgrades = World.Find<VehicleStatsDebuger>()!;
        upgrades.levelSlider.Value = 3;
        Assert.Equal("CAR LEVEL 3", upgrades.levelText.Text);
        Assert.All(DataManager.VehicleDatas!.current!.upgrade, item => Assert.Equal(3, item.currentLevel));
        Assert.NotNull(World.Find<UIButtonSentivityComponent>());

        // The tab folds the panel again, and the flow tab switches both ways.
        Toggle flow = DebugMode.instance.stageFlow!;
        // The starting state is remembered rather than assumed: from on, the two clicks must read
        // off, then on.
        bool flowWas = flow.IsOn;
        this.Click(flow);
        bool flowThen = flow.IsOn;
        this.Click(flow);
        Assert.Equal((!flowWas, flowWas), (flowThen, flow.IsOn));
        this.Click(DebugMode.instance.showHideToggle!);
        RunFrames();
        Assert.Null(World.Find<VehicleStatsDebuger>());
        this.Click(DebugMode.instance.showHideToggle!);
        RunFrames();

        this.Click(Widget("Ads panel"));
        this.Click(version);
        RunFrames();
        Assert.False(DebugMode.IsOn || Controls.InPlay);
    }
}
