/*
 * Holds the panel's settings, state and life cycle, and runs the load cycle of one native ad.
 * OnStart or OnEnable schedules LoadAd after a short delay; LoadAd checks the player, the
 * settings, the age of the last ad and consent before it asks the network, and the reply schedules
 * the next LoadAd through ReloadIn. status records the stage of the cycle and decides whether a
 * new call shows, refuses or requests. DestroyAd is the common way to let go of an ad and runs
 * before each new request, on cancelling and when the component is destroyed.
 */
using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// Fills a panel of the game's own with one native ad: headline, body, advertiser, call to action, store, rating and
/// price. It loads by itself, refreshes on a timer, moves to the next unit after clicks and failures, and removes
/// itself for players who see no ads.
/// </summary>
public sealed partial class AdmobNativeUI : Component
{
    /// <summary>
    /// Multiplied by the attempt number after failures, and used unchanged as the wait while
    /// consent is missing.
    /// </summary>
    private const float RetryStep = 15;
    private const float ClickReload = 0.5f;
    /// <summary>
    /// Written into countShowSuccessToSwitch to force a change of unit, so it has to stay above any
    /// threshold the settings supply.
    /// </summary>
    private const int SwitchNow = 9999;
    private const string DefaultHeadline = "Thank for playing out game";
    private const string DefaultAdvertiser = "Google AdMob";

    public List<string> _adUnitIdAndroidList = [];
    public List<string> _adUnitIdIPhoneList = [];
    public string? _adUnitId;
    public int showSuccessToSwitch = 3;
    public int adUnitIdIndex;
    public string placementName = "default";
    public string itemName = "default";
    public string adSource = "";
    public AdMediation adMediation = AdMediation.ADMOB;
    public AdType adType = AdType.Native;
    public bool autoLoadOnStart = true;
    public bool isAutoReload = true;
    public float timeAutoReload = 15;
    public float timeAutoReloadDelay = 1;
    public bool isShowOnLoaded = true;
    public bool onClickReload = true;
    public Action? onClick;
    public SceneObject? containter;
    public Label? adHeadLine;
    public int adHeadLineMaxLenght = 24;
    public Label? advertiser;
    public Label? adBody;
    public int adBodyMaxLenght = 256;
    public Picture? adIcon;
    public Sprite? adIconSprite;
    public AspectFitter? adIconAspectRatioFitter;
    public (int X, int Y) iconMaxSize = (50, 50);
    public Picture? adChoice;
    public Picture? adImage;
    public Sprite? adImageSprite;
    public AspectFitter? adImageAspectRatioFitter;
    public (int X, int Y) adImageMaxSize = (200, 200);

    /// <summary>The pressable band over the main picture, as tall as the remote settings say.</summary>
    public LayoutRect? adImageCollider;
    public SceneObject? callToAction;
    public Label? callToActionText;
    public SceneObject? installGroup;
    public Slider? starRatingFill;
    public Label? store;
    public Label? price;
    /// <summary>
    /// Paid impressions since the last change of unit. LoadAd sets it back to 0 when it takes the
    /// next id from the list.
    /// </summary>
    public float countShowSuccessToSwitch;
    public int reloadMax = 3;
    public int reloadCount;
    public float timeStartLoad = float.NegativeInfinity;
    /// <summary>
    /// Negative infinity plus any reload time is still below the clock, so the age check passes
    /// until a first ad has loaded.
    /// </summary>
    public float lastTimeLoaded = float.NegativeInfinity;
    /// <summary>
    /// OnStart replaces this with timeAutoReload in whole seconds, and each load with auto reload
    /// takes it again from the remote settings.
    /// </summary>
    public float timeToReload = 30;

    /// <summary>The answer of <see cref="DOLoadAd"/>; the loaded and failed answers leave it for the next.</summary>
    public Action<AdType, AdEvent>? onResult;

    public IAd? ad;

    private Routine? showAd;
    private bool _started;

    private string TAG = "ADMOB NATIVE ";
    private AdEvent _status;
    private Tween? _reload;

    public List<string> adUnitIdList => Device.Platform == Platform.Ios ? _adUnitIdIPhoneList : _adUnitIdAndroidList;

    public string adUnitId
    {
        // Reading has a side effect: an empty id is filled with the first one of the platform's
        // list and kept. An empty list yields an empty string, never null, which LoadAd reports as
        // an error.
        get => string.IsNullOrEmpty(_adUnitId) ? _adUnitId = adUnitIdList.FirstOrDefault() ?? "" : _adUnitId;
        set => _adUnitId = value;
    }

    public AdEvent status
    {
        get => _status;
        // Assigning status calls ChangeStatus with the current placement, item, unit and source,
        // so set those fields before changing status.
        set => AdsManager.ChangeStatus(
            ref _status, value, adMediation, adType, placementName, itemName, adUnitId, adSource);
    }

    public float totalClick
    {
        // The key is built from the names at the moment of the call. itemName follows the game
        // state, so clicks in different states are kept in separate counters.
        get => Preferences.Read($"totalClick_{placementName}_{itemName}", 0f);
        set => Store($"totalClick_{placementName}_{itemName}", value);
    }

    public float totalShowSuccess
    {
        // Starting at 0.001 keeps clickRate from dividing by zero. The trace stays in the total:
        // one click in four shows gives 1 / 4.001, about 0.25.
        get => Preferences.Read($"totalShowSuccess_{placementName}_{itemName}", 0.001f);
        set => Store($"totalShowSuccess_{placementName}_{itemName}", value);
    }

    public float clickRate => totalClick / totalShowSuccess;

    private static bool NoAdsForPlayer => AdsManager.IsNotShowAds || DataManager.InReview;

    /// <summary>Loads one ad, unless a fresh one is held or the player sees no ads.</summary>
    public void LoadAd()
    {
        if (NoAdsForPlayer)
        {
            AdsManager.LogWarning($"{TAG}LoadAd BUT isVIP {AdsManager.UserData.isVIP} or {AdsManager.UserData.isRemovedAds} --> RETURN");
            // Cancel comes before Destroy so that a waiting DOLoadAd caller gets its answer before
            // the panel is removed.
            Cancel();
            Owner.Destroy();
            return;
        }

        if (!AdsManager.GameConfig.adUseNative || !IsRunning)
        {
            AdsManager.LogWarning(IsRunning
                ? TAG + "LoadAd BUT adUseNative False --> RETURN"
                : TAG + "LoadAd asked for after its panel was taken down --> RETURN");
            Cancel();
            return;
        }

        // A loaded ad that has not been drawn yet is shown instead of being thrown away for a new
        // request.
        if (status == AdEvent.LoadAvaiable)
        {
            AdsManager.Log(TAG + "LoadAd Avaiable --> ShowAd");
            _reload?.Stop();
            StartShowAd();
            return;
        }

        // Loaded at 100 with a reload time of 15, an ad is stale from 115. Clearing status opens
        // the guard below, also for a request that was never answered.
        if (lastTimeLoaded + timeToReload <= Clock.Time)
        {
            AdsManager.LogWarning($"{TAG}LoadAd TIME to reload {lastTimeLoaded + timeToReload:0.00} {Clock.Time:0.00}");
            status = AdEvent.None;
        }

        if (status is AdEvent.ShowSuccess or AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "LoadAd NOTTIME to reload " + status);
            return;
        }

        // Past this point the old ad is given up, even if a later check returns without a request.
        // This also stops the drawing routine and the pending reload, so ReloadIn must come after
        // it.
        DestroyAd();
        showSuccessToSwitch = AdsManager.GameConfig.adUseNativeBannerSwitch;
        // Reading adUnitId fills an empty id from the list, and the threshold was refreshed from
        // the settings just before.
        if ((countShowSuccessToSwitch >= showSuccessToSwitch || string.IsNullOrEmpty(adUnitId)) && adUnitIdList.Count > 0)
        {
            countShowSuccessToSwitch = 0;
            adUnitIdIndex = (adUnitIdIndex + 1) % adUnitIdList.Count;
            _adUnitId = adUnitIdList[adUnitIdIndex];
        }

        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error(TAG + "LoadAd ID NULL");
            return;
        }

        // Nothing is asked of the network before the player's consent; the panel looks again a while later.
        if (!UMP.CanRequestAds)
        {
            AdsManager.LogWarning(TAG + "LoadAd BUT CanRequestAds False --> RETURN");
            if (isAutoReload)
                ReloadIn(RetryStep);
            return;
        }

        (_adUnitId, adSource, status, timeStartLoad) = (adUnitId.Trim(), "", AdEvent.LoadRequest, Clock.Time);
        // status is already LoadRequest when the call is made, so a reply that comes back at once
        // is not overwritten by it.
        Services.Ads.Load(AdFormat.Native, adUnitId, OnLoaded);
    }

    /// <summary>Loads on request, with its own unit, placement and item, and answers a load that outlasts the time-out.</summary>
    public IEnumerator<Wait> DOLoadAd(
        Action<AdType, AdEvent>? result, string? id, string placement, string item, float timeOut, bool showOnLoaded,
        bool autoReload)
    {
        AdsManager.Log(TAG + "Loading Native... with timeout " + timeOut);
        if (!string.IsNullOrEmpty(id))
            _adUnitId = id;
        (placementName, itemName, onResult, isShowOnLoaded, isAutoReload) = (placement, item, result, showOnLoaded, autoReload);
        LoadAd();
        // Waits a frame at a time while no outcome is known. A time-out of zero skips the loop and
        // is answered as timed out if the request is still open.
        for (float left = timeOut; left > 0 && status is AdEvent.None or AdEvent.LoadRequest; left -= Clock.Delta)
            yield return Wait.NextFrame;

        if (status is not (AdEvent.None or AdEvent.LoadRequest))
            yield break;

        AdsManager.Log(TAG + "Loading Native... TIMEOUT with " + timeOut);
        status = AdEvent.LoadTimeOut;
        Answer(AdEvent.LoadTimeOut, keep: false);
    }

    /// <summary>
    /// Can be called with no ad held. The routines stop first so they cannot draw an ad that is
    /// being destroyed, and the handlers are detached before Destroy. Errors are logged, so callers
    /// carry on with their own clean-up.
    /// </summary>
    public void DestroyAd()
    {
        try
        {
            showAd?.Stop();
            _reload?.Stop();
            adIcon?.Sprite = adIconSprite;
            adImage?.Sprite = adImageSprite;
            adChoice?.Owner.Active = false;
            if (ad is not null)
            {
                ad.Clicked -= OnClicked;
                ad.Paid -= OnPaid;
                ad.Destroy();
            }

            ad = null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected override void OnCreate()
    {
        // Built once, so log lines keep the item name from creation even after the game state
        // changes itemName.
        TAG = $"{adMediation.ToString().ToUpperInvariant()} {adType.ToString().ToUpperInvariant()} {placementName} {itemName} ";
        // These events belong to types and outlive the panel. OnDestroy has to remove the same
        // handlers, or the events would keep calling a destroyed component.
        UserDataBase.OnRemovedAdsChanged += OnNoAdsChanged;
        UserDataBase.OnVIPChanged += OnNoAdsChanged;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        // The container stays hidden until ShowAd has an ad to draw.
        containter?.Active = false;
        timeToReload = (int)timeAutoReload;
        _started = true;
        if (autoLoadOnStart)
            Tween.Delay(timeAutoReloadDelay, LoadAd).InRealTime().Of(this);
    }

    // A panel on a screen that was hidden when the scene started loads when the screen first comes into view.
    protected override void OnEnable()
    {
        // _started keeps an enable that comes before OnStart from scheduling a load that OnStart
        // schedules itself. Apart from a fresh panel, a cancelled one is also tried again.
        if (_started && autoLoadOnStart && status is AdEvent.None or AdEvent.Cancel)
            Tween.Delay(timeAutoReloadDelay, LoadAd).InRealTime().Of(this);
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnRemovedAdsChanged -= OnNoAdsChanged;
        UserDataBase.OnVIPChanged -= OnNoAdsChanged;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        // Stops the delayed loads tied to this component by Of(this), so none calls LoadAd on a
        // destroyed panel.
        Tween.StopAll(this);
        DestroyAd();
    }

    private void Cancel()
    {
        DestroyAd();
        status = AdEvent.Cancel;
        Answer(AdEvent.Cancel, keep: false);
    }

    private void Answer(AdEvent happened, bool keep)
    {
        // The field is cleared before the call, so a callback may set a new onResult without
        // losing it.
        Action<AdType, AdEvent>? held = onResult;
        if (!keep)
            onResult = null;
        held?.Invoke(adType, happened);
    }

    private static void Store(string key, float value)
    {
        Preferences.Write(key, value);
        // Saved on each write, so the totals do not depend on a later save.
        Preferences.Save();
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data) => itemName = current.ToString();

    /// <summary>
    /// Hides the container and drops the ad when the player stops seeing ads. When they see them
    /// again it shows the container but starts no load itself.
    /// </summary>
    private void OnNoAdsChanged(bool on)
    {
        if (on)
            DestroyAd();
        containter?.Active = !on;
    }

    private void ReloadIn(float seconds)
    {
        // Replaces the pending reload, so at most one set through this method is waiting and a
        // later request wins.
        _reload?.Stop();
        _reload = Tween.Delay(seconds, LoadAd).Of(this);
    }
}
