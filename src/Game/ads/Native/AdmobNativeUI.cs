using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// Fills an authored panel with one native ad: its texts, its rating and price. It loads by itself, refreshes on a
/// timer, moves to the next unit id after a number of paid impressions, a click or repeated failures, and keeps the
/// clicks and impressions of its placement in the preferences.
/// </summary>
public sealed partial class AdmobNativeUI : Component
{
    public const string TestUnitId = "test/native";

    public string TAG = "ADMOB NATIVE ";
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
    public bool autoLoadOnStart;
    public bool isAutoReload;
    public float timeAutoReload = 15;
    public float timeAutoReloadDelay;
    public bool isShowOnLoaded = true;
    public bool onClickReload = true;
    public Action? onClick;
    public bool isTest;
    public SceneObject? containter;
    public Label? adHeadLine;
    public int adHeadLineMaxLenght = 24;
    public Label? advertiser;
    public Label? adBody;
    public int adBodyMaxLenght = 256;
    public Picture? adIcon;
    public Picture? adImage;
    public Picture? adChoice;
    public SceneObject? callToAction;
    public Label? callToActionText;
    public SceneObject? installGroup;

    /// <summary>The star rating, as the share of its bar that is filled.</summary>
    public Slider? starRatingFill;
    public Label? store;
    public Label? price;
    public float countShowSuccessToSwitch;
    public int reloadMax = 3;
    public int reloadCount;
    public AdEvent _status;
    public DateTime timeStartLoad = DateTime.MinValue;
    public DateTime lastTimeLoaded = DateTime.MinValue;
    public TimeSpan timeToReload = TimeSpan.FromSeconds(30);
    public Action<AdType, AdEvent>? onResult;
    public NativeAd? ad;

    private Routine? _showAd;
    private Tween? _reload;

    public List<string> adUnitIdList => Device.Platform == Platform.Ios ? _adUnitIdIPhoneList : _adUnitIdAndroidList;

    public string? adUnitId
    {
        get => isTest ? TestUnitId : string.IsNullOrEmpty(_adUnitId) ? _adUnitId = adUnitIdList.FirstOrDefault() : _adUnitId;
        set => _adUnitId = value;
    }

    public AdEvent status
    {
        get => _status;
        set
        {
            if (_status == value)
                return;
            _status = value;
            AdsManager.SetStatus(adMediation, adType, value, placementName, itemName, adUnitId, adSource);
        }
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

    public void DelayReloadAd(float seconds)
    {
        CancelReloadAd();
        _reload = Tween.Delay(seconds, LoadAd).Of(this);
    }

    public void CancelReloadAd() => _reload?.Stop();

    public void DestroyAd()
    {
        try
        {
            _showAd?.Stop();
            CancelReloadAd();
            adChoice?.Owner.Active = false;
            ad?.Destroy();
            ad = null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected override void OnCreate()
    {
        TAG = $"{adMediation.ToString().ToUpperInvariant()} {adType.ToString().ToUpperInvariant()} {placementName} {itemName} ";
        _adUnitId = adUnitIdList.FirstOrDefault();
        UserDataBase.OnRemovedAdsChanged += OnAdsOff;
        UserDataBase.OnVIPChanged += OnAdsOff;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        if (autoLoadOnStart)
            Tween.Delay(timeAutoReloadDelay, LoadAd).InRealTime().Of(this);
        timeToReload = TimeSpan.FromSeconds((int)timeAutoReload);
    }

    protected override void OnDestroy()
    {
        Tween.StopAll(this);
        UserDataBase.OnRemovedAdsChanged -= OnAdsOff;
        UserDataBase.OnVIPChanged -= OnAdsOff;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        DestroyAd();
    }

    private static void Store(string key, float value)
    {
        Preferences.Write(key, value);
        Preferences.Save();
    }

    private static string Cut(string text, int most) => text.Length > most ? text[..most] + "..." : text;

    private void OnGameStateChanged(GameState current, GameState last, object? data) => itemName = current.ToString();

    private void OnAdsOff(bool isOn)
    {
        if (isOn)
            DestroyAd();
        containter?.Active = !isOn;
    }
}
