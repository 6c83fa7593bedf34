using System.Globalization;

/// <summary>
/// Anything that the player can unlock, buy, own or select; also the saved form of a wheel or a paint.
/// </summary>
[Serializable]
public class ItemData
{
    public string name = "";

    /// <summary>Unique across all catalogues, since it is also the preference key of the item's trial.</summary>
    public string id = "";

    public string idThumb = "";
    public int index;
    public string description = "";
    public bool isPublish = true;
    public CurrencyType unlock = CurrencyType.Level;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public CurrencyType currencyType = CurrencyType.Soft;

    /// <summary>In <see cref="currencyType"/>: cash, or a number of videos.</summary>
    public int price = 1;

    public CurrencyType isOwnerBy = CurrencyType.Soft;

    /// <summary>The videos already watched toward the price.</summary>
    public int isOwnerPay;

    public bool isOwner;
    public bool isSelected;

    /// <summary>How often it was used; negative until it is first opened.</summary>
    public int count = -1;

    private long _timeTrial;

    /// <summary>When the item's trial ends, in local time. Setting it stores it in the preferences at once.</summary>
    public DateTime timeTrial
    {
        get
        {
            // A stored text that is no number, or no date, means no trial.
            if (_timeTrial == 0)
                _ = long.TryParse(Preferences.Read(id, "0"), CultureInfo.InvariantCulture, out _timeTrial);
            return _timeTrial > 0 && _timeTrial <= DateTime.MaxValue.Ticks ? new DateTime(_timeTrial) : default;
        }
        set
        {
            _timeTrial = value.Ticks;
            Preferences.Write(id, _timeTrial.ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    public bool isTrial => timeTrial > Clock.Now;

    /// <summary>Whether the player has anything in it that is worth saving.</summary>
    internal bool HasProgress => isUnlocked || isOwner || isOwnerPay > 0;

    /// <summary>A copy that shares nothing which play changes.</summary>
    internal virtual ItemData Copy() => (ItemData)MemberwiseClone();

    /// <summary>Takes the progress that every kind of item saves; <see cref="isOwnerBy"/> is not part of it.</summary>
    internal void TakeProgress(ItemData from)
    {
        (id, count, isOwnerPay) = (from.id, from.count, from.isOwnerPay);
        (isUnlocked, isOwner, isSelected) = (from.isUnlocked, from.isOwner, from.isSelected);
    }

    /// <summary>The item's picture or model, which are filed under its id.</summary>
    private protected T? LoadFrom<T>(string folder)
        where T : class
    {
        T? asset = Assets.Get<T>($"{folder}/{id}");
        if (asset is null)
            Log.Error($"{id} NOT FOUND in Resources");
        return asset;
    }
}
