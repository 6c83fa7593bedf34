namespace Base.UI;

/// <summary>
/// Shows and hides a screen, popup or panel by sliding or fading it, on real time, and takes its child panels along.
/// Shown, a sliding panel rests at position (0, 0).
/// </summary>
public partial class UIAnim : InterfaceComponent
{
    public NavigationType navigation;
    public bool playWithParent = true;

    /// <summary>Off, the panel starts hidden.</summary>
    public bool playAnimAtStart;

    public AnimType animationIn = AnimType.SlideIn;
    public Ease easeIn = Ease.OutCubic;

    /// <summary>A fading panel is put here too, and stays: give it <see cref="MovePosition.ParentPosition"/>.</summary>
    public MovePosition positionStart = MovePosition.BottomScreenEdge;

    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;
    public ActionList onShowStart = [];
    public ActionList onShowCompleted = [];

    public AnimType animationOut = AnimType.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MovePosition positionOut = MovePosition.BottomScreenEdge;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;
    public ActionList onHideCompleted = [];

    private readonly List<UIAnim> listAnimation = [];
    private UIAnimStatus _status;
    private bool _wasShown;

    public delegate void OnStatusChangedDelegate(UIAnimStatus status);

    public event OnStatusChangedDelegate? OnAnimStatusChanged;

    public UIAnimStatus status
    {
        get => _status;
        set
        {
            if (value != _status)
            {
                _status = value;
                OnAnimStatusChanged?.Invoke(value);
            }
        }
    }

    public bool isAnimation => status is UIAnimStatus.IsShowing or UIAnimStatus.IsHiding;

    public LayoutRect rectTransform => Rect;

    /// <summary>Null for a panel that slides.</summary>
    public FadeGroup? canvasGroup { get; private set; }

    public void SetShow() => Show();

    public void SetHide(bool force = false) => Hide(null, force);

    public void SetActive(bool active) => Owner.Active = active;

    // A panel can be shown before it is created or started, and neither step may then undo that.
    protected override void OnCreate()
    {
        TakeParts();
        if (!_wasShown)
            status = UIAnimStatus.IsHide;
    }

    protected override void OnStart()
    {
        if (_wasShown)
            return;

        if (playAnimAtStart)
            Show();
        else
            SetActive(false);
    }

    private void TakeParts()
    {
        Owner.GetOrAdd<LayoutRect>();
        if (animationIn == AnimType.FadeIn || animationOut == AnimType.FadeOut)
            canvasGroup = Owner.GetOrAdd<FadeGroup>();
    }

    private void ShowChilds() => ForEachChild(static child => child.Show());

    private void HideChilds() => ForEachChild(static child => child.Hide());

    private void ForEachChild(Action<UIAnim> action)
    {
        if (listAnimation.Count == 0)
        {
            foreach (Transform child in Transform.Children)
            {
                if (child.Owner.Get<UIAnim>() is { playWithParent: true } panel)
                    listAnimation.Add(panel);
            }
        }

        foreach (UIAnim child in listAnimation)
        {
            if (child.IsAlive())
                action(child);
        }
    }
}
