/*
 * Checks that the race display shows the right parts for each kind of level and that its numbers
 * follow the car and the game. Most tests begin with StartWithDisplay, which sets the level, loads
 * a scene with the display and waits for play to begin. They then change the statistics of Car or
 * the state of the game, and read the display by name through Part, Value and Shown. The test of
 * the intro loads its scene itself, because it has to look before play begins.
 */
using Hangtime.Content.Props;
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;
using Hangtime.Tests.Game.Race;

namespace Hangtime.Tests.Content;

/// <summary>The race display over a play scene, following a level from the countdown on.</summary>
public sealed class RaceDisplayTests : LevelTest
{
    private static readonly (string, int)[] RaceMissions = [("complete", 0), ("rank_1", 0)];

    /// <summary>
    /// Inactive parts are searched too, so Shown can answer false for a hidden part, where First
    /// would otherwise throw.
    /// </summary>
    private static SceneObject Part(string name) => World.FindAll<Canvas>()
        .Single(canvas => canvas.Owner.Name == "Race display").Owner
        .AllBelow<LayoutRect>(evenInactive: true).First(rect => rect.Owner.Name == name).Owner;

    /// <summary>The count on a strip, after what it says it counts.</summary>
    private static string Value(string strip) => Part(strip).AllBelow<Label>().ElementAt(1).Text;

    private static bool Shown(string name) => Part(name).InPlay;

    [GameFact]
    public void InARaceTheStandingsPlaceClockAndLapFollowThePlayersCar()
    {
        StartWithDisplay(GameMode.Pvp);
        List<UIRaceOrderItem> rows = [.. World.FindAll<UIRaceOrderItem>()];
        Assert.Equal(RacingManager.vehiclesCount, rows.Count);
        // The rows are read from the top of the screen down, by falling Y, and must name the
        // racers by rising order, the leader first.
        Assert.Equal(
            RacingManager.vehicleStatistics.OrderBy(racer => racer.order).Select(UIRaceOrderItem.DriverOf),
            rows.OrderByDescending(row => row.Owner.Require<LayoutRect>().Position.Y).Select(row => row.textName!.Text));

        // The standings name each racer as the tag over its car does.
        List<(string, string)> named = [.. RacingManager.vehicles
            .Where(racer => racer.fakePlayer?.fakePlayerData is not null)
            .Select(racer => (racer.fakePlayer!.displayName!.Text, rows.Single(row => row.playerStatistic == racer.statistics).textName!.Text))];
        // Assert.All passes on an empty list, so this makes sure that there were names to compare.
        Assert.NotEmpty(named);
        Assert.All(named, pair => Assert.Equal(pair.Item1, pair.Item2));
        Assert.Equal("YOU", rows.Single(row => row.playerStatistic == Car).textName!.Text);

        // So does the result table, which reads copies of the racers' statistics taken as the race ends.
        RacingManager.instance!.GetResult();
        Assert.Equal(
            RacingManager.vehicleStatistics.Select(UIRaceOrderItem.DriverOf),
            RacingManager.vehicleStatisticsResult!.Select(UIRaceOrderItem.DriverOf));

        // The badge of the tag over a rival's car is that car's place.
        Assert.All(RacingManager.vehicles.Where(racer => racer.fakePlayer?.fakePlayerData is { isPlayer: false }), racer =>
        {
            UICarOrder badge = racer.fakePlayer!.Owner.Require<UICarOrder>();
            // The order counts from zero and the badge from one, so the leader's order of 0 shows
            // as 1.
            Assert.Equal((racer, $"{racer.statistics.order + 1}"), (badge.controller, badge.textValue!.Text));
        });

        // No frame runs between these writes and the reads below, so the labels must follow the
        // values at once. An order of 2 reads 3rd, 75.5 seconds read 01:15:500, and lap 0 is the
        // first of one.
        Car.order = 2;
        Car.raceTime = 75.5f;
        Car.lap = 0;

        Assert.Equal(("3rd", "01:15:500", "1/1"), (Value("Pos"), Value("Time"), Value("Lap")));
        Assert.Equal($"/{RacingManager.vehiclesCount}", World.FindAll<RaceFieldSize>().Single().text!.Text);
        Assert.True(Shown("Standings") && Shown("Speedometer") && Shown("Mini-map"));
        Assert.False(Shown("Metres") || Shown("Smashed"));
    }

    [GameTheory]
    [InlineData(GameMode.Time, "Time Lap", "Pos Metres Smashed Standings")]
    [InlineData(GameMode.Destroy, "Time Smashed", "Pos Lap Metres Standings")]
    [InlineData(GameMode.Stunt, "Time", "Pos Lap Metres Smashed Standings")]
    [InlineData(GameMode.Megaramp, "Time", "Pos Lap Metres Smashed Standings")]
    [InlineData(GameMode.Jump, "Time Metres", "Pos Lap Smashed Standings")]
    [InlineData(GameMode.Free, "Speedometer Mini-map", "Time Pos Lap Metres Standings")]
    public void EachKindOfLevelShowsOnlyWhatItCounts(GameMode mode, string shown, string hidden)
    {
        StartWithDisplay(mode);
        // The lists are split at spaces, so a part with a space in its name, such as "To beat",
        // can't be put in them.
        Assert.All(shown.Split(' '), part => Assert.True(Shown(part), part));
        Assert.All(hidden.Split(' '), part => Assert.False(Shown(part), part));
    }

    [GameTheory]
    [InlineData(GameMode.Trial, true)]
    [InlineData(GameMode.Time, true)]
    [InlineData(GameMode.Pvp, false)]
    public void ATimedLevelShowsTheSlowestRanksTimeAsItsTimeToBeat(GameMode mode, bool shown)
    {
        // The ranks are out of order on purpose of the check: the slowest, 75, is in the middle,
        // so taking the first rank's 40 or the last one's 51 would not give 01:15:000.
        StartWithDisplay(mode, missions: [("complete", 30), ("rank_1", 40), ("rank_2", 75), ("rank_3", 51)]);
        Assert.Equal(shown, Shown("To beat"));
        if (shown)
            Assert.Equal("01:15:000", Value("To beat"));
    }

    [GameFact]
    public void AJumpsGoalCountsTowardTheFirstRanksLength()
    {
        StartWithDisplay(GameMode.Jump, missions: [("rank_1", 90), ("rank_2", 60)]);
        Assert.Equal("0/90", Value("Metres"));
        // PostValue sets the figure, and the label has to show it with no frame in between.
        Car.PostValue(PlayerStatisticsId.MISSIONVALUE, 42);
        Assert.Equal("42/90", Value("Metres"));
    }

    [GameFact]
    public void ASmashRunCountsItsCratesTowardTheFirstRanksCount()
    {
        // The three ranks ask for different counts, so only the first rank's 30 gives the expected
        // text.
        StartWithDisplay(GameMode.Destroy, missions: [("rank_1", 30), ("rank_2", 20), ("rank_3", 10)]);
        Assert.Equal("0/30", Value("Smashed"));
        // AddValue adds to the count, which starts at 0, so 3 crates read 3/30.
        Car.AddValue((int)PlayerStatisticsId.BOXCOUNT, 3);
        Assert.Equal("3/30", Value("Smashed"));
    }

    [GameTheory]
    [InlineData(GameMode.Pvp, "3")]
    [InlineData(GameMode.Time, "")]
    public void ACarsOwnPlaceShowsOnlyInARaceOnceTheCarRuns(GameMode mode, string shown)
    {
        StartWithDisplay(mode);
        PlayerControllerBase racer = GameplayController.PlayerController!;
        var label = new Label("before");
        Spawn(new UICarOrder { controller = racer, textValue = label });
        // The label held "before", so an empty text shows that the badge clears it as it starts.
        Assert.Equal("", label.Text);

        // While the car does not run, a change of place must leave the badge empty, even in a
        // race.
        racer.isRun = false;
        racer.statistics.PostValue(PlayerStatisticsId.ORDER, 1);
        Assert.Equal("", label.Text);
        racer.isRun = true;
        // A new order is posted now that the car runs. In a race, 2 shows as "3", while in a timed
        // level the label stays empty.
        racer.statistics.PostValue(PlayerStatisticsId.ORDER, 2);
        Assert.Equal(shown, label.Text);
    }

    [GameFact]
    public void TheBackToTrackButtonTakesATeleportAndGoesWhenOnlyTheLastIsLeft()
    {
        StartWithDisplay(GameMode.Destroy, withControls: true);
        Button back = World.FindAll<UITeleportButton>().Single().button!;
        // The display's own group holds one button, so the way back to the track is not among
        // them.
        Assert.Single(Part("Buttons").AllBelow<Button>());
        int before = Car._teleportCount;

        this.Click(back);
        RunFor(1);
        Assert.Equal(before - 1, Car._teleportCount);

        // With one teleport left the button stops answering, so it can't spend the last one.
        Car.teleportCount = 1;
        Assert.False(back.Interactive);
    }

    [GameFact]
    public void TheDriversButtonsGoWhenTheLevelIsOverAndComeBackWhenItGoesOn()
    {
        StartWithDisplay(GameMode.Pvp, withControls: true);
        // The teleport button's object stands for the driver's buttons here, and InPlay tells
        // whether it takes part in the scene.
        SceneObject boosters = World.FindAll<UITeleportButton>().Single().Owner;
        GameStateManager.GameOver();
        RunFrames();
        Assert.False(boosters.InPlay);
        GameStateManager.Play();
        RunFrames();
        Assert.True(boosters.InPlay);
    }

    [GameFact]
    public void TheIntroCanBeSkippedOnlyWhileItFlies()
    {
        Fixtures.Stages.currentLevel = Authored(GameMode.Pvp, timeOut: 60, missions: RaceMissions);
        GameStateManager.Init();
        LoadScene("Play", scene =>
        {
            PlayScene(scene);
            scene.Add(RaceDisplay.Build());
        }, LoadMode.Additive);
        // The pattern is also false while the controller or its intro is null, so the wait goes on
        // until an intro exists and is running.
        RunUntil(() => GameplayController.instance?.introViewMap is { IsRunning: true });
        RunFrames();
        Assert.True(Shown("Skip intro"));

        RunUntil(() => State == GameState.Play, limit: 20);
        Assert.False(Shown("Skip intro"));
    }

    [GameFact]
    public void TheSpeedAndGearFollowTheCarAndARunningRaceDisplayAllocatesNothing()
    {
        StartWithDisplay(GameMode.Pvp);
        CarController car = GameplayController.PlayerController!.carController!;
        // The speed is written anew in each frame, so the car's own motion can't move the reading
        // away from 87.4, which shows as 87.
        Spawn(new Probe { Framed = _ => car.speed = 87.4f });
        RunFor(3);

        UIDashboard dashboard = World.FindAll<UIDashboard>().Single();
        Assert.Equal("87", dashboard.speedValue!.Text);
        // The count begins after three seconds of racing, so what the display allocates while it
        // starts up is not in it.
        Assert.Equal(0, BytesAllocatedIn(120));
    }

    [GameFact]
    public void TheSwitchesOverTheSpeedAreTheCarsAndTheAssistsLastFromRaceToRace()
    {
        // The setting is stored before the level starts, so the car has to take it up from there:
        // TCS begins off, while ABS begins on.
        Preferences.Write("KEY_TCS", 0);
        StartWithDisplay(GameMode.Pvp);
        CarController car = GameplayController.PlayerController!.carController!;
        Button Key(string word) => Part("Switches").AllBelow<Button>().Single(button => button.Owner.Name == word);
        // The lamp's picture is inactive while the switch is off, so it must be looked for among
        // inactive objects, or Single would throw.
        bool Lit(string word) => Key(word).Owner.AllBelow<Picture>(evenInactive: true).Single(lamp => lamp.Owner.Name == "Lit").Owner.InPlay;
        Assert.Equal((true, false, true, false), (car.ABS, car.TCS, Lit("ABS"), Lit("TCS")));

        this.Click(Key("ABS"));
        this.Click(Key("LIGHTS"));
        // The fallback for a missing key is 1, so reading 0 proves that the click stored the
        // setting.
        Assert.Equal((false, 0, false), (car.ABS, Preferences.Read("KEY_ABS", 1), Lit("ABS")));
        Assert.True(car.lowBeamHeadLightsOn && Lit("LIGHTS"));

        // Finishing a race where the car stands is for testers only.
        Assert.False(Part("Debug keys").InPlay);
    }

    [GameFact]
    public void OnlyThePlayersCarKeepsItsSpeedLinesWhichStreamWhileItsNitroBurns()
    {
        // The main camera is in place before the level loads, and the speed lines must end with it
        // as their second constraint source.
        Camera lens = Spawn(new Camera { IsMain = true }).Require<Camera>();
        StartWithDisplay(GameMode.Pvp);
        PlayerControllerBase player = GameplayController.PlayerController!;
        // Several cars race, but only one set of speed lines may be left in the world.
        HyperSpeedLookAt lines = Assert.Single(World.FindAll<HyperSpeedLookAt>());
        Assert.Same(player, lines.playerController);
        Assert.Same(lens.Transform, lines.lookAtConstraint!.Sources[1].Target);

        player.deco!.booster = true;
        Assert.True(lines.particle!.Emitting);
        // A rival's nitro burns while the player's is put out, so the lines must stop in spite of
        // the rival.
        RacingManager.vehicles.First(racer => racer != player).deco!.booster = true;
        player.deco.booster = false;
        Assert.False(lines.particle.Emitting);
    }

    [GameTheory]
    [InlineData(true, PlayerCameraStage.Victory)]
    [InlineData(false, PlayerCameraStage.Die)]
    public void TheFinishTurnsThePlayersCameraToTheVictoryViewAndTheDoomToTheWreck(bool finish, PlayerCameraStage stage)
    {
        Hangtime.Content.Scenes.RaceCamera.Build().Owner.Enter();
        StartWithDisplay(GameMode.Stunt);
        SceneObject prop = (finish ? ContactProps.Finish(Vector3.Zero, Vector3.One) : ContactProps.Doom(Vector3.Zero, Vector3.One)).Enter();
        RunFrames();
        // The usual view is checked first, so the change below can only come from the contact.
        Assert.Equal(PlayerCameraStage.ThirtPerson, PlayerCameraManager.instance!.current);

        // The contact is called directly, so the car does not have to be driven into the prop.
        prop.Require<ContactObject>().Contact(GameplayController.PlayerController);
        Assert.Equal(stage, PlayerCameraManager.instance.current);
    }

    /// <summary>
    /// Starts a level of the given mode and returns once it is in play. Without missions of its own
    /// a test gets RaceMissions, which ask for no time or count. The level is set and the state
    /// manager begun before the scene loads, so that the scene starts with this level as the
    /// current one.
    /// </summary>
    private void StartWithDisplay(GameMode mode, bool withControls = false, (string, int)[]? missions = null)
    {
        Fixtures.Stages.currentLevel = Authored(mode, timeOut: 60, missions: missions ?? RaceMissions);
        GameStateManager.Init();
        LoadScene("Play", scene =>
        {
            PlayScene(scene);
            scene.Add(RaceDisplay.Build());
            if (withControls)
                scene.Add(RaceControls.Build().Owner);
        }, LoadMode.Additive);
        RunUntil(() => State == GameState.Play, limit: 20);
        // Two more frames let the display take up the state of play before a test reads it.
        RunFrames(2);
    }
}
