/*
 * Checks the debug tools: the taps on the version label that switch debug mode, the panel with its
 * toggles, and the slider for vehicle upgrades. Debug mode is static and also kept in the data
 * folder, so the first test starts a later game on the same folder to see that it lasts. The other
 * tests assemble only the controls they need and read the result from the controls or the shared
 * data.
 */
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class DebugModeTests : GameTest
{
    [GameFact]
    public void TapsOnTheVersionSwitchItOnAcrossLaunchesAndOneMoreSwitchesItOff()
    {
        this.BootManagers();
        var label = new VersionInfo();
        List<bool> heard = [];
        Spawn(new Label(), new Button(), label);
        Spawn(new DebugModeListenner
        {
            debugIsOn = { () => heard.Add(true) },
            debugIsOff = { () => heard.Add(false) },
        });

        // It takes the full number of taps to switch on, but a single one below to switch off,
        // which also sets the count back to zero.
        for (int i = 0; i < DebugMode.TapsToSwitchOn; i++)
            label.button!.OnClick.Invoke();
        RunFrames();
        Sandbox.Call(Relaunch, DataFolder);
        label.button!.OnClick.Invoke();

        // The later launch announces debug mode as well, but to its own listeners, so this list
        // has just the two changes made here.
        Assert.Equal([true, false], heard);
        Assert.Equal(0, DebugMode.Count);
        Assert.Equal($"VERSION {Device.Version} [{DataManager.BundleVersion}]", label.version!.Text);

        static void Relaunch(string folder)
        {
            bool announced = false;
            // Subscribes before the launch, because the announcement comes while the game starts.
            DebugMode.OnChanged += on => announced = on;
            using var game = new LaterLaunch(folder);
            Assert.True(announced);
        }
    }

    [GameFact]
    public void ThePanelsControlsDoTheirJobsAndFoldAway()
    {
        var panel = new DebugMode { showHideToggle = new(), slowMotionToggle = new(), stageFlow = new() };
        var flow = new Label();
        new SceneObject("Debug", panel).Holding(new SceneObject("Panel", new Picture()).Holding(
            new SceneObject("Fold", panel.showHideToggle),
            new SceneObject("Slow", panel.slowMotionToggle),
            new SceneObject("Flow", panel.stageFlow).Holding(new SceneObject("Text", flow)))).Enter();
        List<bool> flows = [];
        // Subscribed before SetStartFlow, so the single true in the list is that call, and folding
        // the panel adds nothing.
        DebugMode.popupStageShowTab += flows.Add;
        RunFrames();

        panel.slowMotionToggle.IsOn = true;
        DebugMode.SetStartFlow(true);
        // Opens the panel and folds it again. Only the fold toggle stays active, since without it
        // the panel could not be opened any more.
        panel.showHideToggle.IsOn = true;
        panel.showHideToggle.IsOn = false;

        Assert.Equal((0.5f, "Flow STAGE"), (Clock.TimeScale, flow.Text));
        Assert.Equal([true], flows);
        Assert.Equal((true, false), (panel.showHideToggle.Owner.Active, panel.stageFlow.Owner.Active));
    }

    [GameFact]
    public void TheSliderSetsEveryUpgradeButShowingAVehicleChangesNone()
    {
        this.BootManagers();
        var debugger = new VehicleStatsDebuger { levelSlider = new(), levelText = new() };
        Spawn(debugger.levelSlider, debugger.levelText, debugger);

        debugger.levelSlider.Value = 3.4f;
        // The value 3.4 counts as level 3, and a total of 12 means four upgrades at that level.
        Assert.Equal((12, "CAR LEVEL 3"), (Vehicles.current!.totalUpgradeLevel, debugger.levelText.Text));

        // Showing a vehicle moves the slider to 0. That move must not be taken for the user's, or
        // it would write level 0 over the upgrades, so the total has to stay 12.
        Vehicles.SetChanged(Vehicles.Named("Halcyon"));
        Assert.Equal((12, 0f), (Vehicles.current.totalUpgradeLevel, debugger.levelSlider.Value));
    }
}
