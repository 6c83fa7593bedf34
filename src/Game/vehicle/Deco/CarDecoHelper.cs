/// <summary>Turns a flag into one of two authored actions.</summary>
public sealed class CarDecoHelper : Component
{
    public ActionList TriggerOn = new();
    public ActionList TriggerOff = new();

    public void Switch(bool b)
    {
        if (b)
            TriggerOn.Invoke();
        else
            TriggerOff.Invoke();
    }
}
