namespace Base;

/// <summary>The states of the analytics suite, of analytics itself and of remote configuration.</summary>
public enum FirebaseStatus
{
    UnAvailable,
    Checking,
    Available,
    Initialing,

    /// <summary>The only state of analytics that lets anything through.</summary>
    Initialized,
    Getting,
    Completed,
    Faulted,
    Canceled,
    TimeOut,
    NoInternet,
    UnkownError,
    Success,
    Fetching,
    Pending,
}

/// <summary>How far a purchase has got.</summary>
public enum IAPStatus
{
    Show,
    Click,
    Success,
    Failed,
}
