/*
 * Progress made in one run of the game has to be found again by a later run on the same data
 * folder. Each test makes its changes on the managers booted in the constructor, then hands
 * DataFolder to Sandbox.Call, whose static local function opens a LaterLaunch on that folder. Such
 * a function captures nothing, so the folder path is all it receives. MakeProgress and
 * AssertProgress are a pair: a value changed in one has to be changed in the other.
 */
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class RestartTests : GameTest
{
    public RestartTests() => this.BootManagers(Hub());

    [GameFact]
    public void ProgressSurvivesARestartAndStaysOutOfTheAuthoredCatalogues()
    {
        Assert.Equal(("YOU", true, true, 1), (User.name, User.isFirstTime, User.isNew, User.versionCurrent));
        MakeProgress();

        // Read after MakeProgress has bought, upgraded and repainted the player's Burro. Finding
        // it unowned, at level 0 and still in Ember shows that play writes to other objects than
        // the authored ones.
        VehicleBase authored = DataManager.instance!.vehicleDatas.Named("Burro");
        Assert.Equal((false, 0, "Ember"), (authored.isOwner, authored.totalUpgradeLevel, authored.paint!.templateName));
        Assert.Equal(0, DataManager.instance.stageDatas.list[0].levels[0].currentRank);

        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            AssertProgress();
            Assert.Equal((false, true), (User.isFirstTime, User.isNew));
            // The paint and the Scree are checked here and not in AssertProgress, because the
            // other relaunch sharing that helper takes both out of the catalogues.
            Assert.Equal("Garnet", Vehicles.current!.paintItem!.name);
            Assert.Equal(2, Vehicles.Named("Scree").isOwnerPay);
            // race1 was saved with rank 1, which opens race2. race2 has no rank yet, so race3
            // stays shut.
            Assert.Equal((true, false), (Level("race2").isUnlocked, Level("race3").isUnlocked));

            // The trial was set to end 24 hours after the first run's clock. AssertProgress has
            // just seen it running, and 24.1 hours more takes the clock past its end.
            Clock.Date = Clock.Date.AddHours(24.1);
            Assert.False(Level("ramp2").isTrial);
        }
    }

    [GameFact]
    public void ProgressSurvivesABuildWhoseCataloguesGainedAndLostItems()
    {
        MakeProgress();
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            DataManager hub = Hub();
            // With the same bundleVersion, as in the test above, a relaunch still reports isNew as
            // true. The higher number turns it false and becomes versionCurrent.
            hub.bundleVersion = 2;
            // Inserting at the front moves every car by one place, and the wheels are reversed
            // below. AssertProgress still expects the Burro and the Halo, so saved items cannot be
            // matched by position.
            hub.vehicleDatas.list.Insert(0, new VehicleBase { name = "Newcomer", id = "Newcomer" });
            hub.vehicleDatas.list.Remove(hub.vehicleDatas.Named("Scree"));
            // Garnet is the paint the saved Burro wears. With it gone the car falls back to
            // Sunflower, the paint MakeProgress found on the current car at the start.
            hub.painDatas.list.Remove(hub.painDatas.Named("Garnet"));
            hub.wheelDatas.list.Reverse();
            // race4 takes the slot of race3 and is unknown to the save. It follows race2, which
            // has no rank, so it must come up locked.
            hub.stageDatas.list[0].levels[2] = new StageLevel { id = "race4", mode = GameMode.Pvp };
            hub.stageDatas.UpdateIndex();

            using var game = new LaterLaunch(folder, hub);
            AssertProgress();
            Assert.Equal((false, 2), (User.isNew, User.versionCurrent));
            Assert.Equal("Sunflower", Vehicles.current!.paintItem!.name);
            Assert.False(Level("race4").isUnlocked);
        }
    }

    [GameFact]
    public void AChoiceMadeBeforeTheRestoredOneIsReadStillReplacesIt()
    {
        Vehicles.SetOwner(Vehicles.Named("Pipit"));
        // A level is chosen in each stage, race2 last, so the save holds the Pipit and race2 for
        // the next launch to restore.
        Stages.currentLevel = Level("ramp1");
        Stages.currentLevel = Level("race2");
        DataManager.Save();
        Sandbox.Call(Choose, DataFolder);
        Sandbox.Call(Check, DataFolder);

        static void Choose(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            // Neither Vehicles.current nor Stages.currentLevel may be read before these two lines,
            // or the case in the test's name is no longer covered. No Save is called either: the
            // choices have to reach the folder by the time the launch is disposed.
            Vehicles.SetOwner(Vehicles.Named("Cinder"));
            Stages.currentLevel = Level("ramp2");
        }

        static void Check(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            Assert.Equal(("Cinder", "ramp2"), (Vehicles.current!.id, Stages.currentLevel!.id));
        }
    }

    [GameFact]
    public void ASaveBeforeTheMainSceneKeepsTheProgressOfAnotherLevelSet()
    {
        // The assignment inside the argument sets the variant in the config and passes the same
        // "A" on, so config and loaded level set agree when saved.
        DataManager.ForceLevelVarial(DataManager.GameConfig!.FTUE_LevelVariant = "A");
        Level("a1").currentRank = 2;
        DataManager.Save();
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            // Saved before this launch has asked for set A. Writing only the levels then in memory
            // would lose the rank of a1, and with it the unlocked a2.
            DataManager.Save();
            DataManager.ForceLevelVarial("A");
            Assert.Equal((2, true), (Level("a1").currentRank, Level("a2").isUnlocked));

            DataManager.ForceLevelVarial("B");
            Assert.Equal("race1", Stages.currentLevel!.id);
        }
    }

    /// <summary>
    /// Holds only what must be true with the catalogues unchanged and with them altered, since both
    /// relaunches call it.
    /// </summary>
    private static void AssertProgress()
    {
        Assert.Equal(
            (740, 1000, 260, 3),
            (User.totalSoftCurrency, User.totalSoftEarn, User.totalSoftSpend, User.totalHardCurrency));
        Assert.Equal((5_000_000_000, 4), (User.totalTimePlay, DataManager.GameConfig!.totalCarRace));

        VehicleBase car = Vehicles.current!;
        Assert.Equal(("Burro", "Pipit Burro"), (car.name, Vehicles.Owned()));
        Assert.Equal((201f, 1), (car.topSpeedValue, car.totalUpgradeLevel));
        Assert.Equal(("Halo", CurrencyType.Ad), (car.wheelItem!.name, Wheels.Named("Halo").isOwnerBy));

        Assert.Equal(
            ("race2", 1, 61.5f), (Stages.currentLevel!.id, Level("race1").currentRank, Level("race1").bestRecord));
        // A running trial does not unlock the level: the two flags are kept apart.
        Assert.Equal((true, false), (Level("ramp2").isTrial, Level("ramp2").isUnlocked));
    }

    private static void MakeProgress()
    {
        (User.totalSoftCurrency, User.totalHardCurrency, User.totalTimePlay) = (1000, 3, 5_000_000_000);
        // The fall from 1000 to 740 is what counts as 260 spent, while the total earned stays at
        // 1000. Setting 740 straight away would leave no spending to check. The play time set
        // above is beyond the range of an int, so narrowing it would show.
        User.totalSoftCurrency = 740;
        DataManager.GameConfig!.totalCarRace = 4;

        Assert.Equal("Sunflower", Vehicles.current!.paintItem!.name);
        VehicleBase car = Vehicles.Named("Burro");
        // This also makes the Burro the current car. Nothing else here selects it, yet
        // AssertProgress reads it from Vehicles.current.
        Vehicles.SetOwner(car);
        car.UpdateById("top_speed");
        (car.paint!.templateName, car.wheel!.templateName) = ("Garnet", "Halo");
        (Paints.Named("Garnet").isOwner, Wheels.Named("Halo").isOwner) = (true, true);
        Wheels.Named("Halo").isOwnerBy = CurrencyType.Ad;
        Vehicles.Named("Scree").isOwnerPay = 2;

        (Level("race1").currentRank, Level("race1").bestRecord) = (1, 61.5f);
        Level("ramp2").timeTrial = Clock.Now.AddHours(24);
        Stages.currentLevel = Level("race2");
        DataManager.Save();
    }
}
