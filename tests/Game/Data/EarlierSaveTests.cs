using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

/// <summary>
/// A save written by an earlier build, with the game's own catalogues, and played some way in: every mode's first
/// level won at a rank, money earned and spent, two cars bought and upgraded, a paint and a wheel on one of them.
/// Moving the levels or the cars about in the code must leave a player with the same progress.
/// </summary>
public sealed class EarlierSaveTests : GameTest
{
    public EarlierSaveTests()
    {
        File.Copy(Path.Join(AppContext.BaseDirectory, "Game", "Data", "Saves", "earlier-progress.gd"), this.SaveFile);
        this.BootManagers();
    }

    [GameFact]
    public void AnEarlierSaveLoadsWithTheSameProgress()
    {
        Assert.Equal((4321, 7), (User.totalSoftCurrency, User.totalHardCurrency));

        Assert.Equal(
            [
                ("canyon_run", 1, 81.25f), ("quay_sprint", 3, 92.5f), ("megaramp_sandfall", 1, 0),
                ("jump_first_flight", 2, 74), ("crate_alley", 1, 61), ("harbour_dash", 2, 39.5f),
                ("skyway_trial", 3, 55.75f), ("mesa_playground", 1, 0),
            ],
            Stages.list.SelectMany(stage => stage.levels).Where(level => level.currentRank > 0)
                .Select(level => (level.id, level.currentRank, level.bestRecord)));
        Assert.Equal(2, Level("canyon_run").totalWin);
        Assert.Equal("cloud_line", Stages.currentLevel!.id);

        // Winning a level opens the next of its stage, and nothing further.
        Assert.Equal((true, true, false), (Level("cloud_line").isUnlocked, Level("quay_sprint").isUnlocked, Level("mesa_gauntlet").isUnlocked));

        VehicleBase car = Vehicles.current!;
        Assert.Equal(("Burro", "Burro Scree"), (car.name, Vehicles.Owned()));
        Assert.Equal((3, 1), (car.totalUpgradeLevel, Vehicles.Named("Scree").totalUpgradeLevel));
        Assert.Equal(("Garnet", "Halo"), (car.paintItem!.name, car.wheelItem!.name));
        Assert.Equal(3, Vehicles.Named("Nightjar").isOwnerPay);
        Assert.Contains("Garnet", Paints.Owned());
        Assert.Contains("Cobalt", Paints.Owned());
        Assert.Contains("Halo", Wheels.Owned());
    }
}
