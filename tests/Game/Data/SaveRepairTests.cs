/*
 * Impossible values are put into a running game, saved, and read back by a LaterLaunch on the same
 * folder, which has to bring them into range. Relaunch checks the values there and returns its
 * number of "The save held" warnings through Sandbox.Call, for the first run to compare.
 */
using System.Reflection;
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

/// <summary>A save that decodes but says what cannot be: each value is held to its range, with a log line for each.</summary>
public sealed class SaveRepairTests : GameTest
{
    public SaveRepairTests() => this.BootManagers(Hub());

    [GameFact]
    public void NumbersAndChoicesOutOfRangeInAWholeSaveAreHeldToTheirRange()
    {
        VehicleBase car = Vehicles.Named("Burro");
        Vehicles.SetOwner(car);
        // Written to the private field because the property's setter also keeps the earned and
        // spent totals.
        Set(User, typeof(UserDataBase), "_totalSoftCurrency", -1000);
        Set(User, typeof(UserDataBase), "_totalHardCurrency", -5);
        Set(User, typeof(UserData), "_levelPoint", float.NaN);
        User.shield = float.PositiveInfinity;
        car.upgrade[0].currentLevel = int.MaxValue;
        // This item's maximum is raised along with its level, so the two agree with each other and
        // only the catalogue can show them to be too high.
        car.upgrade[1].maxLevel = int.MaxValue;
        car.upgrade[1].currentLevel = int.MaxValue;
        DataManager.GameConfig!.reviceType = (CurrencyType)77;
        DataManager.Save();

        Assert.Equal(7, (int)Sandbox.Call(Relaunch, DataFolder)!);

        static int Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Hub());
            Assert.Equal((0, 0, 0f, 0f), (User.totalSoftCurrency, User.totalHardCurrency, User.levelPoint, User.shield));

            VehicleBase car = Vehicles.Named("Burro");
            Assert.True(car.isOwner);
            // The limit comes from the authored catalogue, not from the player's car, whose own
            // maximum was altered before the save.
            int most = DataManager.instance!.vehicleDatas.Named("Burro").upgrade[0].maxLevel;
            Assert.All(car.upgrade.Take(2), upgrade => Assert.Equal((most, most), (upgrade.currentLevel, upgrade.maxLevel)));
            Assert.Equal(CurrencyType.Level, DataManager.GameConfig!.reviceType);
            return game.Logged(LogLevel.Warning).Count(line => line.StartsWith("The save held", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// GetField does not find a private field inherited from a base class, so the caller must name
    /// the type that declares it. A renamed field makes GetField return null, and the test fails
    /// with an exception.
    /// </summary>
    private static void Set(object owner, Type type, string field, object value) =>
        type.GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(owner, value);
}
