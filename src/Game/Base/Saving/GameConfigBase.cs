namespace Base;

/// <summary>
/// The framework's tunable values: saved with the game, and overwritten by remote configuration, which writes most
/// fields directly. Getters with a fallback repair a value that is out of range for good, at its first reading.
/// </summary>
[Serializable]
public class GameConfigBase
{
    /// <summary>The newest build known to be live; a newer one counts as being in store review.</summary>
    public int bundleVersion = 999999999;

    /// <summary>The lowest version that may keep running.</summary>
    public string forceVersion = "0.0.0";
    public bool inAppUpdate = true;

    /// <summary>Whether a first-time player goes straight into a level.</summary>
    public bool FTUE_Play = true;
    public string _FTUE_Character = "masarati";
    public bool _FTUE_CharacterSelect;
    public string _FTUE_Level = "";
    public string _FTUE_LevelVariant = "";

    public float _timePlayToShowAd = 15;
    public float _timePlayToShowAdReduce = 15;
    public float _timeToWaitOpenAd = 8.6f;
    public float _timePlayToShowOpenAd = 8.6f;
    public int _adShowInterFTUE = 1;
    public int _adShowBannerFTUE = 1;
    public int _adShowFromLevel;
    public bool _adInterOnStart = true;
    public bool _adInterOnComplete = true;
    public bool adUseNative;
    public int _adUseNativeBannerSwitch = 3;
    public int _adUseNativeTimeReLoad = 15;
    public int _adUseNativeBannerHeight = 34;
    public int _adUseBannerSwitch = 3;
    public int _adUseBannerTimeReLoad;
    public bool adUseInPlay;
    public bool forceInterToReward;

    public int _rewardLevel = 50;
    public int _rewardByAd = 250;
    public float _rewardLevelScale = 0.05f;

    public int _reviceCountDown = 5;
    public int _reviceCountMax = 3;
    public int _reviceNoThankCountDown = 2;
    public int _reviceFree = 1;
    public CurrencyType _reviceType;

    /// <summary>The id of a first-time player's vehicle; empty for none.</summary>
    public string FTUE_Character { get => _FTUE_Character; set => _FTUE_Character = value; }

    public bool FTUE_CharacterSelect { get => _FTUE_CharacterSelect; set => _FTUE_CharacterSelect = value; }

    /// <summary>The id of a first-time player's level; empty for none.</summary>
    public string FTUE_Level { get => _FTUE_Level; set => _FTUE_Level = value; }

    public string FTUE_LevelVariant { get => _FTUE_LevelVariant; set => _FTUE_LevelVariant = value; }

    /// <summary>Seconds of play between interstitials.</summary>
    public float timePlayToShowAd { get => _timePlayToShowAd; set => _timePlayToShowAd = value; }

    public float timePlayToShowAdReduce { get => _timePlayToShowAdReduce; set => _timePlayToShowAdReduce = value; }

    /// <summary>Seconds that start-up waits for its ads to load.</summary>
    public float timeToWaitOpenAd { get => _timeToWaitOpenAd; set => _timeToWaitOpenAd = value; }

    public float timePlayToShowOpenAd { get => _timePlayToShowOpenAd; set => _timePlayToShowOpenAd = value; }

    /// <summary>How many interstitials start-up may ever show.</summary>
    public int adShowInterFTUE { get => _adShowInterFTUE; set => _adShowInterFTUE = value; }

    public int adShowBannerFTUE { get => _adShowBannerFTUE; set => _adShowBannerFTUE = value; }

    /// <summary>The count of completed levels from which interstitials show.</summary>
    public int adShowFromLevel
    {
        get => NotNegative(ref _adShowFromLevel, 0);
        set => _adShowFromLevel = value;
    }

    public bool adInterOnStart { get => _adInterOnStart; set => _adInterOnStart = value; }

    public bool adInterOnComplete { get => _adInterOnComplete; set => _adInterOnComplete = value; }

    public int adUseNativeBannerSwitch
    {
        get => Positive(ref _adUseNativeBannerSwitch, 3);
        set => _adUseNativeBannerSwitch = value;
    }

    public int adUseNativeTimeReLoad
    {
        get => Positive(ref _adUseNativeTimeReLoad, 15);
        set => _adUseNativeTimeReLoad = value;
    }

    public int adUseNativeBannerHeight
    {
        get => Positive(ref _adUseNativeBannerHeight, 34);
        set => _adUseNativeBannerHeight = value;
    }

    public int adUseBannerSwitch
    {
        get => Positive(ref _adUseBannerSwitch, 3);
        set => _adUseBannerSwitch = value;
    }

    public int adUseBannerTimeReLoad
    {
        get => Positive(ref _adUseBannerTimeReLoad, 29);
        set => _adUseBannerTimeReLoad = value;
    }

    /// <summary>The base cash reward of a level.</summary>
    public int rewardLevel
    {
        get => Positive(ref _rewardLevel, 10);
        set => _rewardLevel = value > 0 ? value : _rewardLevel;
    }

    /// <summary>The base cash reward of a video.</summary>
    public int rewardByAd
    {
        get => Positive(ref _rewardByAd, 100);
        set => _rewardByAd = value > 0 ? value : _rewardByAd;
    }

    public float rewardLevelScale
    {
        get => Positive(ref _rewardLevelScale, 0.05f);
        set => _rewardLevelScale = value > 0 ? value : _rewardLevelScale;
    }

    public int reviceCountDown
    {
        get => NotNegative(ref _reviceCountDown, 5);
        set => _reviceCountDown = value;
    }

    public int reviceCountMax
    {
        get => NotNegative(ref _reviceCountMax, 0);
        set => _reviceCountMax = value;
    }

    /// <summary>Seconds before an offer can be declined.</summary>
    public int reviceNoThankCountDown
    {
        get => NotNegative(ref _reviceNoThankCountDown, 2);
        set => _reviceNoThankCountDown = value;
    }

    public int reviceFree { get => _reviceFree; set => _reviceFree = value; }

    /// <summary>What a revive is paid with; Level means that none is offered.</summary>
    public CurrencyType reviceType { get => _reviceType; set => _reviceType = value; }

    protected static T Positive<T>(ref T value, T fallback)
        where T : INumber<T> => value > T.Zero ? value : value = fallback;

    protected static int NotNegative(ref int value, int fallback) => value >= 0 ? value : value = fallback;
}
