namespace Hangtime.Providers;

/// <summary>
/// Stands in for the store's review: the screens draw its star sheet, and a given rating goes to the report file.
/// </summary>
public sealed class LocalReview(ReportFile reports, ServiceMode mode) : IReview
{
    /// <summary>Set by the screens: asks for stars and answers with them, or with 0 when the player declines.</summary>
    public static Action<Action<int>>? AskForStars { get; set; }

    public void RequestFlow(Action<string?> done) => Later.Run(
        () => done(mode is ServiceMode.Failing or ServiceMode.Offline ? $"the review service is {mode}" : null),
        mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0);

    public void LaunchFlow(Action<bool> done)
    {
        if (AskForStars is not { } ask || mode == ServiceMode.Empty)
        {
            Later.Run(() => done(false));
            return;
        }

        ask(stars =>
        {
            if (stars > 0)
                reports.Append("review", "rating", [new("stars", stars)]);
            done(stars > 0);
        });
    }
}
