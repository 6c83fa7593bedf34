/// <summary>The garage's panel of the car on show, kept up with every change of car and every upgrade bought.</summary>
public sealed class UpgradeListener : VehiclePanelBase
{
    public VehicleBase? vehicleBase;

    protected override void OnCreate()
    {
        ItemDatas<VehicleBase>.OnChanged += VehicleDatas_OnChanged;
        VehicleBase.OnUpgradeChanged += OnVehicleUpgradeChanged;
    }

    protected override void OnDestroy()
    {
        ItemDatas<VehicleBase>.OnChanged -= VehicleDatas_OnChanged;
        VehicleBase.OnUpgradeChanged -= OnVehicleUpgradeChanged;
    }

    private void VehicleDatas_OnChanged(VehicleBase vehicle)
    {
        vehicleBase = vehicle ?? vehicleBase;
        UpdateInfo(vehicleBase);
    }

    private void OnVehicleUpgradeChanged(UpgradeItem item) => UpdateInfo(vehicleBase);
}
