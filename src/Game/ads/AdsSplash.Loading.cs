/*
 * Runs three start-up steps for the splash: loading the main and game scenes, loading the opening
 * rectangle and loading the opening interstitial. The splash waits for each in turn, the rectangle
 * before the scenes and the interstitial after them, and skips both ads when they may not show.
 * Each step moves the overlay's progress as it goes. The ad steps hand no outcome to their caller;
 * later steps read isCanShowAd on the ad itself.
 */
namespace Base.Ads;

public partial class AdsSplash
{
    private const string ShowingWarning =
        "!!! ---> Make sure use \"while(AdsSplash.IsShowing) yield return null\" --> continue your logic";

    private const float SceneOverlayTime = 1;
    private const int FirstGameIndex = 2;
    private const string Placement = "ftue_open";

    /// <summary>
    /// Item names of the successive attempts. The length bounds both ad loops, so their texts and
    /// progress arrays need as many entries.
    /// </summary>
    private static readonly string[] Tries = ["ftue_open_high", "ftue_open_medium", "ftue_open_all"];

    /// <summary>The unit ids of the two opening ads on this platform, tried in turn.</summary>
    private static AdUnitId OpeningIds => AdsManager.SettingsAds.Admob;

    private static bool IsListed(int index) => World.Scenes.Any(scene => scene.Index == index);

    private IEnumerator<Wait> IELoadGameScene()
    {
        if (!IsListed(loadSceneMainIndex))
        {
            Log.Warning(ShowingWarning);
            Overlay("Loading main scene...", 0.55f, SceneOverlayTime);
            FirebaseManager.LogEvent("load_scene_main");
            yield return Wait.For(Await(World.Load(loadSceneMainIndex, loadSceneMainMode)));
        }

        // The game manager may have put its own scene beside the main one by now; a second would make three.
        bool wantsGame = loadSceneGameIndex >= FirstGameIndex && loadSceneGameIndex != loadSceneMainIndex;
        // Stays null when the second load is skipped; the lookup below then searches the scenes
        // already listed.
        Scene? game = null;
        if (wantsGame && !IsListed(loadSceneGameIndex) && World.Scenes.Count < 2)
        {
            Log.Warning(ShowingWarning);
            Overlay("Loading game scene...", 0.6f, SceneOverlayTime);
            FirebaseManager.LogEvent("load_scene_game");
            SceneChange? change = World.Load(loadSceneGameIndex, loadSceneGameMode);
            game = change?.Scene;
            yield return Wait.For(Await(change));
        }

        FirebaseManager.LogEvent("active_scene_game");
        // With a game index of 0 or 1 no game scene is wanted, so the main one becomes active.
        game ??= World.Scenes.FirstOrDefault(scene => scene.Index == (wantsGame ? loadSceneGameIndex : loadSceneMainIndex));
        if (game is { IsLoaded: true })
        {
            Log.Warning(ShowingWarning);
            World.ActiveScene = game;
        }

        yield return Wait.Seconds(Step);
    }

    /// <summary>
    /// Polls every 0.125 s, first until Progress reaches Built, then until the change is done. A
    /// null change ends the wait at once.
    /// </summary>
    private static IEnumerator<Wait> Await(SceneChange? change)
    {
        if (change is null)
            yield break;

        while (change.Progress < SceneChange.Built)
            yield return Wait.Seconds(Step);
        while (!change.IsDone)
            yield return Wait.Seconds(Step);
    }

    private IEnumerator<Wait> IELoadMrecOpen()
    {
        if (mrecAd is not { } mrec)
            yield break;

        mrec.InitAd(OpeningIds.mrecOpenIds);
        AdsManager.IsShowMrecRequest = false;
        string[] texts = ["Checking... resource data...", "Checking... resource data again...", "Checking... resource data again and again..."];
        AdEvent result = AdEvent.None;
        // Only LoadNotAvaiable leads to another attempt; a success or a time-out ends the loop.
        // The first attempt runs although result is still None.
        for (int attempt = 0; attempt < Tries.Length && (attempt == 0 || result == AdEvent.LoadNotAvaiable); attempt++)
        {
            // Progress goes 0.4, 0.45, 0.5 over the three attempts.
            Overlay(texts[attempt], 0.4f + (0.05f * attempt), timeOutLoadAd * 0.5f);
            yield return Wait.For(mrec.IELoadAd((_, reported) => result = reported, "", Placement, Tries[attempt], timeOutLoadAd));
            yield return Wait.Seconds(Step);
        }
    }

    private IEnumerator<Wait> IELoadInterOpen()
    {
        if (interAd is not { } inter)
            yield break;

        List<string> ids = OpeningIds.interOpenIds;
        string[] texts = ["Checking... open world data...", "Checking... open world data again...", "Checking... open world data again and again..."];
        float[] progress = [0.65f, 0.75f, 0.8f];
        AdEvent result = AdEvent.None;
        for (int attempt = 0; attempt < Tries.Length && (attempt == 0 || result == AdEvent.LoadNotAvaiable); attempt++)
        {
            // Ids wrap round: two ids give positions 0, 1, 0. An empty list passes an empty id.
            string id = ids.Count > 0 ? ids[attempt % ids.Count] : "";
            Overlay(texts[attempt], progress[attempt], timeOutLoadAd * 0.5f);
            // The event comes first in this callback, but second in the rectangle's.
            yield return Wait.For(inter.LoadAd(
                (reported, _) =>
                {
                    result = reported;
                    AdsLog.Warning($"Interstitial is {reported.ToString().ToUpperInvariant()}...");
                },
                id, Placement, Tries[attempt], timeOutLoadAd, onCloseDestroyAd: true));
            yield return Wait.Seconds(Step);
        }
    }
}
