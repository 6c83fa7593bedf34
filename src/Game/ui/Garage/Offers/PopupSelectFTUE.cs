/// <summary>
/// A new player's choice of a first car among the first three, shown once, the first time the menu opens. The chosen
/// car is bought for a fixed price and takes the place of the one the player had.
/// </summary>
public sealed class PopupSelectFTUE : Component
{
    public UIAnim? anim;
    public UISelectVehicle? newVehicleSelect_00;
    public UISelectVehicle? newVehicleSelect_01;
    public UISelectVehicle? newVehicleSelect_02;

    public static PopupSelectFTUE? instance
    {
        // Reads as null once the popup is no longer alive.
        get => field.IfAlive();
        private set;
    }

    public static VehicleDatas? vehicleDatas => DataManager.VehicleDatas;

    public static UserData? useData => DataManager.UserData;

    public static GameConfig? gameConfig => DataManager.GameConfig;

    /// <summary>Stored under the popup's name, so that it is shown once.</summary>
    public bool isShowed
    {
        // With nothing stored the default of 0 is read, which counts as not shown.
        get => Preferences.Read(Owner.Name, 0) == 1;
        set
        {
            Preferences.Write(Owner.Name, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Nine times the level reward: a rewardLevel of 100 gives 900, which is also the price without
    /// a config.
    /// </summary>
    public static int FTUEPrice => gameConfig is { } config ? config.rewardLevel * 9 : 900;

    /// <summary>
    /// The order matters: InitData gives the card at position i the car at position i of the
    /// catalogue.
    /// </summary>
    private UISelectVehicle?[] Cards => [newVehicleSelect_00, newVehicleSelect_01, newVehicleSelect_02];

    public void Show()
    {
        InitData();
        FillData();
        // The current car is read when the hiding ends, not when the popup opens, so a car chosen
        // in between is the one announced.
        anim?.Show(actionOnHideCompleted: static () =>
        {
            if (vehicleDatas is { current: { } current } catalogue)
                catalogue.SetChanged(current);
        });
    }

    public void InitData()
    {
        UISelectVehicle?[] cards = Cards;
        // A catalogue of fewer than three cars leaves the remaining cards with null, which
        // Purchase ignores.
        for (int i = 0; i < cards.Length; i++)
            cards[i]?.Init(vehicleDatas?.list.ElementAtOrDefault(i));
    }

    public void FillData()
    {
        foreach (UISelectVehicle? card in Cards)
        {
            // The fixed price is written after Fill, so that it is what stays on the label.
            card?.Fill();
            card?.buySoftPrice?.Write(FTUEPrice, "0");
        }
    }

    public void Purchase(VehicleBase? vehicle)
    {
        if (vehicle is null || vehicleDatas is not { } catalogue)
            return;

        // Noted before SetOwner, which can change the current car; afterwards the car to give up
        // could no longer be found.
        VehicleBase? before = catalogue.current is { } now ? catalogue.GetById(now.id) : null;
        FirebaseManager.LogEvent("FTUEVehicleConfirm", new() { ["id"] = vehicle.id });
        CurrencyManager.AddSoft(-FTUEPrice, "on_ftue");
        catalogue.SetOwner(vehicle);
        useData?.levelPoint = 0;

        // Choosing the car already driven keeps it: only a car given up is taken away.
        if (before is not null && before != vehicle)
            (before.isOwner, before.isUnlocked, before.isOwnerPay) = (false, false, 0);
        // One save after both the new car and the loss of the old one.
        DataManager.Save();
        anim?.Hide(() => MainThreadDispatcher.Enqueue(DestroyLater()));
    }

    protected override void OnCreate()
    {
        instance = this;
        // The event is static and would go on calling a destroyed popup, so OnDestroy must take
        // the handler off again.
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        foreach (UISelectVehicle? card in Cards)
        {
            if (card?.buySoft is not { } choose)
                continue;

            choose.OnClick.Clear();
            // The card's car is read at the click, so the button can be wired before InitData has
            // given the card one.
            choose.OnClick.Add(() =>
            {
                FirebaseManager.LogEvent("FTUEVehicleClick", new() { ["id"] = card.data?.id });
                Purchase(card.data);
            });
        }
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // Leaving here keeps the popup and its handler, so a later change to the main state can
        // still show it.
        if (current != GameState.Main || useData is null)
            return;

        // A missing config counts as switched off.
        if (isShowed || gameConfig?.FTUE_CharacterSelect != true)
        {
            Owner.Destroy();
            return;
        }

        // Stored before the popup opens, so a player who quits without choosing is not asked
        // again.
        isShowed = true;
        Show();
    }

    private IEnumerator<Wait> DestroyLater()
    {
        // This runs on the dispatcher, not on the popup, which may therefore be gone when the wait
        // ends.
        yield return Wait.Seconds(0.5f);
        if (this.IsAlive())
            Owner.Destroy();
    }
}
