/// <summary>
/// The player's settings, each on its own widget: the volumes, the quality, vibration, the driving assists, and the
/// on-screen control type with its sensitivity. Every change is stored at once; the widgets read back on each show.
/// </summary>
public sealed partial class SettingsControls : Component
{
    public Slider? music, sound, sensitivity;
    public Dropdown? quality;
    public Toggle? vibration;
    public Toggle? abs, esp, tcs, steeringHelp;

    /// <summary>One for each on-screen control type, in the order buttons, wheel, tilt.</summary>
    public Toggle?[] controlTypes = [];

    public GameplaySettingData gameplaySettingData = new();

    private static readonly VehicleSettings.MobileController[] TypeOrder =
        [VehicleSettings.MobileController.TouchScreen, VehicleSettings.MobileController.SteeringWheel,
            VehicleSettings.MobileController.Gyro];

    public void ReadBack()
    {
        music?.SetQuietly(MusicManager.Volume);
        sound?.SetQuietly(SoundManager.Volume);
        quality?.Value = QualityManager.QualityInt;
        vibration?.SetQuietly(VibrationManager.IsOn > 0);
        abs?.SetQuietly(DrivingAssists.IsOn(DrivingAssists.Assist.ABS));
        esp?.SetQuietly(DrivingAssists.IsOn(DrivingAssists.Assist.ESP));
        tcs?.SetQuietly(DrivingAssists.IsOn(DrivingAssists.Assist.TCS));
        steeringHelp?.SetQuietly(DrivingAssists.IsOn(DrivingAssists.Assist.SH));
        for (int i = 0; i < controlTypes.Length && i < TypeOrder.Length; i++)
            controlTypes[i]?.SetQuietly(TypeOrder[i] == VehicleSettings.Instance.mobileController);
        ShowSensitivity();
    }

    protected override void OnStart()
    {
        music?.OnChanged.Add(MusicManager.ChangeVolume);
        sound?.OnChanged.Add(static value => SoundManager.Volume = value);
        quality?.OnChanged.Add(static index => QualityManager.Quality = (Quality)index);
        vibration?.OnChanged.Add(static on => VibrationManager.IsOn = on ? 1 : 0);
        Bind(abs, DrivingAssists.Assist.ABS);
        Bind(esp, DrivingAssists.Assist.ESP);
        Bind(tcs, DrivingAssists.Assist.TCS);
        Bind(steeringHelp, DrivingAssists.Assist.SH);
        for (int i = 0; i < controlTypes.Length && i < TypeOrder.Length; i++)
        {
            VehicleSettings.MobileController type = TypeOrder[i];
            controlTypes[i]?.OnChanged.Add(on => ChooseType(on, type));
        }

        sensitivity?.OnChanged.Add(SetSensitivity);
        ReadBack();
    }

    protected override void OnEnable() => ReadBack();

    private static void Bind(Toggle? toggle, DrivingAssists.Assist assist) =>
        toggle?.OnChanged.Add(on => DrivingAssists.Set(assist, on));
}
