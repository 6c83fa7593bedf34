/*
 * Checks two components that keep room for a banner. One sizes a band from the shorter side of its
 * parent, and the other empties a margin while the player has ads removed and restores its
 * authored size afterwards.
 */
using Base.Ads;

namespace Hangtime.Tests.Game;

/// <summary>The room that the interface makes for a banner, and gives back to players who see no ads.</summary>
public sealed class BannerAreaTests : GameTest
{
    public BannerAreaTests() => this.BootManagers(Fixtures.Hub());

    [GameTheory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void TheBandFollowsTheShorterSideOfItsParent(float width, float height)
    {
        var parent = new LayoutRect { Size = new(width, height) };
        var band = new SceneObject("Band", new LayoutRect(), new AspectFitter { mode = AspectMode.HeightFromWidth }, new AdsBannerObj());
        new SceneObject("Parent", parent).Holding(band).Enter();
        RunFrames(2);

        Assert.Equal(158, AdsManager.SettingsAds.customSafeBannerArea);
        // Both shapes have 1080 as the shorter side, so both give 1080 / 6.8, about 158.8.
        // Following the width of 1920 would give about 282.
        Assert.Equal(1080 / 6.8f, band.Get<LayoutRect>()!.Size.Y, 0.01f);
    }

    [GameFact]
    public void MarginsDropToNothingForAPlayerWhoRemovedAdsAndComeBackWithout()
    {
        DataManager.GameConfig!.bundleVersion = int.MaxValue;
        LayoutRect area = LayoutRect.Filling(new(0, 0, 0, 90));
        Vector2 authored = area.Size;
        Spawn(area, new AdsBannerAreaCustom());

        DataManager.UserData!.isRemovedAds = true;
        // No frame is run after the flag changes, so the area has to react to the change itself.
        Assert.Equal(Vector2.Zero, area.Size);
        DataManager.UserData.isRemovedAds = false;
        Assert.Equal(authored, area.Size);
    }
}
