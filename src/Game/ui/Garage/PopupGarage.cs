/// <summary>
/// The garage screen: three carousels, of cars, wheels and paints, switched by a row of tabs, and a repair button while
/// the car in the show room is damaged. Its show-room car stands for the player's car in the menu.
/// </summary>
public class PopupGarage : Component
{
    /// <summary>
    /// The comparison is strict: a car at exactly 0.9 shows no repair button.
    /// </summary>
    private const float RepairBelow = 0.9f;

    public UIAnim? anim;
    public List<Toggle?> toggles = [];
    public UIVehicleListView? vehicleListView;
    public UIWheelListView? wheelListView;
    public UIPaintListView? painListView;
    public Button? repairButton;
    /// <summary>
    /// Replaced by each ShowCrashUp and kept after it has run; the repair button replaces it with
    /// null.
    /// </summary>
    public Action? OnRepaired;
    /// <summary>
    /// Stays -1 until SetTabIndex has opened a first tab, and is not updated after that.
    /// </summary>
    public int lastIndex = -1;

    public static PopupGarage? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static PlayerControllerBase? currentController
    {
        get => field.IfAlive();
        set;
    }

    public static void SetTab(int index) => instance?.SetTabIndex(index);

    public void SetTabIndex(int index)
    {
        // Once OnStart has wired the toggles, one that turns on calls SwitchData itself.
        for (int i = 0; i < toggles.Count; i++)
            toggles[i]?.IsOn = i == index;
        if (lastIndex != -1)
            return;

        // The first tab is loaded directly, because its toggle may not be wired yet or may already
        // be on and so report no change. Later calls leave the loading to the toggles.
        lastIndex = index;
        SwitchData(index);
    }

    public void SwitchData(int index)
    {
        VehicleBase? vehicle = DataManager.VehicleDatas?.current;
        // The toggle's position picks the carousel: 0 for cars, 1 for wheels, 2 and up for paints.
        // A carousel that is not set is passed over.
        for (int i = 0; i < toggles.Count; i++)
        {
            if (i == 0 && vehicleListView is { } vehicles)
            {
                if (index != 0)
                {
                    vehicles.SetActive(false);
                    continue;
                }

                // The order counts: InitData makes the cards, SetActive fills them, and only then
                // can the current one be looked up among them.
                vehicles.InitData(DataManager.VehicleDatas?.list);
                vehicles.SetActive(true);
                vehicles.current = vehicles.uiList.Find(card => card.data == vehicle) ?? vehicles.uiList.FirstOrDefault();
                // Opening the cars also ends a preview: a wheel or paint that was chosen but not
                // owned gives way to the fitted one.
                ResetUnlocked();
            }
            else if (i == 1 && wheelListView is { } wheels)
            {
                Open(wheels, DataManager.WheelDatas, index == 1, vehicle?.wheel);
            }
            else if (i >= 2 && painListView is { } paints)
            {
                Open(paints, DataManager.PaintDatas, index == i, vehicle?.paint);
            }
        }
    }

    /// <summary>Puts every carousel back on what the player's car really has.</summary>
    public void ResetUnlocked()
    {
        VehicleBase? vehicle = DataManager.VehicleDatas?.current;
        if (vehicleListView is { } vehicles)
            vehicles.current = vehicles.uiList.Find(card => card.data == vehicle) ?? vehicles.uiList.FirstOrDefault();
        if (wheelListView is { } wheels)
            wheels.current = Fitted(wheels, vehicle?.wheel);
        if (painListView is { } paints)
            paints.current = Fitted(paints, vehicle?.paint);
    }

    /// <summary>
    /// Can be called again: a carousel that already has cards ignores null and the list it already
    /// holds.
    /// </summary>
    public void InitData()
    {
        vehicleListView?.InitData(DataManager.VehicleDatas?.list);
        wheelListView?.InitData(DataManager.WheelDatas?.list);
        painListView?.InitData(DataManager.PaintDatas?.list);
    }

    public void ShowCrashUp(Action? onRepaired)
    {
        // Stored even when no car is there to repair, in which case no popup opens.
        OnRepaired = onRepaired;
        if (currentController is { statistics: { } statistics } car)
            PopupCrashedUp.Show(car, GameplayController.GetRepairPrice(statistics.hpPercent), false, "gara", null);
    }

    public void OnCarChanged(PlayerControllerBase car)
    {
        currentController = car;
        repairButton?.Owner.Active = car.statistics.hpPercent < RepairBelow;
        // Assigned rather than added, so a car shown twice still reports a repair once.
        car.OnCarRepaired = OnCarRepaired;
    }

    public void OnCarRepaired(int hp)
    {
        // The button goes whatever hp the repair gives; the damage is measured again only at the
        // next OnCarChanged.
        repairButton?.Owner.Active = false;
        OnRepaired?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Static event: OnDestroy must remove this handler, or it would outlive the screen.
        ShowRoomCameraController.OnCarChanged += OnCarChanged;
        repairButton?.OnClick.Add(() => ShowCrashUp(null));
    }

    protected override void OnStart()
    {
        for (int i = 0; i < toggles.Count; i++)
        {
            // The lambdas would share the loop variable and see its final value, toggles.Count, so
            // each gets its own copy.
            int position = i;
            toggles[i]?.OnChanged.Add(on =>
            {
                // Switching tabs also turns a toggle off; reacting to that would load the tab
                // being left.
                if (on)
                    SwitchData(position);
            });
        }
    }

    protected override void OnDestroy() => ShowRoomCameraController.OnCarChanged -= OnCarChanged;

    private static void Open<T, U>(UIItemBaseListView<T, U> view, ItemDatas<U>? catalogue, bool open, SpecialItem? slot)
        where T : UISelectItemBase<U>
        where U : ItemData
    {
        if (!open)
        {
            view.SetActive(false);
            return;
        }

        view.InitData(catalogue?.list);
        view.SetActive(true);
        view.current = Fitted(view, slot);
    }

    /// <summary>
    /// The slot holds only a name, so the card is matched by name. When none matches the first card
    /// is taken, and an empty carousel gives null.
    /// </summary>
    private static T? Fitted<T, U>(UIItemBaseListView<T, U> view, SpecialItem? slot)
        where T : UISelectItemBase<U>
        where U : ItemData =>
        view.uiList.Find(card => card.data?.name == slot?.templateName) ?? view.uiList.FirstOrDefault();
}
