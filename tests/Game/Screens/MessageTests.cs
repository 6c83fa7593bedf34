/*
 * Checks the message popup and the toast, which are reached through static calls and shared by the
 * whole game. The message tests answer with keys and look at when the actions run; the toast tests
 * measure how much of the display time is left after a second call.
 */
namespace Hangtime.Tests.Game;

public class MessageTests : GameTest
{
    [GameFact]
    public void TheKeysAnswerAMessageWhoseActionsRunOnceItHasGone()
    {
        PopupMessage popup = this.AddMessagePanels().Popup;
        List<string> ran = [];

        // Without a second label there is no cancel button. The expected list shows that onHide
        // runs before the action of the chosen button.
        PopupMessage.Show("Title", "Text", "YES", () => ran.Add("first yes"), onHide: () => ran.Add("hidden"));
        Assert.False(popup.cancelButton.Owner.Active);
        Answer(Control.Enter);

        PopupMessage.Show("Title", "Text", "YES", () => ran.Add("second yes"), "NO", () => ran.Add("no"));
        Assert.True(popup.cancelButton.Owner.Active);
        Answer(Control.Escape);

        Assert.Equal(["hidden", "first yes", "no"], ran);

        // Waits until the message has faded in, presses the key and then waits until it is gone,
        // because the actions run only then.
        void Answer(Control key)
        {
            RunFor(0.5f);
            Tap(key);
            RunUntil(() => !popup.Owner.Active);
        }
    }

    [GameFact]
    public void AMessageAnsweredTwiceAsItFadesInActsOnce()
    {
        PopupMessage popup = this.AddMessagePanels().Popup;
        int confirmed = 0;

        PopupMessage.Show("Title", "Text", "YES", () => confirmed++);
        // Two frames leave the popup still fading in, so both taps arrive before it can close. The
        // second must be ignored.
        RunFrames(2);
        Tap(Control.Enter);
        Tap(Control.Enter);
        RunFor(1);

        Assert.Equal((1, false), (confirmed, popup.Owner.Active));
    }

    [GameFact]
    public void OnlyADifferentMessageRestartsTheToastsCountdown()
    {
        UIToast toast = this.AddMessagePanels().Toast;

        UIToast.ShowLoading("Wait", 2);
        Assert.True(toast.disableTouch!.InPlay);
        RunFor(1);
        UIToast.ShowNotice("Done", 3);
        RunFor(1);
        // Apart from its case this is the text already shown, so it changes neither the type nor
        // the time. The notice began at second 1 for 3 seconds and ends at 4; now it is second 2,
        // so 2 seconds remain.
        UIToast.ShowError("DONE", 9);

        Assert.Equal((UIToast.ToastType.Notice, false), (UIToast.Type, toast.disableTouch.Active));
        Assert.Equal(2, RunUntil(() => UIToast.Status == UIAnimStatus.IsHiding), 0.05f);
    }

    /// <summary>
    /// The cases hide a toast that is fully shown, with and without a pause before the next, and
    /// one hidden after a tenth of a second.
    /// </summary>
    [GameTheory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.1f, 0)]
    public void AToastAfterAHiddenOneGetsItsWholeTimeHoweverSoonItFollows(float shown, float gap)
    {
        this.AddMessagePanels();
        UIToast.ShowNotice("Not enough", 2);
        RunFor(shown);
        UIToast.Hide();
        RunFor(gap);

        UIToast.ShowNotice("Not enough", 4);
        RunFor(1);

        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        // The new toast lasts 4 seconds and 1 has passed, so 3 remain. A leftover countdown of the
        // first toast would end it sooner.
        Assert.Equal(3, RunUntil(() => UIToast.Status == UIAnimStatus.IsHiding), 0.05f);
    }
}
