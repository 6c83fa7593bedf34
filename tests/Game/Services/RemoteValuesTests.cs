/*
 * Each test writes a remote.json into the data folder and runs the real fetch routines on the
 * simulated clock. Fetch initialises the service when needed, then hands the outcome to
 * FirebaseRemote.Apply, which writes the values into the GameConfig that the assertions read. The
 * tests share the static FirebaseManager.RemoteStatus, which decides whether a further fetch is
 * allowed.
 */
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

/// <summary>Remote values from remote.json: defaults from the save, the apply step, the cache and its limits.</summary>
public sealed class RemoteValuesTests : GameTest
{
    public RemoteValuesTests() => this.BootManagers(Fixtures.Hub());

    private static GameConfig Config => DataManager.GameConfig!;

    [GameFact]
    public void FetchedValuesAreWrittenWithTheFieldsOwnRulesAndSaved()
    {
        Config.adUseBannerTimeReLoad = 0;
        Remote("""
            { "adUseNativeClickReLoad": 12, "adUseBannerTimeReLoad": 40, "rewardLevel": 0, "totalCarRace": 0,
              "timeToWaitOpenAd": "1,5", "gameFlowMode": 1, "FTUE_Character": "buggy", "inAppUpdate": false }
            """);

        // The config holds 0 here, yet the default offered for this key is 29.
        Assert.Equal(29, FirebaseRemote.Defaults()!["adUseBannerTimeReLoad"]);
        Assert.Equal(FirebaseStatus.Success, Fetch());
        // The field ends at 12, the number sent under adUseNativeClickReLoad, not the 40 sent
        // under its own name. The zeros sent for rewardLevel and totalCarRace give 50 and 6, and
        // "1,5" fails to parse, so timeToWaitOpenAd is 8.6 and an error is logged.
        Assert.Equal(
            (12, 50, 6, 8.6f, GameFlowMode.StageList, "buggy", false),
            (Config.adUseBannerTimeReLoad, Config.rewardLevel, Config.totalCarRace, Config.timeToWaitOpenAd,
                Config.gameFlowMode, Config.FTUE_Character, Config.inAppUpdate));
        Assert.Contains(Logged(LogLevel.Error), line => line.StartsWith("-------> Firebase Remote: timeToWaitOpenAd Exception", StringComparison.Ordinal));
        Assert.True(File.Exists(this.SaveFile));
    }

    [GameTheory]
    [InlineData(false, 3)]
    [InlineData(true, 7)]
    public void ValuesAreCachedForTwelveHoursExceptInDebugMode(bool debug, int seen)
    {
        Remote("""{ "totalCarTrial": 3 }""");
        Assert.Equal(FirebaseStatus.Success, Fetch());

        DebugMode.IsOn = debug;
        Remote("""{ "totalCarTrial": 7 }""");
        // Without this reset the second fetch would be refused as Faulted, and the cache would
        // never be reached.
        FirebaseManager.RemoteStatus = FirebaseStatus.Completed;
        Assert.Equal(FirebaseStatus.Success, Fetch());
        Assert.Equal(seen, Config.totalCarTrial);
    }

    [GameFact]
    public void ASecondFetchInOneRunIsRefusedAndChangesNothing()
    {
        Remote("""{ "totalCarCity": 9 }""");
        Assert.Equal(FirebaseStatus.Success, Fetch());
        Remote("""{ "totalCarCity": 4 }""");
        Assert.Equal(FirebaseStatus.Faulted, Fetch());
        Assert.Equal(9, Config.totalCarCity);
    }

    private void Remote(string json) => File.WriteAllText(Path.Join(DataFolder, LocalRemoteValues.FileName), json);

    private FirebaseStatus Fetch()
    {
        if (FirebaseManager.RemoteStatus == FirebaseStatus.Initialing)
        {
            Routine init = FirebaseManager.instance!.Run(FirebaseRemote.Init());
            RunUntil(() => !init.IsRunning);
        }

        // UnAvailable stays the result only if the routine ends without calling back.
        FirebaseStatus outcome = FirebaseStatus.UnAvailable;
        Routine get = FirebaseManager.instance!.Run(FirebaseManager.DoFetchRemoteData(
            status =>
            {
                outcome = status;
                FirebaseRemote.Apply(status);
            },
            FirebaseRemote.CacheExpirationHours, FirebaseRemote.TimeOut));
        RunUntil(() => !get.IsRunning);
        return outcome;
    }
}
