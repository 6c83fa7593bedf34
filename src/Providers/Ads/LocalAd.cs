namespace Hangtime.Providers;

/// <summary>One of the game's own posters, served as an ad. It keeps the network's clock: real time.</summary>
public sealed class LocalAd(AdFormat format, string unitId, NativeContent? native = null) : IAd
{
    /// <summary>Real seconds that a rewarded ad must stay on screen to pay.</summary>
    public const float RewardSeconds = 3;

    /// <summary>Real seconds before a full-screen ad that pays nothing may be closed.</summary>
    public const float CloseSeconds = 1;

    private const double PaidValue = 0.001;

    private bool _destroyed;
    private bool _used;
    private bool _earned;
    private Tween? _reward;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public event Action<double>? Paid;

    public event Action? Earned;

    public event Action? Clicked;

    public AdFormat Format => format;

    public string UnitId => unitId;

    public NativeContent? Native => native;

    public bool IsFullScreen => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInterstitial
        or AdFormat.AppOpen;

    public bool Pays => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public bool CanShow => !_destroyed && !(_used && IsFullScreen);

    public bool IsVisible { get; private set; }

    public Vector2 Anchor { get; set; } = new(0.5f, 0);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = format == AdFormat.Rectangle ? new(300, 250) : new(320, 50);

    public Vector2 SizeInPixels => Size * LocalAds.PixelsPerUnit;

    public string SourceName => "house";

    /// <summary>The real time at which it went on screen.</summary>
    public float ShownAt { get; private set; }

    public bool HasEarned => _earned;

    /// <summary>A rewarded ad may be closed at any moment, for nothing before its reward; the others after a second.</summary>
    public bool CanClose => IsVisible && (Pays || Clock.RealTime - ShownAt >= CloseSeconds);

    public void Show()
    {
        if (!CanShow)
        {
            Later.Run(() => ShowFailed?.Invoke("The ad cannot be shown."));
            return;
        }

        (_used, IsVisible, ShownAt) = (true, true, Clock.RealTime);
        LocalAds.Present(this);
        if (!IsFullScreen)
            return;

        Later.Run(() =>
        {
            Opened?.Invoke();
            Paid?.Invoke(PaidValue);
        });
        if (Pays)
            _reward = Tween.Delay(RewardSeconds, Earn).InRealTime();
    }

    /// <summary>The pieces of a native ad that the panel has registered, and where.</summary>
    public Dictionary<NativeAsset, SceneObject> Views { get; } = [];

    // A registered piece that the player can press is a press of the ad.
    public bool RegisterView(NativeAsset asset, SceneObject view)
    {
        if (_destroyed || native is null || !view.IsAlive())
            return false;

        Views[asset] = view;
        if (view.Get<Button>() is { } button && !button.OnClick.Contains(Click))
            button.OnClick.Add(Click);
        return true;
    }

    public void Hide() => IsVisible = false;

    /// <summary>For the screen that draws it, when the player closes it. Refused while it may not close yet.</summary>
    public bool Close()
    {
        if (!CanClose)
            return false;

        _reward?.Stop();
        IsVisible = false;
        Closed?.Invoke();
        return true;
    }

    /// <summary>For the screen that draws it, when the player presses it.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>A banner, rectangle or native ad counts its impression when it is first drawn.</summary>
    public void Drawn()
    {
        if (!IsFullScreen && !_earned)
        {
            _earned = true;
            Paid?.Invoke(PaidValue);
        }
    }

    public void Destroy()
    {
        foreach (SceneObject view in Views.Values)
        {
            if (view.IsAlive() && view.Get<Button>() is { } button)
                button.OnClick.Remove(Click);
        }

        Views.Clear();
        _reward?.Stop();
        (_destroyed, IsVisible) = (true, false);
    }

    private void Earn()
    {
        if (!IsVisible || _earned)
            return;

        _earned = true;
        Earned?.Invoke();
    }
}
