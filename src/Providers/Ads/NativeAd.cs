namespace Hangtime.Providers;

/// <summary>A native ad: its texts and pictures, for the game to lay out in its own panel.</summary>
public abstract class NativeAd(string unitId, string source)
{
    public string UnitId { get; } = unitId;

    public string Source { get; } = source;

    public string Headline { get; init; } = "";

    public string Body { get; init; } = "";

    public string Advertiser { get; init; } = "";

    public string CallToAction { get; init; } = "";

    public string Store { get; init; } = "";

    public string Price { get; init; } = "";

    public double StarRating { get; init; }

    /// <summary>Which of the game's posters the ad shows.</summary>
    public int Poster { get; init; }

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    /// <summary>The game has put the ad on screen; the service counts the impression.</summary>
    public abstract void Register();

    public abstract void Click();

    public abstract void Destroy();

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);
}
