/// <summary>
/// The offer of two cars to get next, beside a card of the car driven now: each for cash or, when it is priced in
/// videos, a video at a time. It is due while the catalogue holds two suggestions, and buying one clears them.
/// </summary>
public sealed partial class PopupSelectNewUnlock : Component
{
    public UIAnim? anim;
    public bool isSuggestionOnMax;
    public UISelectVehicle? uiCurrent;
    public UISelectVehicle? newVehicleSelect_00;
    public UISelectVehicle? newVehicleSelect_01;

    private readonly VideoRequest _video = new();

    public static PopupSelectNewUnlock? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool IsTimeToShow => DataManager.VehicleDatas?.IsShowSuggestion == true;

    public static VehicleDatas? vehicleDatas => DataManager.VehicleDatas;

    public static VehicleBase? current => vehicleDatas?.current;

    public void CheckToShow()
    {
        if (IsTimeToShow)
            Show();
    }

    public void Show()
    {
        if (!IsTimeToShow)
            return;

        InitData();
        FillData();
        Log("PurchaseVehicleOffers", current);
        anim?.Show(actionOnHideCompleted: static () =>
        {
            if (current is { } vehicle)
                vehicleDatas?.SetChanged(vehicle);
        });
    }

    public void InitData()
    {
        vehicleDatas?.SetSuggestionUnlock();
        uiCurrent?.Init(current);
        newVehicleSelect_00?.Init(vehicleDatas?.newVehicleUnlocked_00);
        newVehicleSelect_01?.Init(vehicleDatas?.newVehicleUnlocked_01);
    }

    public void FillData()
    {
        uiCurrent?.Fill();
        FillOffer(newVehicleSelect_00, watchPrefix: true);
        FillOffer(newVehicleSelect_01, watchPrefix: false);
    }

    public void Purchase(VehicleBase? vehicle)
    {
        if (vehicle is null)
            return;

        // A car the player owns is never sold again: choosing it only puts them in it, and since nothing new was won the
        // player's level stays where the races put it.
        if (vehicle.isOwner)
        {
            vehicleDatas?.SetOwner(vehicle);
            vehicleDatas?.ResetSuggestionUnlock();
            DataManager.Save();
            anim?.Hide();
            return;
        }

        if (vehicle.currencyType == CurrencyType.Ad)
            BuyWithVideos(vehicle);
        else
            BuyWithCash(vehicle);
    }

    public void SetOwner(VehicleBase vehicle)
    {
        vehicleDatas?.SetOwner(vehicle);
        vehicleDatas?.ResetSuggestionUnlock();
        DataManager.UserData?.levelPoint = 0;
        DataManager.Save();
    }

    protected override void OnCreate()
    {
        instance = this;
        VehicleBase.OnUpgradeChanged += OnUpgradeChanged;
    }

    protected override void OnStart()
    {
        WireOffer(newVehicleSelect_00);
        WireOffer(newVehicleSelect_01);
        if (uiCurrent?.buySoft is { } decline)
        {
            decline.OnClick.Clear();
            decline.OnClick.Add(Decline);
        }
    }

    protected override void OnDestroy() => VehicleBase.OnUpgradeChanged -= OnUpgradeChanged;
}
