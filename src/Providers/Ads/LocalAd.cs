namespace Hangtime.Providers;

/// <summary>One of the game's own posters, served as an ad.</summary>
public sealed class LocalAd(AdFormat format, string unitId) : IAd
{
    private const double PaidValue = 0.001;

    private bool _destroyed;
    private bool _used;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public event Action<double>? Paid;

    public AdFormat Format => format;

    public string UnitId => unitId;

    public bool CanShow => !_destroyed && !(_used && format == AdFormat.Interstitial);

    public bool IsVisible { get; private set; }

    public string SourceName => "house";

    public void Show()
    {
        if (!CanShow)
        {
            Later.Run(() => ShowFailed?.Invoke("The ad cannot be shown."));
            return;
        }

        (_used, IsVisible) = (true, true);
        LocalAds.Present(this);
        Later.Run(() =>
        {
            Opened?.Invoke();
            Paid?.Invoke(PaidValue);
        });
    }

    public void Hide() => IsVisible = false;

    /// <summary>For the screen that draws it, when the player closes it.</summary>
    public void Close()
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        Closed?.Invoke();
    }

    public void Destroy() => (_destroyed, IsVisible) = (true, false);
}
