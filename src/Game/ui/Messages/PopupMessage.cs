/// <summary>A title and a message, with a button to confirm and perhaps one to cancel.</summary>
public class PopupMessage : Component
{
    private static PopupMessage? instance;

    public required UIAnim anim;
    public required Label title;
    public required Label message;
    public required Button cancelButton;
    public required Label contentCancelButton;
    public required Button confirmButton;
    public required Label contentConfirmButton;

    /// <summary>
    /// Either button hides the popup; once it is gone <paramref name="onHide"/> runs, then the button's action.
    /// </summary>
    public static void Show(
        string title,
        string message,
        string contentConfirmButton,
        Action? confirmAction = null,
        string contentCancelButton = "",
        Action? cancelAction = null,
        Action? onHide = null)
    {
        if (instance.IfAlive() is not { } popup)
        {
            Log.Error("PopupMessage NULL");
            return;
        }

        (popup.title.Text, popup.message.Text) = (title, message);
        (popup.contentConfirmButton.Text, popup.contentCancelButton.Text) = (contentConfirmButton, contentCancelButton);
        popup.Bind(popup.confirmButton, confirmAction);
        popup.Bind(popup.cancelButton, cancelAction);
        popup.cancelButton.Owner.Active = cancelAction is not null || !string.IsNullOrEmpty(contentCancelButton);
        popup.anim.Show(actionOnHideCompleted: onHide);
    }

    /// <summary>Whether the scene that holds the popup is loaded: before it, a failure is only logged.</summary>
    public static bool IsThere => instance.IfAlive() is not null;

    /// <summary>Whether the popup is on show, or on its way, with this title.</summary>
    public static bool IsShowing(string title) => instance.IfAlive() is { } popup && popup.title.Text == title
        && popup.anim.status is UIAnimStatus.IsShow or UIAnimStatus.IsShowing;

    protected override void OnCreate() => instance = this;

    private void Bind(Button button, Action? action)
    {
        button.OnClick.Clear();
        button.OnClick.Add(() =>
        {
            // A popup answered while it fades in would take a second answer, and act twice.
            confirmButton.OnClick.Clear();
            cancelButton.OnClick.Clear();
            anim.Hide(action);
        });
    }
}
