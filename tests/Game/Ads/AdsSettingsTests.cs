using Base.Ads;

namespace Hangtime.Tests.Game;

public sealed class AdsSettingsTests
{
    [Theory]
    [InlineData(AdMediation.IRON | AdMediation.ADMOB, new[] { AdMediation.IRON, AdMediation.ADMOB })]
    [InlineData(AdMediation.MAX | AdMediation.ADMOB, new[] { AdMediation.MAX, AdMediation.ADMOB })]
    [InlineData(AdMediation.ADMOB, new[] { AdMediation.ADMOB })]
    [InlineData(AdMediation.IRON | AdMediation.MAX, new AdMediation[0])]
    public void TheNetworkFlagsOfferFiveListsWithTheShellFirst(AdMediation flags, AdMediation[] list)
    {
        var settings = new AdsSettings { adsNetWork = [AdMediation.ADMOB] };

        settings.flagsNetWork = flags;

        Assert.Equal(list, settings.adsNetWork);
        Assert.Equal(list.Length == 0 ? AdMediation.NONE : flags, settings.flagsNetWork);
    }

    [Fact]
    public void ANewAssetReadsItsListAsIronAndTheMainNetwork()
    {
        var settings = new AdsSettings();

        Assert.Equal(AdMediation.IRON | AdMediation.ADMOB, settings.flagsNetWork);
        Assert.Equal(AdMediation.IRON | AdMediation.ADMOB, settings._flagsNetWork);
        Assert.Equal("b", new AdUnitId { interIds = ["b", "c"] }.interId);
        Assert.Null(new AdUnitId().interId);
    }

    [Theory]
    [InlineData("https://host/file?export=download", "core-1.2.pkg")]
    [InlineData("https://host/packages/core-1.2.tgz", "core-1.2.tgz")]
    [InlineData("", "core-1.2")]
    public void PackageFileNames(string link, string fileName) =>
        Assert.Equal(fileName, new PackageInfo { name = "core", version = "1.2", dowloadUrl = link }.fileName);
}
