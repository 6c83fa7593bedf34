/*
 * Carries the saved GameConfig to the remote service and back. Init passes the Defaults snapshot
 * to FirebaseManager.DoCheckStatus; Get has to follow once that has left the remote status at
 * Completed, or it ends as Faulted and the settings stay. Get hands Apply to the fetch as its
 * callback, and on success Apply has Read overwrite the config field by field and then saves it. A
 * new remote setting needs an entry in Defaults and a line in Read.
 */
namespace Base;

/// <summary>
/// The two start-up steps of remote configuration: register the saved settings as defaults, then fetch and write what
/// the service holds into them, and save.
/// </summary>
public static class FirebaseRemote
{
    /// <summary>
    /// Seconds for each wait, not for the whole: Init can spend it on analytics and again on the
    /// defaults, Get once more on the fetch.
    /// </summary>
    public const float TimeOut = 2.5f;
    public const int CacheExpirationHours = 12;

    /// <summary>
    /// While this is null, Init registers nothing and Apply neither writes nor saves.
    /// </summary>
    public static GameConfig? gameConfig => DataManager.GameConfig;

    /// <summary>
    /// Defaults is evaluated when Init is called, not when the coroutine first runs, so the config
    /// must be loaded by then, and later changes to it are not registered.
    /// </summary>
    public static IEnumerator<Wait> Init() => FirebaseManager.DoCheckStatus(Defaults(), TimeOut);

    /// <summary>
    /// Nothing is fetched until the returned coroutine is run; Apply then receives the outcome.
    /// </summary>
    public static IEnumerator<Wait> Get() => FirebaseManager.DoFetchRemoteData(Apply, CacheExpirationHours, TimeOut);

    /// <summary>The settings as saved, so that what one launch fetched is the next launch's default.</summary>
    public static Dictionary<string, object>? Defaults()
    {
        if (gameConfig is not { } config)
            return null;

        // A snapshot: a config field assigned later leaves the registered defaults alone.
        // gameFlowMode goes in as an int because Read gets it back through RemoteGetValueInt,
        // which parses digits and not an enum's name.
        return new()
        {
            ["bundleVersion"] = config.bundleVersion,
            ["forceVersion"] = config.forceVersion,
            ["inAppUpdate"] = config.inAppUpdate,
            ["FTUE_Play"] = config.FTUE_Play,
            ["FTUE_Character"] = config.FTUE_Character,
            ["FTUE_CharacterSelect"] = config.FTUE_CharacterSelect,
            ["FTUE_Level"] = config.FTUE_Level,
            ["FTUE_LevelVariant"] = config.FTUE_LevelVariant,
            ["timePlayToShowAd"] = config.timePlayToShowAd,
            ["timePlayToShowAdReduce"] = config.timePlayToShowAdReduce,
            ["timePlayToShowOpenAd"] = config.timePlayToShowOpenAd,
            ["timeToWaitOpenAd"] = config.timeToWaitOpenAd,
            ["adShowInterFTUE"] = config.adShowInterFTUE,
            ["adShowFromLevel"] = config.adShowFromLevel,
            ["adInterOnStart"] = config.adInterOnStart,
            ["adInterOnComplete"] = config.adInterOnComplete,
            ["adUseNative"] = config.adUseNative,
            ["adUseNativeTimeReLoad"] = config.adUseNativeTimeReLoad,
            ["adUseNativeBannerHeight"] = config.adUseNativeBannerHeight,
            ["adUseBannerSwitch"] = config.adUseBannerSwitch,
            ["adUseBannerTimeReLoad"] = config.adUseBannerTimeReLoad,
            ["adUseInPlay"] = config.adUseInPlay,
            ["forceInterToReward"] = config.forceInterToReward,
            ["rewardLevel"] = config.rewardLevel,
            ["rewardByAd"] = config.rewardByAd,
            ["rewardLevelScale"] = config.rewardLevelScale,
            ["totalCarRace"] = config.totalCarRace,
            ["totalCarTrial"] = config.totalCarTrial,
            ["totalCarCity"] = config.totalCarCity,
            ["gameFlowMode"] = (int)config.gameFlowMode,
        };
    }

    /// <summary>Writes the fetched values into the settings and saves them; any outcome but success changes nothing.</summary>
    public static void Apply(FirebaseStatus status)
    {
        // Throttled, pending, failed and timed-out fetches all end here, without the status log at
        // the bottom.
        if (status != FirebaseStatus.Success)
            return;

        try
        {
            if (gameConfig is { } config)
            {
                // Saving follows the whole read. An exception on the way skips the save, and
                // fields already assigned keep their new values in memory.
                Read(config);
                DataManager.Save();
            }
        }
        catch (Exception failure)
        {
            // Caught here so that a failed read or save does not travel back into the service's
            // callback, and the status below is logged all the same.
            Log.Exception(failure, nameof(FirebaseRemote));
        }

        FirebaseManager.LogStatus();
    }

    // In the order of the service's table; one field is read under another key than its default was registered.
    private static void Read(GameConfig config)
    {
        // Each call passes the field's present value as the default, so a missing or unusable
        // value assigns the field to itself. With 40 saved, "41" gives 41 and "abc" leaves 40.
        config.bundleVersion = FirebaseManager.RemoteGetValueInt("bundleVersion", config.bundleVersion);
        config.forceVersion = FirebaseManager.RemoteGetValueString("forceVersion", config.forceVersion);
        config.inAppUpdate = FirebaseManager.RemoteGetValueBoolean("inAppUpdate", config.inAppUpdate);
        config.FTUE_Play = FirebaseManager.RemoteGetValueBoolean("FTUE_Play", config.FTUE_Play);
        config.FTUE_Level = FirebaseManager.RemoteGetValueString("FTUE_Level", config.FTUE_Level);
        config.FTUE_LevelVariant = FirebaseManager.RemoteGetValueString("FTUE_LevelVariant", config.FTUE_LevelVariant);
        config.FTUE_Character = FirebaseManager.RemoteGetValueString("FTUE_Character", config.FTUE_Character);
        config.FTUE_CharacterSelect =
            FirebaseManager.RemoteGetValueBoolean("FTUE_CharacterSelect", config.FTUE_CharacterSelect);
        config.timePlayToShowAd = FirebaseManager.RemoteGetValueFloat("timePlayToShowAd", config.timePlayToShowAd);
        config.timePlayToShowAdReduce =
            FirebaseManager.RemoteGetValueFloat("timePlayToShowAdReduce", config.timePlayToShowAdReduce);
        config.timePlayToShowOpenAd =
            FirebaseManager.RemoteGetValueFloat("timePlayToShowOpenAd", config.timePlayToShowOpenAd);
        config.timeToWaitOpenAd = FirebaseManager.RemoteGetValueFloat("timeToWaitOpenAd", config.timeToWaitOpenAd);
        config.adShowInterFTUE = FirebaseManager.RemoteGetValueInt("adShowInterFTUE", config.adShowInterFTUE);
        config.adShowFromLevel = FirebaseManager.RemoteGetValueInt("adShowFromLevel", config.adShowFromLevel);
        config.adInterOnStart = FirebaseManager.RemoteGetValueBoolean("adInterOnStart", config.adInterOnStart);
        config.adInterOnComplete = FirebaseManager.RemoteGetValueBoolean("adInterOnComplete", config.adInterOnComplete);
        config.adUseNative = FirebaseManager.RemoteGetValueBoolean("adUseNative", config.adUseNative);
        config.adUseNativeBannerSwitch =
            FirebaseManager.RemoteGetValueInt("adUseNativeBannerSwitch", config.adUseNativeBannerSwitch);
        config.adUseNativeTimeReLoad =
            FirebaseManager.RemoteGetValueInt("adUseNativeTimeReLoad", config.adUseNativeTimeReLoad);
        config.adUseNativeBannerHeight =
            FirebaseManager.RemoteGetValueInt("adUseNativeBannerHeight", config.adUseNativeBannerHeight);
        config.adUseBannerSwitch = FirebaseManager.RemoteGetValueInt("adUseBannerSwitch", config.adUseBannerSwitch);
        config.adUseBannerTimeReLoad =
            FirebaseManager.RemoteGetValueInt("adUseNativeClickReLoad", config.adUseBannerTimeReLoad);
        config.adUseInPlay = FirebaseManager.RemoteGetValueBoolean("adUseInPlay", config.adUseInPlay);
        config.forceInterToReward =
            FirebaseManager.RemoteGetValueBoolean("forceInterToReward", config.forceInterToReward);
        config.rewardLevel = FirebaseManager.RemoteGetValueInt("rewardLevel", config.rewardLevel);
        config.rewardLevelScale = FirebaseManager.RemoteGetValueFloat("rewardLevelScale", config.rewardLevelScale);
        config.rewardByAd = FirebaseManager.RemoteGetValueInt("rewardByAd", config.rewardByAd);
        config.totalCarRace = FirebaseManager.RemoteGetValueInt("totalCarRace", config.totalCarRace);
        config.totalCarTrial = FirebaseManager.RemoteGetValueInt("totalCarTrial", config.totalCarTrial);
        config.totalCarCity = FirebaseManager.RemoteGetValueInt("totalCarCity", config.totalCarCity);
        // Travels as a number, the reverse of the cast in Defaults. The enum's numbers are thus
        // shared with the service, and renumbering its members would change what values already
        // stored there mean.
        config.gameFlowMode =
            (GameFlowMode)FirebaseManager.RemoteGetValueInt("gameFlowMode", (int)config.gameFlowMode);
    }
}
