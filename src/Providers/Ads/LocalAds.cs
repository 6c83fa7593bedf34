namespace Hangtime.Providers;

/// <summary>
/// Stands in for the ads network: every request fills after a moment, unless the provider settings say otherwise. The
/// ads are the game's own posters, which whoever draws the screen presents.
/// </summary>
public sealed class LocalAds(ServiceMode mode) : IAds
{
    private const float FillSeconds = 0.5f;

    /// <summary>Longer than the start-up waits for its opening ads, even doubled for a new player.</summary>
    private const float SlowFillSeconds = 24;

    /// <summary>Called when an ad goes on screen, for the screens to draw it.</summary>
    public static event Action<LocalAd>? Presented;

    public void Load(AdFormat format, string unitId, Action<IAd?, string?> done)
    {
        float delay = mode == ServiceMode.Slow ? SlowFillSeconds : FillSeconds;
        Later.Run(
            () =>
            {
                if (mode is ServiceMode.Failing or ServiceMode.Offline or ServiceMode.Empty)
                    done(null, mode == ServiceMode.Empty ? "No fill." : $"The network is {mode}.");
                else
                    done(new LocalAd(format, unitId), null);
            },
            delay);
    }

    internal static void Present(LocalAd ad) => Presented?.Invoke(ad);
}
