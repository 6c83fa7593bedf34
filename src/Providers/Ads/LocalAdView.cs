/*
 * Keeps a banner's state in memory and sends load results, clicks and payments through the
 * network's Answer, so listeners hear them after the call that caused them. Load and Show may come
 * in either order: a payment follows once the view is both loaded and visible. Destroy also takes
 * the view off the network's list.
 */
namespace Hangtime.Providers;

/// <summary>A banner or rectangle poster, drawn where the game has made room for it.</summary>
public sealed class LocalAdView : AdView
{
    private readonly LocalAdsNetwork _network;
    private bool _loaded;
    private bool _paidThisShowing;

    internal LocalAdView(LocalAdsNetwork network, AdFormat format, string unitId, bool atTop)
        : base(format, unitId)
    {
        _network = network;
        AtTop = atTop;
    }

    public bool AtTop { get; private set; }

    /// <summary>Set when placed by the game rather than at an edge: in layout units from the top left.</summary>
    public Vector2? PlacedAt { get; private set; }

    public bool Visible { get; private set; }

    public bool Destroyed { get; private set; }

    public int Poster { get; private set; }

    public override bool IsLoaded => _loaded;

    public override string Source => _loaded ? LocalAdsNetwork.Source : "";

    public override Vector2 Size => Format == AdFormat.Rectangle ? new(300, 250) : new(320, 50);

    public override void Load()
    {
        // The old poster stops counting at once: until the answer comes, Source is empty and
        // clicks do nothing.
        _loaded = false;
        if (_network.Problem() is { } problem)
        {
            _network.Answer(() => RaiseLoadFailed(problem));
            return;
        }

        _network.Answer(() =>
        {
            // The view may have been destroyed while the answer was on its way.
            if (Destroyed)
                return;
            Poster++;
            _loaded = true;
            // Only a successful load clears this, so hiding and reshowing the same poster pays
            // nothing more.
            _paidThisShowing = false;
            RaiseLoaded();
            PayWhenSeen();
        });
    }

    public override void Show()
    {
        Visible = true;
        PayWhenSeen();
    }

    public override void Hide() => Visible = false;

    public override void Destroy()
    {
        Destroyed = true;
        Visible = false;
        _network.Forget(this);
    }

    public override void Anchor(bool atTop) => (AtTop, PlacedAt) = (atTop, null);

    public override void Place(float x, float y) => PlacedAt = new Vector2(x, y);

    /// <summary>The player's click.</summary>
    public void Click()
    {
        if (_loaded && Visible)
            _network.Answer(RaiseClicked);
    }

    private void PayWhenSeen()
    {
        if (!_loaded || !Visible || _paidThisShowing)
            return;
        // Set before the answer is queued: if a Loaded handler calls Show, the check that follows
        // RaiseLoaded must not pay again.
        _paidThisShowing = true;
        _network.Answer(() => RaisePaid(new AdValue(Format == AdFormat.Rectangle ? 3_000 : 1_000, "USD")));
    }
}
