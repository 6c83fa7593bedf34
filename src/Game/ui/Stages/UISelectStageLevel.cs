/// <summary>
/// A level's tile in the picker: its number, mode, picture, best record, rank and win count, and a lock until the level
/// before it has been passed. A locked level can be opened for a day by a video.
/// </summary>
public partial class UISelectStageLevel : Component
{
    public const string LockedNotice = "Complete previous level to play";
    public const string TrialNotice = "Trial end in 24h...";

    /// <summary>Below this many hit points the show-room car must be mended before it races.</summary>
    private const int LeastHitPoints = 20;

    private const float NoticeSeconds = 3;
    private static readonly TimeSpan TrialLength = TimeSpan.FromHours(24);

    public SceneObject? contentTransform;
    public FadeGroup? canvasGroup;
    public Button? button;
    public Picture? thumbnail;
    public Label? levelName;

    /// <summary>The level's own name, under its number.</summary>
    public Label? levelTitle;
    public Label? modeName;
    public SceneObject? checkMark;
    public SceneObject? lockObject;
    public Button? buttonAdsTrial;
    public Label? winRate;
    public Picture? iconMode;

    public Sprite? iconTime;
    public Sprite? iconTrial;
    public Sprite? iconDestroy;
    public Sprite? iconJump;
    public Sprite? iconPvp;
    public Sprite? iconFree;

    public Label? bestScore;
    public Picture? iconRank;

    /// <summary>For ranks 0 (not passed) to 3.</summary>
    public Sprite?[] iconRanks = new Sprite?[4];

    public StageLevel? data;

    private readonly VideoRequest _trial = new();

    public GameMode mode => data?.mode ?? GameMode.All;

    /// <summary>A level on trial plays even while it is locked.</summary>
    public bool isCanPlay => data is { } level && (level.isTrial || level.isUnlocked);

    /// <summary>A locked level can be tried once the level before it of its own mode is open.</summary>
    public bool isCanTrial
    {
        get
        {
            if (data is not { } level || level.isTrial || level.isUnlocked)
                return false;

            StageLevel? previous = DataManager.StageDatas?.GetPrevLevel(level, level.mode);
            return previous is not null && level.index != 0 && (previous.isUnlocked || previous.isTrial);
        }
    }

    public virtual void InitData(StageLevel data)
    {
        this.data = data;
        FillData(showGameModeInfo: true);
    }

    public virtual void FillData()
    {
    }

    public virtual void UpdateData(StageLevel data)
    {
    }

    public virtual void ResetData()
    {
    }

    public void SetActive(bool active) => Owner.Active = active;

    public void SetAnimation(bool on)
    {
    }

    public void OnSelected()
    {
        if (data is not { } level)
            return;

        if (!isCanPlay)
        {
            UIToast.ShowNotice(LockedNotice, NoticeSeconds);
            return;
        }

        if (PopupGarage.currentController is { statistics: { hp: < LeastHitPoints } statistics } car)
        {
            PopupCrashedUp.Show(car, GameplayController.GetRepairPrice(statistics.hpPercent), false, "gara", null);
            return;
        }

        if (PopupStageLevel.instance is { } picker)
        {
            picker.Choose(level);
        }
        else if (DataManager.StageDatas is { } stages)
        {
            stages.currentLevel = level;
            GameStateManager.Init();
        }
    }

    /// <summary>A video opens the level for a day and starts it at once.</summary>
    public void AdsTrialClick()
    {
        if (data is not { } level)
            return;

        _trial.Ask(Owner.Name, level.id, () =>
        {
            UIToast.ShowNotice(TrialNotice, NoticeSeconds);
            level.timeTrial = Clock.Now + TrialLength;
            OnSelected();
        });
    }

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(OnSelected);
        buttonAdsTrial?.OnClick.Add(AdsTrialClick);
    }
}
