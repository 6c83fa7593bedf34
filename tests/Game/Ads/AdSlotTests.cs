/*
 * Drives two ads directly instead of through the hub's show methods: the app open ad by its
 * routine, and a full-screen rectangle by its own slot component. The caller's callback gives one
 * record of what happened and AdsManager.OnStateChanged another, and the rectangle's test checks
 * that both agree and that the game stands still meanwhile.
 */
using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game.Ads;

/// <summary>Single ads held outside the hub, which must still count in the hub and hold the game while they show.</summary>
public sealed class AdSlotTests : GameTest
{
    private readonly List<string> _heard = [];

    private void Hear(AdType type, AdEvent happened, string placement, string item)
    {
        // The hub's event carries the ads of all types, and BootAds loads others, so only the
        // rectangle's are kept.
        if (type == AdType.Mrec)
            _heard.Add(happened.ToString());
    }

    /// <summary>
    /// The load takes longer than 0.23 seconds and less than 2. A time-out of zero does not wait at
    /// all and answers ShowNotAvailable rather than LoadTimeOut.
    /// </summary>
    [GameTheory]
    [InlineData(0f, "ShowNotAvailable")]
    [InlineData(0.23f, "LoadTimeOut")]
    [InlineData(2f, "LoadAvaiable Show")]
    public void TheAppOpenAdWaitsForItsLoadNoLongerThanItsTimeOut(float timeOut, string heard)
    {
        this.BootAds();
        List<AdEvent> answers = [];
        AdmobHelper admob = AdsManager.ADMOB!;
        admob.Run(admob.DOShowAppOpen((happened, _) => answers.Add(happened), "app_open", "default", timeOut));
        // The extra second leaves room for the answer after the time-out has run out.
        RunFor(timeOut + 1);

        Assert.Equal(heard, string.Join(' ', answers));
    }

    [GameFact]
    public void AFullScreenRectangleCanBeClosedOnlyAfterItsCountdownAndReportsToTheHub()
    {
        this.BootAds();
        Label status = Kit.Caption("");
        Button close = Kit.PrimaryButton("Close");
        var frame = new FadeGroup();
        var slot = new AdmobMrecInter { mrecAdUnitIdList = ["rectangle"], timeEnableCloseStatus = status, closeButton = close, content = frame };
        World.ActiveScene.Add(
            new SceneObject("Rectangle", slot), new SceneObject("Frame", frame), Kit.Overlay("Slot", 10, Kit.Sheet("Slot", status, close)).Owner);
        RunFrames();
        AdEvent answer = AdEvent.None;
        AdsManager.OnStateChanged += Hear;
        try
        {
            slot.CheckToShow((happened, _) => answer = happened, "test", "rectangle", 3);
            RunFor(1.5f);
            // Halfway through a countdown of 3 the remaining 1.5 seconds read as 2, so the text
            // rounds up. It moves although the time scale is 0, so it counts real time.
            Assert.Equal((false, 0f, "2 seconds remaining"), (close.Owner.Active, Clock.TimeScale, status.Text));

            RunFor(2.5f);
            Assert.Equal((true, "Thanks for watching"), (close.Owner.Active, status.Text));
            // The end of the countdown only frees the button; the caller gets its answer once the
            // player has closed the rectangle.
            Assert.Equal(AdEvent.None, answer);

            this.Click(close);
            RunFor(0.5f);
            Assert.Equal((AdEvent.ShowSuccess, 1f, false), (answer, Clock.TimeScale, frame.Owner.Active));
            // A state may be reported more than once, so only the order of first appearances is
            // compared.
            Assert.Equal(["LoadRequest", "LoadAvaiable", "Show", "ShowSuccess", "Close"], _heard.Distinct());
        }
        finally
        {
            // The event is static and would go on calling this instance in later tests.
            AdsManager.OnStateChanged -= Hear;
        }
    }
}
