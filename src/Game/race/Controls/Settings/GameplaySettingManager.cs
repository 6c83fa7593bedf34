/// <summary>Puts the stored sensitivities into the vehicle settings once the game's data is loaded.</summary>
public class GameplaySettingManager : Component
{
    public GameplaySettingData data = new();
    public bool isInit;

    public static event Action? OnLoaded;

    public void LoadAllSetting()
    {
        VehicleSettings.Instance.UIButtonSensitivity = data.buttonSensitivity;
        VehicleSettings.Instance.gyroSensitivity = data.gyroSensitivity;
    }

    protected override void OnCreate() => DataManager.OnLoaded += Loaded;

    protected override void OnStart()
    {
        // Covers data that finished loading before this component subscribed. If the event has
        // already come, isInit is true and the work is not repeated.
        if (!isInit)
            Loaded();
    }

    protected override void OnDestroy() => DataManager.OnLoaded -= Loaded;

    private void Loaded()
    {
        LoadAllSetting();
        // Raised after the vehicle settings are written, so subscribers can read them, but while
        // isInit is still false on the first load.
        OnLoaded?.Invoke();
        isInit = true;
    }
}
