/// <summary>
/// How close the player is to the next gift: a car, a wheel or a paint not owned yet. Each level end adds a step;
/// a full bar reveals the gift, to be claimed with a video. The progress is kept in the preferences.
/// </summary>
public partial class UIReward : Component
{
    public const string DefaultId = "default";
    public const int DefaultPrice = 50;

    public UIAnim? anim;
    public Sprite? defaultThumbnailBackground;
    public Sprite? defaultThumbnail;
    public Picture? rewardThumbnail;

    /// <summary>The name of the gift, once it is revealed.</summary>
    public Label? rewardName;
    public string idDefault = "";
    public int _collectToClaim = 5;
    public SceneObject? processReward;
    public Transform? processTransform;
    public bool setImageThumb;
    public Label? processPercent;
    public Picture? processImageBackround;
    public Picture? processImageFill;
    /// <summary>
    /// Steps beyond the goal, worked out by SetCollected and handed to the next gift by NextReward.
    /// </summary>
    public int collectOver;
    /// <summary>
    /// Cached progress of the gift in _reward; -1 means it must be read from the preferences.
    /// </summary>
    public int _collected = -1;
    public Button? claimByAdButton;
    public Button? addProcessByAdButton;
    public Label? addProcessByAdButtonContent;
    public Button? noThankButton;
    public Button? selectButton;
    /// <summary>
    /// Taken and cleared by Hide, so it runs once for each showing.
    /// </summary>
    public Action? actionOnHide;
    public string _rewardId = "";
    public int _lastClaimIndex = -1;
    public List<RewardBase> rewardList = [];
    /// <summary>
    /// The gift in progress, or null until the next lookup picks one. Read it directly to avoid the
    /// list rebuild that the reward property does.
    /// </summary>
    public RewardBase? _reward;
    public RewardBase? rewardTemp;

    /// <summary>A video asked for and not yet answered: the panel's timers wait for it.</summary>
    private readonly VideoRequest _video = new();

    /// <summary>
    /// Without an animation the panel counts as hidden.
    /// </summary>
    public UIAnimStatus Status => anim?.status ?? UIAnimStatus.IsHide;

    public static int totalClaim
    {
        get => Preferences.Read("totalClaim", 0);
        set => Store("totalClaim", value);
    }

    /// <summary>2 steps for the first gift, 4 for the second, 5 from then on.</summary>
    public static int collectToClaim => Math.Clamp(2 + 2 * totalClaim, 2, 5);

    public int lastClaimIndex
    {
        // Below 0 stands both for not read yet and for no gift passed so far, so such a value is
        // read from the preferences again.
        get => _lastClaimIndex < 0 ? _lastClaimIndex = Preferences.Read("lastClaimIndex", -1) : _lastClaimIndex;
        set => Store("lastClaimIndex", _lastClaimIndex = value);
    }

    public string rewardId
    {
        // An empty id is treated as not loaded; clearing it through the setter also empties the
        // stored copy, so the old gift does not come back.
        get => _rewardId is { Length: > 0 } ? _rewardId : _rewardId = Preferences.Read("rewardId", "");
        set => Store("rewardId", _rewardId = value);
    }

    public bool isCanClamp => collected >= collectToClaim;

    /// <summary>
    /// Offers the next step towards a gift, or lets the caller go on. With no steps to add, no
    /// gift, or only the default reward left, it runs onHide at once if the panel is hidden and
    /// closes the panel otherwise. NextReward calls it again while the panel is open.
    /// </summary>
    public void Show(Action? onHide, int collect)
    {
        RewardBase? reward = collect > 0 ? this.reward : null;
        if (reward is not null && reward.id != DefaultId)
        {
            StopRoutines();
            SetShown(false, claimByAdButton, addProcessByAdButton, noThankButton, selectButton);
            actionOnHide = onHide;
            processReward?.Active = true;
            rewardThumbnail?.Owner.Active = false;
            processTransform?.Owner.Active = true;
            // Holds the place until ButtonRoutine sets collected and the number starts to count.
            processPercent?.Text = "!?";
            rewardName?.Text = "";
            processImageFill?.Fill = 0;
            Sprite? thumb = setImageThumb ? Thumbnail(reward) : null;
            processImageFill?.Sprite = setImageThumb ? thumb : defaultThumbnail;
            processImageBackround?.Sprite = setImageThumb ? thumb : defaultThumbnailBackground;
            // An open panel has no opening animation to wait for, so the steps begin directly.
            if (Status == UIAnimStatus.IsShow)
                Begin(ButtonRoutine(collect, true));
            else
                anim?.Show(null, () => Begin(ButtonRoutine(collect, true)));
        }
        else if (Status == UIAnimStatus.IsHide)
        {
            onHide?.Invoke();
        }
        else
        {
            Hide();
        }
    }

    public void Hide()
    {
        StopRoutines();
        Action? after = actionOnHide;
        // Cleared before anything runs, so neither a second Hide nor a Show made by the action can
        // run it again.
        actionOnHide = null;
        if (anim is null || Status is UIAnimStatus.IsHide or UIAnimStatus.IsHiding)
        {
            // A hidden panel has no closing animation to carry the action, so it runs here; while
            // the panel is hiding nothing is run.
            if (Status == UIAnimStatus.IsHide)
                after?.Invoke();
            return;
        }

        anim.Hide(after);
    }

    protected override void OnCreate() => anim ??= Owner.Get<UIAnim>();

    protected override void OnStart()
    {
        claimByAdButton?.OnClick.Add(ClaimByAd);
        addProcessByAdButton?.OnClick.Add(AddProcessByAd);
        noThankButton?.OnClick.Add(Decline);
        selectButton?.OnClick.Add(Decline);
    }

    protected override void OnDisable()
    {
        rewardThumbnail?.Sprite = null;
        // UpdateRewardList refills it at the next lookup.
        rewardList.Clear();
    }

    private static void Store(string key, int value)
    {
        // Saved at once, so progress does not depend on a later save.
        Preferences.Write(key, value);
        Preferences.Save();
    }

    private static void Store(string key, string value)
    {
        Preferences.Write(key, value);
        Preferences.Save();
    }

    private static void SetShown(bool shown, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons)
            button?.Owner.Active = shown;
    }

    private void Begin(IEnumerator<Wait> steps) => Run(steps);
}
