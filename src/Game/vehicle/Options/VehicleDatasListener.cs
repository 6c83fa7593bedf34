/// <summary>Shows the model of whichever vehicle the catalogue last announced.</summary>
public class VehicleDatasListener : Component
{
    public SceneObject? currentGO;
    public VehicleBase? currentData;

    /// <summary>Dresses every vehicle in its options, as if the player owned it.</summary>
    public bool isOwner;

    public void OnDataChanged(VehicleBase? vehicle)
    {
        if (vehicle is null || vehicle == currentData)
            return;

        currentGO?.Destroy();
        currentData = vehicle;
        currentGO = vehicle.modelTemplate?.Copy(Transform);
        if (currentGO is null || !(vehicle.isOwner || isOwner))
            return;

        vehicle.SetListener(currentGO, true);
        vehicle.SetOptionsChanged(currentGO);
    }

    protected override void OnCreate()
    {
        VehicleDatas.OnChanged += OnDataChanged;
        if (!currentGO.IsAlive())
            OnDataChanged(DataManager.VehicleDatas?.current);
    }

    protected override void OnDestroy() => VehicleDatas.OnChanged -= OnDataChanged;
}
