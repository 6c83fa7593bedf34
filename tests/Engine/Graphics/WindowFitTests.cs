/*
 * Checks the size picked for the first window from a wanted size, the screen's size and its pixel
 * density.
 */
namespace Hangtime.Tests.Engine;

public class WindowFitTests
{
    /// <summary>
    /// At 1024 by 768 the width limits: 922 is about 0.9 of 1024. An empty screen gives the wanted
    /// size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1280, 720)]
    [InlineData(3840, 2160, 1, 2560, 1440)]
    [InlineData(1024, 768, 1, 922, 518)]
    [InlineData(3440, 1440, 1, 1707, 960)]
    [InlineData(1920, 1080, 2, 1920, 1080)]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(0, 0, 1, 1280, 720)]
    public void TheFirstWindowTakesAboutTwoThirdsOfALargeScreenAndNeverSpillsOffASmallOne(
        int screenWidth, int screenHeight, float density, int width, int height)
    {
        Vector2 size = WindowFit.Size(new Vector2(1280, 720), new Vector2(screenWidth, screenHeight), density);
        Assert.Equal(new Vector2(width, height), size);
    }
}
