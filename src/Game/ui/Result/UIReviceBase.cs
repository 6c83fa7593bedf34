/// <summary>
/// The offer after a lost level to go on from where the car stopped: free, or for a video, before a countdown runs
/// out. Declining hands the end of the level back to the caller.
/// </summary>
public partial class UIReviceBase : Component
{
    public UIAnim? anim;
    public Button? buttonReviceNoThanks;
    public Label? reviceCountDownNumber;
    public Picture? reviceCountDownCircle;
    public Sound? soundTick;
    public Sound? soundTock;

    /// <summary>Revives taken in a row; a decline starts the count again.</summary>
    public int reviceCount;

    public Button? buttonReiceFree;
    public Button? buttonReiceByAds;
    public Action? actionNoRevice;
    public float rebornElapsedTime;
    public string countDownString = "5";
    public string lastCountDownString = "";

    private Routine? _countdown;

    /// <summary>A video asked for and not yet answered: the countdown waits for it.</summary>
    protected readonly VideoRequest video = new();

    public static float countDownTime => DataManager.GameConfig?.reviceCountDown ?? 5;

    public static int reviceCountMax => DataManager.GameConfig?.reviceCountMax ?? 5;

    public static float noThankDelay => DataManager.GameConfig?.reviceNoThankCountDown ?? 2;

    /// <summary>Offers a revive, or runs the action at once when none may be offered.</summary>
    public virtual void Show(Action? actionNoRevice)
    {
        this.actionNoRevice = actionNoRevice;
        StopCountdown();
        if (reviceCount < reviceCountMax && DataManager.GameConfig?.reviceType is { } type && type != CurrencyType.Level)
            anim?.Show(InitData, DOReviceCountDown);
        else
            actionNoRevice?.Invoke();
    }

    public virtual void InitData()
    {
        video.Forget();
        reviceCountDownNumber?.Text = "";
        SetShown(false, buttonReiceFree, buttonReiceByAds, buttonReviceNoThanks);
        bool free = buttonReiceFree is not null && !(DataManager.GameConfig is { reviceFree: < 1 });
        SetShown(true, free ? buttonReiceFree : buttonReiceByAds);
    }

    /// <param name="type">How it was paid for; nothing is charged here.</param>
    public virtual void Revice(CurrencyType type)
    {
        if (anim is not { status: UIAnimStatus.IsShow or UIAnimStatus.IsShowing })
            return;

        reviceCount++;
        StopCountdown();
        anim.Hide(static () => GameStateManager.Revice(false));
    }

    /// <summary>Declines; the caller's action runs once the offer has gone.</summary>
    public virtual void Hide()
    {
        if (anim is not { status: UIAnimStatus.IsShow or UIAnimStatus.IsShowing })
            return;

        reviceCount = 0;
        StopCountdown();
        Action? after = actionNoRevice;
        anim.Hide(after);
    }

    public virtual void DOReviceCountDown() => _countdown = Run(CountDown());

    public void ReviceByAds() =>
        video.Ask(Owner.Name, DataManager.StageDatas?.currentLevel?.id ?? "", () => Revice(CurrencyType.Ad));

    protected override void OnStart()
    {
        buttonReiceFree?.OnClick.Add(() => Revice(CurrencyType.Other));
        buttonReviceNoThanks?.OnClick.Add(Hide);
        buttonReiceByAds?.OnClick.Add(ReviceByAds);
    }

    protected static void SetShown(bool shown, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons)
            button?.Owner.Active = shown;
    }

    private void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }
}
