namespace Base.Ads;

/// <summary>The steps in the life of an ad request.</summary>
public enum AdEvent
{
    None,
    LoadRequest,
    LoadAvaiable,
    LoadNotAvaiable,
    LoadNoInternet,
    LoadTimeOut,
    Offer,
    ShowRequest,
    Show,
    ShowFailed,

    /// <summary>The only result that earns a reward.</summary>
    ShowSuccess,
    ShowNoInternet,
    ShowNotAvailable,
    ShowNotTime,
    Click,
    Close,
    Cancel,
    Exception,
}

/// <summary>The formats of ad.</summary>
public enum AdType
{
    Inter,
    Reward,
    Banner,
    AppOpen,
    Mrec,
    RewardInter,
    InGame,
    Native,
    NativeOverlay,
}
