using Hangtime.Providers;

namespace Hangtime.Tests.Game;

/// <summary>The service settings of the data folder: read as they stand, or, once damaged anywhere, not at all.</summary>
public sealed class ProviderSettingsTests : GameTest
{
    private const string Settings =
        """{ "storePageAddress": "https://store.test/app/", "feedbackAddress": "http://127.0.0.1:9/feedback", "offerUpdate": true, "ads": "slow" """;

    /// <summary>Damage after the good settings must not leave them half taken: every one falls back to its default.</summary>
    [GameTheory]
    [InlineData(@", ""remote"": 3 }")]
    [InlineData(@", ""offerUpdate"": ""yes"" }")]
    [InlineData(@", ""remote"": ""offline"" ")]
    public void ADamagedFileGivesTheDefaultForEverySetting(string damage)
    {
        string path = Path.Join(DataFolder, ProviderSettings.FileName);
        File.WriteAllText(path, Settings + "}");
        ProviderSettings intact = ProviderSettings.Read(DataFolder);
        Assert.Equal(
            ("https://store.test/app/", "http://127.0.0.1:9/feedback", true, ServiceMode.Slow),
            (intact.StorePageAddress, intact.FeedbackAddress, intact.OfferUpdate, intact["ads"]));

        File.WriteAllText(path, Settings + damage);
        ProviderSettings damaged = ProviderSettings.Read(DataFolder);
        Assert.Equal(("", "", false, ServiceMode.Normal), (damaged.StorePageAddress, damaged.FeedbackAddress, damaged.OfferUpdate, damaged["ads"]));
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("providers.json cannot be read", StringComparison.Ordinal));
    }
}
