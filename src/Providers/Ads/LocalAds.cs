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

    private static readonly NativeContent[] Natives =
    [
        new("Cliffside Sprint", "Twelve jumps, one clock. How far can you fly?", "Hangtime", "Play now", "Garage", "FREE", 4.6),
        new("Paint the Desert", "New paints for every car in the garage.", "Hangtime", "Open garage", "Garage", "FREE", 4.3),
    ];

    private const float BannerShare = 1 / 12f;

    private int _natives;

    /// <summary>
    /// Window pixels to one unit of the screen that draws the ads, told by that screen: the network's layout unit. 0
    /// until the screen has been drawn.
    /// </summary>
    public static float PixelsPerUnit { get; set; }

    public float DeviceScale => PixelsPerUnit;

    // A desktop window has no notch or rounded corner: all of it is safe.
    public float DeviceSafeWidth => PixelsPerUnit > 0 ? Display.Width / PixelsPerUnit : 0;

    /// <summary>The game's own pictures for the n-th native ad, given by the game; without them a native ad has words only.</summary>
    public static Func<int, NativeContent>? NativePictures { get; set; }

    /// <summary>Called when an ad goes on screen, for the screens to draw it.</summary>
    public static event Action<LocalAd>? Presented;

    /// <summary>Called when a tester opens the network's inspector.</summary>
    public static event Action? InspectorOpened;

    /// <summary>Every ad loaded and not yet destroyed, for the inspector to list.</summary>
    public static List<LocalAd> Loaded { get; } = [];

    public void Start(Action<bool> done) => Later.Run(() => done(mode != ServiceMode.Offline));

    public void Load(AdFormat format, string unitId, Action<IAd?, string?> done)
    {
        float delay = mode == ServiceMode.Slow ? SlowFillSeconds : FillSeconds;
        Later.Run(
            () =>
            {
                if (mode is ServiceMode.Failing or ServiceMode.Offline or ServiceMode.Empty)
                {
                    done(null, mode == ServiceMode.Empty ? "No fill." : $"The network is {mode}.");
                    return;
                }

                NativeContent? native = format == AdFormat.Native ? Dressed(_natives++) : null;
                var ad = new LocalAd(format, unitId, native);
                Loaded.RemoveAll(held => !held.CanShow && !held.IsVisible);
                Loaded.Add(ad);
                done(ad, null);
            },
            delay);
    }

    public void OpenInspector() => Later.Run(() => InspectorOpened?.Invoke());

    // As tall as a twelfth of its width, from the standard banner's 50 up to 90.
    public Vector2 AdaptiveBannerSize(float width) => new(width, MathF.Round(Math.Clamp(width * BannerShare, 50, 90)));

    internal static void Present(LocalAd ad) => Presented?.Invoke(ad);

    private static NativeContent Dressed(int index)
    {
        NativeContent words = Natives[index % Natives.Length];
        return NativePictures?.Invoke(index) is not { } pictures
            ? words
            : words with { Icon = pictures.Icon, AdChoicesLogo = pictures.AdChoicesLogo, Images = pictures.Images };
    }
}
