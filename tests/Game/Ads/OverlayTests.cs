using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The cover that the ads and the start-up put over the game, whose bar also times its hide.</summary>
public sealed class OverlayTests : GameTest
{
    private static AdsToast Overlay()
    {
        AdsToast toast = LoadingOverlay.Build();
        World.ActiveScene.Add(toast.Owner);
        return toast;
    }

    private static bool Up(AdsToast toast) => toast.content!.Active;

    [GameFact]
    public void ACoverWithoutWordsOfItsOwnTakesTheAuthoredOnesInTurnAndElseTheApology()
    {
        AdsToast toast = Overlay();
        RunFrames();
        AdsToast.ShowLoading(null, 8);
        Assert.Equal(AdsToast.messageDefault, toast.message!.Text);

        toast.messages = ["One", "Two", "Three"];
        List<string> shown = [];
        for (int i = 0; i < 4; i++)
        {
            AdsToast.ShowLoading("", 8);
            shown.Add(toast.message.Text);
        }

        Assert.Equal(["One", "Two", "Three", "One"], shown);
    }

    [GameFact]
    public void ACoverLiftsByItselfOnceItsBarIsFullAndAHideFillsTheRestFirst()
    {
        AdsToast toast = Overlay();
        RunFrames();
        AdsToast.ShowLoading("Loading", 1.5f);
        RunFor(1.4f);
        Assert.True(Up(toast));
        RunFor(0.2f);
        Assert.Equal((false, 0f), (Up(toast), toast.loadingSlider!.Value));

        AdsToast.SetUpdate("Loading main scene...", 0.55f, 1, showLoadingImage: true);
        RunFor(3);
        Assert.True(Up(toast));
        Assert.Equal(0.55f, toast.loadingSlider.Value, 0.01f);

        AdsToast.HideLoading();
        RunFor(0.1f);
        Assert.True(Up(toast));
        RunFor(0.2f);
        Assert.Equal((false, 0f), (Up(toast), toast.loadingSlider.Value));
    }
}
