/// <summary>
/// The player's settings that belong to no car: the volumes, the quality and vibration. Every change is stored at
/// once; the widgets read back on each show. The car's switches and the control types have widgets of their own.
/// </summary>
public sealed class SettingsControls : Component
{
    public Slider? music, sound;
    public Dropdown? quality;
    public Toggle? vibration;

    public void ReadBack()
    {
        music?.SetQuietly(MusicManager.Volume);
        sound?.SetQuietly(SoundManager.Volume);
        quality?.Value = QualityManager.QualityInt;
        vibration?.SetQuietly(VibrationManager.IsOn > 0);
    }

    protected override void OnStart()
    {
        music?.OnChanged.Add(MusicManager.ChangeVolume);
        sound?.OnChanged.Add(static value => SoundManager.Volume = value);
        quality?.OnChanged.Add(static index => QualityManager.Quality = (Quality)index);
        vibration?.OnChanged.Add(static on => VibrationManager.IsOn = on ? 1 : 0);
        ReadBack();
    }

    protected override void OnEnable() => ReadBack();
}
