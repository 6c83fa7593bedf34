/// <summary>A slider of the debug panel that sets every upgrade of the current vehicle to one level.</summary>
public class VehicleStatsDebuger : Component
{
    public required Slider levelSlider;
    public required Label levelText;

    public void OnValueChange(float value)
    {
        VehicleBase? vehicle = DataManager.VehicleDatas?.current;
        vehicle?.upgrade.ForEach(item => item.currentLevel = (int)value);
        UpdateInfo(vehicle);
    }

    public void UpdateInfo(VehicleBase? vehicle)
    {
        if (vehicle?.topSpeed is not { } topSpeed)
            return;

        levelSlider.Max = topSpeed.maxLevel;
        levelText.Text = $"CAR LEVEL {topSpeed.currentLevel}";

        // Quietly: showing one upgrade's level, perhaps of a vehicle only previewed, must not overwrite the others.
        if ((int)levelSlider.Value != topSpeed.currentLevel)
            levelSlider.SetQuietly(topSpeed.currentLevel);
    }

    protected override void OnCreate() => levelSlider.OnChanged.Add(OnValueChange);

    protected override void OnEnable()
    {
        if (DataManager.VehicleDatas is not { } vehicles)
            return;

        VehicleDatas.OnChanged += UpdateInfo;
        UpdateInfo(vehicles.current);
    }

    protected override void OnDisable() => VehicleDatas.OnChanged -= UpdateInfo;
}
