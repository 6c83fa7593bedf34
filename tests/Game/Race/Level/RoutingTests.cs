/*
 * Checks which scene and game state the game ends up in when it starts, when a level is played and
 * when the player moves on from one. The constructor registers empty scenes, two stages of levels
 * and the level list flow; a test then adjusts the user, the configuration or a level. Boot spawns
 * the game manager, Play starts a chosen level, and State and Swapped read back the outcome.
 * Settings that steer the start have to be written before Boot, because the manager acts on them
 * within the seconds that Boot runs.
 */
using Base.Ads;
using Hangtime.Content.Catalogues;

namespace Hangtime.Tests.Game.Race;

public sealed class RoutingTests : GameTest
{
    /// <summary>
    /// The order of the play scenes matters: levels without a scene of their own are expected to
    /// take one by position, so l1 lands in PlayB and l3 wraps round to PlayA.
    /// </summary>
    private readonly GameManager _manager = new() { idleScene = "Garage", playScenes = ["PlayA", "PlayB", "PlayC"] };

    public RoutingTests()
    {
        // The scenes build nothing, since their names are enough to tell where the game went. A
        // name left out here, such as Nowhere, cannot be entered.
        foreach (string name in new[] { "Garage", "PlayA", "PlayB", "PlayC" })
            World.Register(name, _ => { });

        DataManager hub = Fixtures.Hub();
        // The ids run on across both stages, so l0 to l3 are races and l4 to l7 are jumps.
        hub.stageDatas = StageCatalogue.Of(
            Fixtures.StageOf(GameMode.Pvp, "l0", "l1", "l2", "l3"), Fixtures.StageOf(GameMode.Jump, "l4", "l5", "l6", "l7"));
        this.BootManagers(hub);
        (Fixtures.User.isFirstTime, Config.gameFlowMode) = (false, GameFlowMode.StageList);
        Spawn(new AdsToast(), new UIPerfectToast());
    }

    private static GameConfig Config => DataManager.GameConfig!;

    private static GameState State => GameStateManager.CurrentState;

    /// <summary>
    /// The scene the manager brings in sits second in the list. With nothing loaded beside the
    /// first, the empty result matches no expected scene.
    /// </summary>
    private static string Swapped => World.Scenes.Count > 1 ? World.Scenes[1].Name : "";

    /// <summary>
    /// A newcomer needs both the user's flag and the configured one to skip the garage; either
    /// alone leads to Garage. The quick flow skips it with both flags off.
    /// </summary>
    [GameTheory]
    [InlineData(true, true, GameFlowMode.StageList, "PlayA")]
    [InlineData(true, false, GameFlowMode.StageList, "Garage")]
    [InlineData(false, true, GameFlowMode.StageList, "Garage")]
    [InlineData(false, false, GameFlowMode.Quick, "PlayA")]
    public void AtStartPlayGoesStraightIntoALevelForANewcomerOrInTheQuickFlow(
        bool firstTime, bool firstTimeFlow, GameFlowMode flow, string scene)
    {
        (Fixtures.User.isFirstTime, Config.FTUE_Play, Config.gameFlowMode) = (firstTime, firstTimeFlow, flow);
        Boot();
        // The garage goes with the Main state and a play scene with Init, so the expected state
        // follows from the scene name.
        Assert.Equal((scene == "Garage" ? GameState.Main : GameState.Init, scene), (State, Swapped));
        Assert.False(AdsToast.IsLoading);
    }

    [GameTheory]
    [InlineData(19, "Garage")]
    [InlineData(20, "PlayA")]
    public void AWreckedGarageCarIsOfferedARepairInsteadOfALevel(int hitPoints, string scene)
    {
        Spawn(new PopupCrashedUp());
        var garageCar = new PlayerControllerBase();
        Spawn(garageCar);
        garageCar.statistics.hp = hitPoints;
        // The car has to be in place before Boot, because the quick flow would otherwise go
        // straight into a level.
        PopupGarage.currentController = garageCar;
        (Fixtures.User.isFirstTime, Config.gameFlowMode) = (true, GameFlowMode.Quick);

        Boot();
        // The limit is exclusive: 19 hit points bring up the repair offer and keep the garage,
        // while 20 is enough to play.
        Assert.Equal((hitPoints < 20, scene), (PopupCrashedUp.IsShowing, Swapped));
        // The price takes health as a fraction, so 19 hit points of 100 are passed as 0.19.
        if (PopupCrashedUp.IsShowing)
            Assert.Equal(GameplayController.GetRepairPrice(0.19f), PopupCrashedUp.instance!.price);
    }

    /// <summary>
    /// Without its own scene a level takes the remainder of its index by three: 7 gives 1, PlayB,
    /// and 2 gives 2, PlayC. A scene of its own wins over that, and an unregistered one sends the
    /// game back to the main state in Garage.
    /// </summary>
    [GameTheory]
    [InlineData("", 7, "PlayB", GameState.Init)]
    [InlineData("PlayC", 7, "PlayC", GameState.Init)]
    [InlineData("", 2, "PlayC", GameState.Init)]
    [InlineData("Nowhere", 2, "Garage", GameState.Main)]
    public void ALevelPlaysInItsOwnSceneOrTakesOneByItsIndex(string own, int index, string scene, GameState state)
    {
        Boot();
        StageLevel level = Fixtures.Level($"l{index}");
        level.overideScene = own;
        Play(level);
        Assert.Equal((state, scene), (State, Swapped));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStartInterstitialIsAskedForOnlyWhenTheSettingsSaySo(bool asked)
    {
        (Config.gameFlowMode, Config.adInterOnStart) = (GameFlowMode.Quick, asked);
        Boot();
        // The log is the witness here: the request is recognised by the reason written with it.
        Assert.Equal(asked, Logged(LogLevel.Info).Contains("ShowInterstitial: adInterOnStart"));
        Assert.False(AdsToast.IsLoading);
    }

    [GameTheory]
    [InlineData(GameFlowMode.Quick, "l3", GameState.Init, "PlayA")]
    [InlineData(GameFlowMode.StageList, "l2", GameState.Main, "Garage")]
    public void NextLeadsToTheNextLevelInTheQuickFlowAndToTheMenuOtherwise(
        GameFlowMode flow, string current, GameState state, string scene)
    {
        Boot();
        // The flow changes after Boot, so both rows start from the garage and differ in what Next
        // does. The quick flow moves l2 on to l3, whose scene is PlayA; the list flow keeps l2
        // current and returns to the menu.
        Config.gameFlowMode = flow;
        Play(Fixtures.Level("l2"));
        GameStateManager.Complete();
        GameStateManager.Next();
        RunFor(3);

        Assert.Equal((current, state, scene), (Fixtures.Stages.currentLevel!.id, State, Swapped));
    }

    [GameFact]
    public void PlayOpensThePickerInTheLevelListFlowAndAChosenLevelStarts()
    {
        var picker = new PopupStageLevel();
        Spawn(picker);
        Config.gameFlowMode = GameFlowMode.StageList;
        Boot();

        GameManager.StartRace();
        Assert.True(picker.isOpen);
        // StartRace has loaded no level yet; the choice made in the picker does that.
        picker.Choose(Fixtures.Level("l1"));
        RunFor(3);
        Assert.Equal((GameState.Init, "PlayB"), (State, Swapped));

        // The flow is read afresh on a later start. Here the state stays Main while PlayB, the
        // scene of the chosen level, remains loaded.
        Config.gameFlowMode = GameFlowMode.Quick;
        GameStateManager.Main();
        RunFor(2);
        GameManager.StartRace();
        RunFor(3);
        Assert.Equal((GameState.Main, "PlayB"), (State, Swapped));
    }

    [GameTheory]
    [InlineData("l0", "RACE CHALLENGE")]
    [InlineData("l5", "JUMP CHALLENGE")]
    public void ReadyShowsTheModeBanner(string level, string banner)
    {
        Config.gameFlowMode = GameFlowMode.StageList;
        Boot();
        Fixtures.Stages.currentLevel = Fixtures.Level(level);
        // Ready is entered directly, without Init, so the banner has to come from the mode of the
        // current level alone.
        GameStateManager.Ready();
        RunFrames();

        Assert.Equal(banner, UIPerfectToast.instance!.shown);
        // The banner must have cleared itself just after three seconds.
        RunFor(3.1f);
        Assert.Equal("", UIPerfectToast.instance!.shown);
    }

    private void Play(StageLevel level)
    {
        // The level has to be current before Init, which takes no argument and so relies on it.
        Fixtures.Stages.currentLevel = level;
        GameStateManager.Init();
        RunFor(3);
    }

    /// <summary>Puts the game manager in the main scene, by default in the level list flow.</summary>
    private void Boot()
    {
        Spawn(_manager);
        RunFor(3);
    }
}
