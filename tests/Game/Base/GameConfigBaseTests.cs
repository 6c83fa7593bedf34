namespace Hangtime.Tests.Game;

public sealed class GameConfigBaseTests
{
    [Theory]
    [InlineData("adShowFromLevel", 0, 0)]
    [InlineData("adUseNativeBannerSwitch", 1, 3)]
    [InlineData("adUseNativeTimeReLoad", 1, 15)]
    [InlineData("adUseNativeBannerHeight", 1, 34)]
    [InlineData("adUseBannerSwitch", 1, 3)]
    [InlineData("adUseBannerTimeReLoad", 1, 29)]
    [InlineData("rewardLevel", 1, 10)]
    [InlineData("rewardByAd", 1, 100)]
    [InlineData("reviceCountDown", 0, 5)]
    [InlineData("reviceCountMax", 0, 0)]
    [InlineData("reviceNoThankCountDown", 0, 2)]
    public void AValueOutOfRangeIsRepairedForGood(string name, int lowest, int fallback)
    {
        var config = new GameConfigBase();
        var (field, property) = (config.GetType().GetField('_' + name)!, config.GetType().GetProperty(name)!);

        field.SetValue(config, lowest);
        Assert.Equal(lowest, property.GetValue(config));

        field.SetValue(config, lowest - 1);
        Assert.Equal(fallback, property.GetValue(config));
        Assert.Equal(fallback, field.GetValue(config));
    }

    [Fact]
    public void RewardsCannotBeSetToNothing()
    {
        var config = new GameConfigBase { rewardLevel = 0, rewardByAd = -1, rewardLevelScale = 2 };
        config.rewardLevelScale = 0;
        Assert.Equal((50, 250, 2), (config.rewardLevel, config.rewardByAd, config.rewardLevelScale));

        config._rewardLevelScale = 0;
        Assert.Equal(0.05f, config.rewardLevelScale);
    }
}
