namespace Hangtime.Tests.Game;

public class MessageTests : GameTest
{
    [GameFact]
    public void The_keys_answer_a_message_whose_actions_run_once_it_has_gone()
    {
        PopupMessage popup = this.AddMessagePanels().Popup;
        List<string> ran = [];

        PopupMessage.Show("Title", "Text", "YES", () => ran.Add("first yes"), onHide: () => ran.Add("hidden"));
        Assert.False(popup.cancelButton.Owner.Active);
        Answer(Control.Enter);

        PopupMessage.Show("Title", "Text", "YES", () => ran.Add("second yes"), "NO", () => ran.Add("no"));
        Assert.True(popup.cancelButton.Owner.Active);
        Answer(Control.Escape);

        Assert.Equal(["hidden", "first yes", "no"], ran);

        void Answer(Control key)
        {
            RunFor(0.5f);
            Tap(key);
            RunUntil(() => !popup.Owner.Active);
        }
    }

    [GameFact]
    public void A_message_answered_twice_as_it_fades_in_acts_once()
    {
        PopupMessage popup = this.AddMessagePanels().Popup;
        int confirmed = 0;

        PopupMessage.Show("Title", "Text", "YES", () => confirmed++);
        RunFrames(2);
        Tap(Control.Enter);
        Tap(Control.Enter);
        RunFor(1);

        Assert.Equal((1, false), (confirmed, popup.Owner.Active));
    }

    [GameFact]
    public void Only_a_different_message_restarts_the_toasts_countdown()
    {
        UIToast toast = this.AddMessagePanels().Toast;

        UIToast.ShowLoading("Wait", 2);
        Assert.True(toast.disableTouch!.InPlay);
        RunFor(1);
        UIToast.ShowNotice("Done", 3);
        RunFor(1);
        UIToast.ShowError("DONE", 9);

        Assert.Equal((UIToast.ToastType.Notice, false), (UIToast.Type, toast.disableTouch.Active));
        Assert.Equal(2, RunUntil(() => UIToast.Status == UIAnimStatus.IsHiding), 0.05f);
    }

    [GameTheory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.1f, 0)]
    public void A_toast_after_a_hidden_one_gets_its_whole_time_however_soon_it_follows(float shown, float gap)
    {
        this.AddMessagePanels();
        UIToast.ShowNotice("Not enough", 2);
        RunFor(shown);
        UIToast.Hide();
        RunFor(gap);

        UIToast.ShowNotice("Not enough", 4);
        RunFor(1);

        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(3, RunUntil(() => UIToast.Status == UIAnimStatus.IsHiding), 0.05f);
    }
}
