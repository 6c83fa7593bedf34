/// <summary>
/// Asks the car that reaches a level prop for a trick spin: whole turns about one of its axes while it flies. Without a
/// target the spin lasts the predicted flight; with one it lasts <see cref="duration"/> and ends facing the target.
/// </summary>
public sealed class CarSpinTrigger : Component
{
    public SpinAxis spinAxis = SpinAxis.Yaw;

    /// <summary>Whole turns.</summary>
    public float amount = 1;

    /// <summary>+1 or −1: which way the turns go.</summary>
    public int clockwise = 1;

    /// <summary>Seconds of spin with a target; without one, the shortest flight that is worth a spin.</summary>
    public float duration = 1;

    public Transform? target;

    public void DoCallSpin(PlayerControllerBase? controllerBase)
    {
        if (controllerBase?.spinController is not { } spinner)
            return;

        if (target is { } facing)
            spinner.DoSpin(spinAxis, amount, duration, clockwise, facing);
        else
            spinner.DoSpin(spinAxis, amount, clockwise, duration);
    }
}
