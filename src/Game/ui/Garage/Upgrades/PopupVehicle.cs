/// <summary>The car's panel as a popup, with a choice of how to play and a button to play.</summary>
public sealed class PopupVehicle : VehiclePanelBase
{
    public UIAnim? anim;
    public Template? itemTemplate;
    public Transform? contentTransform;
    public List<UISelectVehicle> uiList = [];
    /// <summary>
    /// The dropdown overwrites this through OnStart. Go acts only on StageList and Quick, so with
    /// another value the popup hides and nothing opens.
    /// </summary>
    public GameFlowMode gameMode = GameFlowMode.StageList;
    public Dropdown? dropdown;
    public Button? buttonPlay;

    public static PopupVehicle? instance
    {
        get => field.IfAlive();
        private set;
    }

    public void ShowClick() => anim?.SetShow();

    public void HideClick() => anim?.Hide();

    protected override void OnCreate()
    {
        instance = this;
        anim ??= Owner.Get<UIAnim>();
        ItemDatas<VehicleBase>.OnChanged += VehicleDatas_OnChanged;
        UserData.OnSoftCurrencyChanged += UserData_OnSoftCurrencyChanged;
        UserData.OnHardCurrencyChanged += UserData_OnHardCurrencyChanged;
    }

    protected override void OnStart()
    {
        // The entry's index is cast straight to the enum, so the dropdown's entries must stand in
        // the numeric order of GameFlowMode.
        dropdown?.OnChanged.Add(index => gameMode = (GameFlowMode)index);
        buttonPlay?.OnClick.Add(Play);
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive the popup, so each subscription made in OnCreate has
        // to be dropped here, or a destroyed popup would still be called.
        ItemDatas<VehicleBase>.OnChanged -= VehicleDatas_OnChanged;
        UserData.OnSoftCurrencyChanged -= UserData_OnSoftCurrencyChanged;
        UserData.OnHardCurrencyChanged -= UserData_OnHardCurrencyChanged;
    }

    // The popup follows the purse, but shows no balance of its own: its upgrade rows read the balance when pressed.
    public void UserData_OnSoftCurrencyChanged(int change, int balance)
    {
    }

    public void UserData_OnHardCurrencyChanged(int change, int balance)
    {
    }

    private void VehicleDatas_OnChanged(VehicleBase vehicle) => UpdateInfo(vehicle);

    private void Play()
    {
        // A car below the least hit points leads to the repair offer instead of play, and the
        // popup stays open. With no car on show the pattern fails to match, and play goes ahead.
        if (PopupGarage.currentController is { statistics: { hp: < UIVehicleListView.LeastHitPoints } statistics } car)
        {
            PopupCrashedUp.Show(car, GameplayController.GetRepairPrice(statistics.hpPercent), false, "gara", null);
            return;
        }

        if (anim is null)
        {
            Go();
            return;
        }

        // Go is handed over as the callback of Hide. Without an animation there would be nothing
        // to call it, hence the direct call above.
        anim.Hide(Go);
    }

    private void Go()
    {
        if (gameMode == GameFlowMode.StageList)
            PopupStageLevel.Show(null, null);
        else if (gameMode == GameFlowMode.Quick)
            GameStateManager.Init();
    }
}
