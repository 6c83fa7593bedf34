/// <summary>A title and a message, with a button to confirm and perhaps one to cancel.</summary>
public class PopupMessage : Component
{
    private static PopupMessage? instance;
    private static PopupMessage? startUpInstance;

    /// <summary>
    /// The start-up's own popup, in front of its consent form and age gate. It answers while the start-up lasts, even
    /// once the main scene's popup is in behind those screens.
    /// </summary>
    public bool forStartUp;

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
        Action? onHide = null) =>
        Show(instance.IfAlive(), title, message, contentConfirmButton, confirmAction, contentCancelButton, cancelAction, onHide);

    /// <summary>
    /// A failure that answers what the player just did: during the start-up it shows in front of the start-up's
    /// screens, where the main scene's popup would stand behind them unseen.
    /// </summary>
    public static void ShowAtOnce(string title, string message, string contentConfirmButton, string contentCancelButton = "") =>
        Show(Current, title, message, contentConfirmButton, contentCancelButton: contentCancelButton);

    private static void Show(
        PopupMessage? popup,
        string title,
        string message,
        string contentConfirmButton,
        Action? confirmAction = null,
        string contentCancelButton = "",
        Action? cancelAction = null,
        Action? onHide = null)
    {
        if (popup is null)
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

    /// <summary>Whether a popup is there to show a failure at once: before the boot scene is in, it is only logged.</summary>
    public static bool IsThere => Current is not null;

    /// <summary>Whether a popup is on show, or on its way, with this title.</summary>
    public static bool IsShowing(string title) => Shows(instance, title) || Shows(startUpInstance, title);

    private static PopupMessage? Current =>
        (Base.Ads.AdsSplash.IsShowing ? startUpInstance.IfAlive() : null) ?? instance.IfAlive() ?? startUpInstance.IfAlive();

    private static bool Shows(PopupMessage? popup, string title) => popup.IfAlive() is { } alive
        && alive.title.Text == title && alive.anim.status is UIAnimStatus.IsShow or UIAnimStatus.IsShowing;

    protected override void OnCreate()
    {
        if (forStartUp)
            startUpInstance = this;
        else
            instance = this;
    }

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
