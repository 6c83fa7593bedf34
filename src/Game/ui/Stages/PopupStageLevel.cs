/// <summary>
/// The picker of levels: a row of tiles, one for each level of every stage, under tabs that filter them by mode.
/// Choosing a playable tile starts its level.
/// </summary>
public partial class PopupStageLevel : Component
{
    public UIAnim? anim;

    /// <summary>Shows the mode tabs and filters by them; without them every level shows.</summary>
    public bool showTab = true;

    /// <summary>The tile of the current level, once the row has scrolled to it.</summary>
    public UISelectStageLevel? uiSelect;

    /// <summary>Copied once for each level.</summary>
    public Template<UISelectStageLevel>? uiSelectLevel;

    public SceneObject? uiBlankLevel;
    public SceneObject? uiComingLevel;

    /// <summary>Where the tiles go.</summary>
    public Transform? initTransform;

    /// <summary>The bar that holds the tabs.</summary>
    public SceneObject? toggleGroup;

    public Toggle? trialToggle;
    public Toggle? stuntToggle;
    public Toggle? megarampToggle;
    public Toggle? jumpToggle;
    public Toggle? pvpToggle;
    public Toggle? allToggle;

    /// <summary>The row's left and right edges, past which tiles fade and shrink.</summary>
    public Transform? startTransform;

    public Transform? endTransform;

    public ScrollView? scrollRect;
    public LayoutRect? contentView;
    public GridLayout? gridLayout;

    /// <summary>From one tile to the next; taken from the grid when the popup is made.</summary>
    public float gridItemWidth = 200;

    /// <summary>The smallest that a tile past an edge shrinks to; 1 or more for none.</summary>
    public float minScale = 1;

    public List<UISelectStageLevel> uiList = [];

    public static PopupStageLevel? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Whether it was asked to open and has not yet been left.</summary>
    public bool isOpen { get; private set; }

    public static void Show(Action? onShowStart, Action? onShowCompelte)
    {
        if (instance is not { } picker)
            return;

        (picker.isOpen, picker._focusOnArrival) = (true, true);
        if (picker.anim is not { } anim)
            return;

        anim.Show(onShowStart + picker.InitData, onShowCompelte + picker.FillData);
    }

    public static void Hide(Action? onHide)
    {
        if (instance is not { } picker)
            return;

        picker.isOpen = false;
        picker.anim?.Hide(onHide);
    }

    public void DebugMode_popupStageShowTab(bool value) => showTab = value;

    public void UpdateData(StageLevel data)
    {
    }

    public void ResetData()
    {
    }

    /// <summary>Makes a level current and starts it, as a tile does once it has been found playable.</summary>
    public void Choose(StageLevel level)
    {
        if (DataManager.StageDatas is not { } stages)
            return;

        isOpen = false;
        anim?.Hide();
        stages.currentLevel = level;
        GameStateManager.Init();
    }

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.GetOrAdd<UIAnim>();
        BindTabs();
        if (gridLayout is not null)
            gridItemWidth = gridLayout.CellSize.X + gridLayout.Spacing.X;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        DebugMode.SetStartFlow(showTab);
        DebugMode.popupStageShowTab += DebugMode_popupStageShowTab;
    }

    // The popup is built on show and hidden at its start; only a real showing picks the tab.
    protected override void OnEnable()
    {
        if (anim?.status != UIAnimStatus.IsHide)
            SwitchOnReadTab();
    }

    protected override void OnLateFrame() => ShowDepth();

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        DebugMode.popupStageShowTab -= DebugMode_popupStageShowTab;
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current != GameState.Init)
            return;

        isOpen = false;
        anim?.Hide();
    }
}
