/*
 * Decides when to ask for a rating and runs the popup that does it. Leaving the Complete state
 * calls CheckToShow, which weighs wins and play time against the stored WinToShow and opens the
 * popup. Submit starts the store's review flow, marks the game as rated and hides; Close hides and
 * runs the declining action. IsRated and WinToShow are kept in the preferences, IsShowed in memory
 * alone.
 */
using Hangtime.Providers;

/// <summary>
/// Asks for a rating after a completed level, at most twice in the game's life: after a few wins or minutes of play,
/// and once more later. Declining opens the feedback form.
/// </summary>
public class PopupReview : Component
{
    /// <summary>
    /// The thresholds run 3, 5, then Never: 3 + 2 = 5 is not above LastThreshold, 5 + 2 = 7 is. The
    /// popup is thus due at 3 wins or a play time of 300, and later at 5 wins or 500.
    /// </summary>
    private const int DefaultWins = 3;
    private const int SecondsPerWin = 100;
    private const int Step = 2;
    private const int LastThreshold = 5;
    private const int Never = -1;

    public UIAnim? anim;
    public Label? message;
    public string messageContent = "Enjoying our game! We'd love you to rate our app 5 stars!";
    public Button? submitButton;
    public Button? closeButton;

    /// <summary>
    /// Where the store's page of a product is, its id following; only a web address is opened, and with none set the
    /// store's own review is all there is.
    /// </summary>
    public string storePageAddress = "";

    /// <summary>
    /// Set by Show and not reset here, so CheckToShow opens the popup once per run of the game at
    /// most.
    /// </summary>
    public static bool IsShowed;

    public Action? actionOnRate;
    public Action? actionOnClose;

    private static int isRated;
    private static int winToShow = DefaultWins;

    public static PopupReview? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool IsRated
    {
        get => (isRated = Preferences.Read("isRated", isRated)) > 0;
        set
        {
            isRated = value ? 1 : 0;
            Preferences.Write("isRated", isRated);
            Preferences.Save();
        }
    }

    public static int WinToShow
    {
        get => winToShow = Preferences.Read("winToShow", DefaultWins);
        set
        {
            winToShow = value;
            Preferences.Write("winToShow", value);
            Preferences.Save();
        }
    }

    public string androidAppId => Device.PackageId;

    public static void CheckToShow()
    {
        if (DataManager.InReview || IsRated || IsShowed || WinToShow < 0 || DataManager.UserData is not { } user)
            return;

        int wins = WinToShow;
        if (user.totalWin < wins && user.totalTimePlay < wins * SecondsPerWin)
            return;

        // Moved on before the popup opens, so an offer that is declined or left open counts as
        // used.
        WinToShow = wins + Step > LastThreshold ? Never : wins + Step;
        instance?.Show(static () => WinToShow = Never, static () => PopupFeedback.ShowFeedback(0));
    }

    public void Show(Action? onRate, Action? onHide)
    {
        IsShowed = true;
        (actionOnRate, actionOnClose) = (onRate, onHide);
        anim?.Show();
    }

    public void Submit()
    {
        // Hosted by the dispatcher, which outlasts this popup: hiding the popup ends its own routines.
        string page = storePageAddress.Length == 0 ? "" : storePageAddress + androidAppId;
        MainThreadDispatcher.Enqueue(RequestReview(done =>
        {
            if (!done && page.Length > 0)
                Device.OpenLink(page);
        }));
        FirebaseManager.LogEvent("rate_submit", new() { ["total_play"] = DataManager.UserData?.totalPlay ?? 0 });
        // Set without waiting for the review flow, so a flow that fails or is cancelled is not
        // followed by another request.
        IsRated = true;
        anim?.Hide(actionOnRate);
    }

    public void Close()
    {
        FirebaseManager.LogEvent("rate_close", new() { ["total_play"] = DataManager.UserData?.totalPlay ?? 0 });
        anim?.Hide(actionOnClose);
    }

    public void Hide()
    {
        // Goes through Close, so hiding an open popup counts as declining: it logs rate_close and
        // runs actionOnClose.
        if (anim?.status == UIAnimStatus.IsShow)
            Close();
    }

    /// <summary>
    /// Two steps, each awaited by polling a flag that its callback sets. onDone gets false if the
    /// request fails, and otherwise the result of the launch.
    /// </summary>
    public static IEnumerator<Wait> RequestReview(Action<bool> onDone)
    {
        yield return Wait.NextFrame;
        (string? error, bool requested) = (null, false);
        // The flag is needed beside the error, because a null error means success and would look
        // the same as no answer yet.
        Services.Review.RequestFlow(answer => (error, requested) = (answer, true));
        yield return Wait.Until(() => requested);
        if (error is not null)
        {
            Log.Error("Handle error when loading review prompt");
            onDone(false);
            yield break;
        }

        (bool successful, bool done) = (false, false);
        Services.Review.LaunchFlow(answer => (successful, done) = (answer, true));
        yield return Wait.Until(() => done);
        onDone(successful);
        Log.Info($"LaunchReviewFlow: {(successful ? "True" : "False")} True NoError");
    }

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.Get<UIAnim>();
        message?.Text = messageContent;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        submitButton?.OnClick.Add(Submit);
        closeButton?.OnClick.Add(Close);
    }

    /// <summary>
    /// The handler is static and the event outlives the popup: a subscription left behind would go
    /// on calling CheckToShow, and each new popup would add another.
    /// </summary>
    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (last == GameState.Complete)
            CheckToShow();
    }
}
