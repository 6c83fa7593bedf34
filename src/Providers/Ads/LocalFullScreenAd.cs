namespace Hangtime.Providers;

/// <summary>
/// A poster over the whole window. A rewarded one pays after <see cref="RewardSeconds"/> and may be closed at any
/// time, for nothing before then; the others may be closed after <see cref="CloseAfterSeconds"/>. Left alone, it
/// closes itself, so that a game with no one at the keys goes on.
/// </summary>
public sealed class LocalFullScreenAd : FullScreenAd
{
    public const float RewardSeconds = 3;
    public const float CloseAfterSeconds = 1;
    public const float ClosesItselfAfter = 6;

    private readonly LocalAdsNetwork _network;
    private readonly List<Tween> _pending = [];
    private bool _shown;
    private bool _over;

    internal LocalFullScreenAd(LocalAdsNetwork network, AdFormat format, string unitId, int poster)
        : base(format, unitId, LocalAdsNetwork.Source)
    {
        _network = network;
        Poster = poster;
    }

    /// <summary>Which of the game's posters it shows.</summary>
    public int Poster { get; }

    public bool IsRewarded => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public bool Rewarded { get; private set; }

    /// <summary>Real seconds since it took the screen.</summary>
    public float Seconds => _shown ? Clock.RealTime - ShownAt : 0;

    public float ShownAt { get; private set; }

    public bool CanClose => !_over && (IsRewarded || Seconds >= CloseAfterSeconds);

    public override bool CanShow => !_shown && !_over;

    public override void Show(Action<string>? onReward = null)
    {
        if (!CanShow)
        {
            _network.Answer(() => RaiseFailed("The ad has already been shown."));
            return;
        }

        _shown = true;
        ShownAt = Clock.RealTime;
        _network.Showing = this;
        After(0, () =>
        {
            RaiseImpression();
            RaisePaid(new AdValue(IsRewarded ? 25_000 : 12_000, "USD"));
        });
        if (IsRewarded)
        {
            After(RewardSeconds, () =>
            {
                Rewarded = true;
                onReward?.Invoke("coins");
            });
        }

        After(ClosesItselfAfter, () => Close());
    }

    /// <summary>The player's close; refused while the close is not yet offered.</summary>
    public bool Close()
    {
        if (!CanClose)
            return false;

        _over = true;
        foreach (Tween tween in _pending)
            tween.Stop();
        _pending.Clear();
        if (_network.Showing == this)
            _network.Showing = null;
        Later.Run(RaiseClosed);
        return true;
    }

    public override void Destroy()
    {
        if (_network.Showing == this)
            Close();
        _over = true;
    }

    private void After(float seconds, Action action) =>
        _pending.Add(Tween.Delay(seconds, action).InRealTime());
}
