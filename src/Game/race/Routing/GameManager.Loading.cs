using Base.Ads;

public sealed partial class GameManager
{
    private const float LevelMusic = 0.5f;

    /// <summary>Loads the current level's play scene behind the loading overlay.</summary>
    private IEnumerator<Wait> DOInit()
    {
        AdsToast.ShowLoading(null, OverlayTime);
        yield return Wait.Seconds(Breath);

        bool loaded = false;
        if (PlaySceneOf(DataManager.StageDatas?.currentLevel) is { } scene)
        {
            currentPlayScene = scene;
            yield return Wait.For(SceneHelper.DOLoadScene(scene, succeeded => loaded = succeeded));
        }

        // Left in Init, nothing could ever start a level again; and the garage may be gone already, even in Main.
        if (!loaded)
        {
            Log.Error($"Cannot load the play scene '{currentPlayScene}'");
            GameStateManager.Main(force: true);
            yield break;
        }

        MusicManager.ScaleVolume(LevelMusic, MusicFade);
        yield return Wait.Seconds(MusicFade);
        yield return Wait.Until(static () => !AdsSplash.IsShowing);

        if (gameConfig?.adInterOnStart == true)
            AdsManager.ShowInterstitial(PayForcedVideo, "adInterOnStart", "adInterOnStart", false);
        AdsToast.HideLoading();
    }

    /// <summary>Loads the garage behind the loading overlay.</summary>
    private IEnumerator<Wait> DOMain()
    {
        AdsToast.ShowLoading(null, OverlayTime);
        yield return Wait.Seconds(Breath);
        yield return Wait.For(SceneHelper.DOLoadScene(idleScene));
        MusicManager.ScaleVolume(1, MusicFade);
        yield return Wait.Seconds(Breath);
        yield return Wait.Until(static () => !AdsSplash.IsShowing);
        AdsToast.HideLoading();
    }

    private string? PlaySceneOf(StageLevel? level)
    {
        if (level is null)
            return null;

        if (!string.IsNullOrEmpty(level.overideScene))
            return level.overideScene;

        playSceneIndex = level.index;
        return playScenes.Count > 0 ? playScenes[((playSceneIndex % playScenes.Count) + playScenes.Count) % playScenes.Count] : null;
    }

    /// <summary>A video served in place of the interstitial pays as a watched ad would.</summary>
    private static void PayForcedVideo(AdEvent result, AdType type)
    {
        if (result == AdEvent.ShowSuccess && type is AdType.Reward or AdType.RewardInter)
            CurrencyManager.AddSoft(AdsManager.SoftCurrencyByReward, "level_start_force_ad");
    }
}
