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

    [GameFact]
    public void A_hidden_toasts_countdown_does_not_shorten_the_next_toast()
    {
        this.AddMessagePanels();
        UIToast.ShowNotice("First", 2);
        RunFor(0.5f);
        UIToast.Hide();
        RunUntil(() => UIToast.Status == UIAnimStatus.IsHide);

        UIToast.ShowNotice("Second", 4);

        Assert.Equal(4, RunUntil(() => UIToast.Status == UIAnimStatus.IsHiding), 0.05f);
    }
}
