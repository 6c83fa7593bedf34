namespace Base;

/// <summary>Connects something that reports a fraction to actions that take a whole number.</summary>
public sealed class FloatToIntEvent : Component
{
    public ActionList<int> IntEvent = [];

    public void Convert(float value) => IntEvent.Invoke((int)value);
}
