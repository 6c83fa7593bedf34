using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// Fills a panel of the game's own with one native ad: headline, body, advertiser, call to action, store, rating and
/// price. It loads by itself, refreshes on a timer, moves to the next unit after clicks and failures, and removes
/// itself for players who see no ads.
/// </summary>
public sealed partial class AdmobNativeUI : Component
{
    private const float RetryStep = 15;
    private const float ClickReload = 0.5f;
    private const int SwitchNow = 9999;
    private const string DefaultHeadline = "Thank for playing out game";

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
    public SceneObject? callToAction;
    public Label? callToActionText;
    public SceneObject? installGroup;
    public Slider? starRatingFill;
    public Label? store;
    public Label? price;
    public float countShowSuccessToSwitch;
    public int reloadMax = 3;
    public int reloadCount;
    public float lastTimeLoaded = float.NegativeInfinity;
    public float timeToReload = 30;
    public IAd? ad;

    private string TAG = "ADMOB NATIVE ";
    private AdEvent _status;
    private Tween? _reload;

    public List<string> adUnitIdList => Device.Platform == Platform.Ios ? _adUnitIdIPhoneList : _adUnitIdAndroidList;

    public string adUnitId
    {
        get => string.IsNullOrEmpty(_adUnitId) ? _adUnitId = adUnitIdList.FirstOrDefault() ?? "" : _adUnitId;
        set => _adUnitId = value;
    }

    public AdEvent status
    {
        get => _status;
        set => AdsManager.ChangeStatus(
            ref _status, value, adMediation, adType, placementName, itemName, adUnitId, adSource);
    }

    public float totalClick
    {
        get => Preferences.Read($"totalClick_{placementName}_{itemName}", 0f);
        set => Store($"totalClick_{placementName}_{itemName}", value);
    }

    public float totalShowSuccess
    {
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
            DestroyAd();
            status = AdEvent.Cancel;
            Owner.Destroy();
            return;
        }

        if (!AdsManager.GameConfig.adUseNative || !IsRunning)
        {
            AdsManager.LogWarning(TAG + "LoadAd BUT adUseNative False --> RETURN");
            DestroyAd();
            status = AdEvent.Cancel;
            return;
        }

        if (status == AdEvent.LoadAvaiable)
        {
            _reload?.Stop();
            ShowAd();
            return;
        }

        if (lastTimeLoaded + timeToReload <= Clock.Time)
            status = AdEvent.None;
        if (status is AdEvent.ShowSuccess or AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "LoadAd NOTTIME to reload " + status);
            return;
        }

        DestroyAd();
        showSuccessToSwitch = AdsManager.GameConfig.adUseNativeBannerSwitch;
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

        (_adUnitId, adSource, status) = (adUnitId.Trim(), "", AdEvent.LoadRequest);
        Services.Ads.Load(AdFormat.Native, adUnitId, OnLoaded);
    }

    public void DestroyAd()
    {
        _reload?.Stop();
        ad?.Destroy();
        ad = null;
    }

    protected override void OnCreate()
    {
        TAG = $"{adMediation.ToString().ToUpperInvariant()} {adType.ToString().ToUpperInvariant()} {placementName} {itemName} ";
        UserDataBase.OnRemovedAdsChanged += OnNoAdsChanged;
        UserDataBase.OnVIPChanged += OnNoAdsChanged;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        containter?.Active = false;
        timeToReload = (int)timeAutoReload;
        if (autoLoadOnStart)
            Tween.Delay(timeAutoReloadDelay, LoadAd).InRealTime().Of(this);
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnRemovedAdsChanged -= OnNoAdsChanged;
        UserDataBase.OnVIPChanged -= OnNoAdsChanged;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        Tween.StopAll(this);
        DestroyAd();
    }

    private static void Store(string key, float value)
    {
        Preferences.Write(key, value);
        Preferences.Save();
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data) => itemName = current.ToString();

    private void OnNoAdsChanged(bool on)
    {
        if (on)
            DestroyAd();
        containter?.Active = !on;
    }

    private void ReloadIn(float seconds)
    {
        _reload?.Stop();
        _reload = Tween.Delay(seconds, LoadAd).Of(this);
    }
}
