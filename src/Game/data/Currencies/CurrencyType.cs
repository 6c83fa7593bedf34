/// <summary>How something is unlocked or paid for.</summary>
public enum CurrencyType
{
    /// <summary>Reached by progress.</summary>
    Level = 0,

    /// <summary>Paid in rewarded videos.</summary>
    Ad = 1,

    /// <summary>Shown as "Cash".</summary>
    Soft = 2,

    /// <summary>Shown as "Token".</summary>
    Hard = 3,
    VIP = 4,
    Other = 5,
}
