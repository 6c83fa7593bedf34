/// <summary>A bare slider for the button sensitivity, which tries a value without storing it.</summary>
public class UIButtonSentivityComponent : Component
{
    public Slider? slider;

    protected override void OnCreate()
    {
        slider ??= Owner.Get<Slider>();
        slider?.OnChanged.Add(static value => VehicleSettings.Instance.UIButtonSensitivity = value);
    }
}
