using System.Globalization;

/// <summary>
/// The offer to repair a badly damaged car: free for a video, or for cash. It mends the car itself and tells the
/// race how it went; a paid repair is followed by an interstitial.
/// </summary>
public partial class PopupCrashedUp : Component
{
    public const string Title = "SERIOUSLY DAMAGED!";
    public const string Message = "<i>WATCH VIDEO ADS TO FREE REPAIR!</i>";

    public UIAnim? anim;
    public Label? title;
    public Label? message;
    public Button? repairByCashButton;
    public Label? repairByCashButtonContent;
    public Button? repairByAdsButton;
    public Label? repairByAdsButtonContent;

    private static bool _shownWithoutAnim;

    private PlayerControllerBase? _controller;
    private bool _canControl;
    private string _placement = "";
    private Action<bool>? _repairResult;
    private string _modeSuffix = "";
    private Action? _onHide;
    private bool _videoStarted;

    public static PopupCrashedUp? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>While it is up, the race holds its time-out.</summary>
    public static bool IsShowing => instance is { } popup && (popup.anim is { } shown
        ? shown.status is UIAnimStatus.IsShowing or UIAnimStatus.IsShow
        : _shownWithoutAnim);

    /// <summary>From the offer until a choice: a hide meanwhile is a refusal.</summary>
    public static bool IsOnHideCancel { get; private set; }

    /// <summary>The price of the paid repair on offer.</summary>
    public int price { get; private set; }

    /// <summary>Without the popup nobody can accept the offer, so it counts as refused.</summary>
    public static void Show(
        PlayerControllerBase controller, int price, bool canControl, string placement, Action<bool>? repairResult)
    {
        if (instance is not { } popup)
        {
            Log.Warning("PopupCrashedUp NULL");
            repairResult?.Invoke(false);
            return;
        }

        (IsOnHideCancel, popup._videoStarted) = (true, false);
        (popup._controller, popup.price, popup._canControl) = (controller, price, canControl);
        (popup._placement, popup._repairResult) = (placement, repairResult);
        popup._modeSuffix = "_" + (DataManager.StageDatas?.currentLevel?.mode ?? GameplayController.Mode);
        Show(
            Title,
            Message,
            "FREE",
            popup.RepairByVideo,
            "-" + price.ToString(CultureInfo.InvariantCulture) + " $",
            popup.RepairByCash,
            popup.Refused);
    }

    /// <summary>The two-button form that the offer is made with; each action runs once the popup has gone.</summary>
    public static void Show(
        string title,
        string message,
        string contentConfirmButton,
        Action? confirmAction,
        string contentCancelButton,
        Action? cancelAction,
        Action? onHide)
    {
        if (instance is not { } popup)
            return;

        popup.title?.Text = title;
        // Labels have no markup: the italic is in the label's own slant.
        popup.message?.Text = message.Replace("<i>", "", StringComparison.Ordinal).Replace("</i>", "", StringComparison.Ordinal);
        popup.Wire(popup.repairByAdsButton, popup.repairByAdsButtonContent, contentConfirmButton, confirmAction, true);
        bool hasCancel = cancelAction is not null || !string.IsNullOrEmpty(contentCancelButton);
        popup.Wire(popup.repairByCashButton, popup.repairByCashButtonContent, contentCancelButton, cancelAction, hasCancel);
        popup._onHide = onHide;
        if (popup.anim is { } shown)
        {
            shown.Show(null, null, popup.TakeOnHide);
        }
        else
        {
            _shownWithoutAnim = true;
        }
    }

    public static void ForceHide() => instance?.Hide();

    /// <summary>Leaving without a choice keeps the car as it is.</summary>
    public void Hide() => HideThen(null);

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.Get<UIAnim>();
    }

    protected override void OnDestroy()
    {
        if (instance is null)
            _shownWithoutAnim = false;
    }

    private void Wire(Button? button, Label? content, string text, Action? action, bool shown)
    {
        if (button is null)
            return;

        button.OnClick.Clear();
        button.Owner.Active = shown;
        content?.Text = text;
        button.OnClick.Add(() =>
        {
            if (!IsShowing)
                return;

            if (action is not null)
                IsOnHideCancel = false;
            HideThen(action);
        });
    }

    private void HideThen(Action? after)
    {
        if (anim is { } shown)
        {
            shown.Hide(after);
            return;
        }

        if (!_shownWithoutAnim)
            return;

        _shownWithoutAnim = false;
        TakeOnHide();
        after?.Invoke();
    }

    private void TakeOnHide()
    {
        (Action? onHide, _onHide) = (_onHide, null);
        onHide?.Invoke();
    }

    private void Refused()
    {
        if (IsOnHideCancel)
            Report(false);
    }
}
