/*
 * Invokes its action list at once, or through a real-time tween tied to this component when the
 * delay is above zero.
 */
namespace Base;

/// <summary>Runs authored actions after some real time.</summary>
public sealed class DelayEvent : Component
{
    public float delay;
    public ActionList action = [];

    public void DoAction() => DoActionDelay(delay);

    public void DoActionDelay(float delay)
    {
        if (delay > 0)
            Tween.Delay(delay, action.Invoke).InRealTime().Of(this);
        else
            action.Invoke();
    }
}
