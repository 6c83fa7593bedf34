namespace Hangtime.Providers;

/// <summary>One loaded ad. Its events come on the main thread.</summary>
public interface IAd
{
    AdFormat Format { get; }

    bool CanShow { get; }

    /// <summary>Whether it is on screen now.</summary>
    bool IsVisible { get; }

    string SourceName { get; }

    /// <summary>What a native ad says; none for the other formats.</summary>
    NativeContent? Native { get; }

    /// <summary>Where a banner or rectangle sits: a point of the screen from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    Vector2 Anchor { get; set; }

    /// <summary>In interface units from the anchor, x to the right and y up.</summary>
    Vector2 Offset { get; set; }

    /// <summary>A banner's or a rectangle's size in the network's layout units.</summary>
    Vector2 Size { get; set; }

    /// <summary>The same in window pixels; nothing while the network does not know its scale.</summary>
    Vector2 SizeInPixels { get; }

    event Action? Opened;

    event Action? Closed;

    event Action<string>? ShowFailed;

    event Action<double>? Paid;

    /// <summary>A rewarded ad watched long enough to earn its reward. It comes before the close.</summary>
    event Action? Earned;

    event Action? Clicked;

    void Show();

    /// <summary>
    /// Makes a native ad's piece count as drawn on that object: the network follows it for impressions and clicks.
    /// Answers whether the network took it.
    /// </summary>
    bool RegisterView(NativeAsset asset, SceneObject view);

    void Hide();

    /// <summary>Ends it; a closed full-screen ad cannot be shown again.</summary>
    void Destroy();
}

/// <summary>The pieces of a native ad, which the game lays out in its own panel.</summary>
public sealed record NativeContent(
    string Headline, string Body, string Advertiser, string CallToAction, string Store, string Price, double StarRating)
{
    public Texture? Icon { get; init; }

    /// <summary>The mark that says the panel is an ad and leads to why it was chosen.</summary>
    public Texture? AdChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Images { get; init; } = [];
}

/// <summary>The pieces of a native ad that the network follows on screen.</summary>
public enum NativeAsset
{
    Icon,
    Headline,
    Body,
    CallToAction,
    AdChoices,
    Advertiser,
    Store,
    Price,
    Image,
}
