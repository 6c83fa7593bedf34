/*
 * Checks that control sensitivities are clamped and stored when set, and that they reach
 * VehicleSettings. GameplaySettingData holds the stored values and raises change events; the
 * listener copies them into the settings, while the bare slider component writes to the settings
 * alone.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class ControlSettingsTests : GameTest
{
    private readonly GameplaySettingData _data = new();

    [GameFact]
    public void SensitivitiesStartAtTheirDefaultsAndAreStoredWithinTheirBounds()
    {
        Assert.Equal((1.25f, 1f, 1.5f), (_data.buttonSensitivity, _data.steeringWheelSensitivity, _data.gyroSensitivity));
        List<float> heard = [];
        _data.OnGyroSensitivityChanged.Add(heard.Add);

        // Listeners hear the clamped value: 9 is stored and announced as 5, and 0.2 below becomes
        // 0.5.
        _data.gyroSensitivity = 9;
        _data.steeringWheelSensitivity = 0.2f;

        Assert.Equal([5], heard);
        Assert.Equal(5, Preferences.Read(GameplaySettingData.KEY_GYROSENSITIVITY, 0f));
        Assert.Equal(0.5f, _data.steeringWheelSensitivity);

        // Another build may have stored what this one would not.
        Preferences.Write(GameplaySettingData.KEY_UIBUTTONGRAVITY, 7f);
        // Bounds apply when a value is set, not when it is read, so the 7 comes back unchanged.
        Assert.Equal(7, _data.buttonSensitivity);
    }

    [GameFact]
    public void TheListenerKeepsTheVehicleSettingsInStepButTheBareSliderStoresNothing()
    {
        Spawn(new GameplaySettingsListenner { data = _data });
        RunFrames();
        // The listener copies the values once at its start, before any change event.
        Assert.Equal(1.5f, VehicleSettings.Instance.gyroSensitivity);
        _data.steeringWheelSensitivity = 1.8f;
        Assert.Equal(1.8f, VehicleSettings.Instance.steeringWheelInputScaler);

        var slider = new Slider { Max = 3 };
        Spawn(slider, new UIButtonSentivityComponent());
        slider.Value = 2.5f;
        Assert.Equal(2.5f, VehicleSettings.Instance.UIButtonSensitivity);
        Assert.False(Preferences.Has(GameplaySettingData.KEY_UIBUTTONGRAVITY));
    }
}
