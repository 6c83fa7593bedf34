/*
 * Checks how the authored ads settings turn a list of networks into flags and back, and how a
 * package record makes its file name from its link. These are plain objects, so the tests need no
 * booted game.
 */
using Base.Ads;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The authored ads settings and the package records of the build tools.</summary>
public sealed class AdsSettingsTests
{
    /// <summary>
    /// The order of the list does not matter, and IRON without ADMOB beside it counts as no choice
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { AdMediation.IRON, AdMediation.ADMOB }, AdMediation.IRON | AdMediation.ADMOB)]
    [InlineData(new[] { AdMediation.ADMOB, AdMediation.MAX }, AdMediation.MAX | AdMediation.ADMOB)]
    [InlineData(new[] { AdMediation.ADMOB }, AdMediation.ADMOB)]
    [InlineData(new[] { AdMediation.IRON }, AdMediation.NONE)]
    public void TheNetworkListReadsAsOneOfFiveChoices(AdMediation[] list, AdMediation flags) =>
        Assert.Equal(flags, new AdsSettings { adsNetWork = [.. list] }.flagsNetWork);

    /// <summary>
    /// The setter writes through to the list, so a refused pair leaves it empty instead of keeping
    /// its former networks.
    /// </summary>
    [Fact]
    public void APairOfShellsIsRefusedAndClearsTheList()
    {
        var settings = new AdsSettings { flagsNetWork = AdMediation.IRON | AdMediation.MAX };
        Assert.Equal((AdMediation.NONE, 0), (settings.flagsNetWork, settings.adsNetWork.Count));
    }

    /// <summary>
    /// A link that ends in .tgz passes that ending on, while one whose path has no extension gives
    /// .pkg.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/file?export=download", "core-1.2.pkg")]
    [InlineData("https://example.org/packages/core-1.2.tgz", "core-1.2.tgz")]
    [InlineData("", "core-1.2")]
    public void APackageIsNamedByItsLink(string link, string name) =>
        Assert.Equal(name, new PackageInfo { name = "core", version = "1.2", dowloadUrl = link }.fileName);
}
