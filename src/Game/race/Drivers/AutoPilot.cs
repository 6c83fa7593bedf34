/// <summary>The computer driver of a racer car.</summary>
public class AutoPilot : Component
{
    public bool aimToline;
    public float timeInterval;

    public bool isBot { get; set; }

    public void AutoActive(bool b, float overInerval)
    {
        if (overInerval > 0)
            timeInterval = overInerval;
        isBot = b;
        if ((Owner.GetAbove<CarController>() ?? Owner.GetBelow<CarController>()) is { } car)
            (car.externalController, car.AIHandleControl) = (b, b);
    }
}
