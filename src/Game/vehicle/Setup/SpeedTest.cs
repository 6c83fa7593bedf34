/// <summary>A tuning tool: put on a car, it counts down, floors the throttle and logs the time to a speed.</summary>
public sealed class SpeedTest : Component
{
    /// <summary>
    /// Whole or fractional seconds; CountDown lowers this field itself, so it ends at 0 or below.
    /// </summary>
    public float timeToStart = 3;
    public CarController? carController;
    public bool isRun;

    /// <summary>In km/h.</summary>
    public float targetSpeed = 100;

    public float timeCounter;

    protected override void OnStart() => Run(CountDown(carController = Owner.Require<CarController>()));

    protected override void OnFrame()
    {
        if (!isRun || carController is null)
            return;

        // The frame that finds the target speed reached clears isRun, lets go of the throttle and
        // logs the time once; the check above then ends later frames early.
        isRun = carController.speed < targetSpeed;
        carController.inputs.throttleInput = isRun ? 1 : 0;
        if (isRun)
            timeCounter += Clock.Delta;
        else
            Report(timeCounter);
    }

    private static void Report(float seconds) => Log.Info(FormattableString.Invariant($"{seconds}"));

    private IEnumerator<Wait> CountDown(CarController car)
    {
        timeCounter = 0;
        car.AIHandleControl = true;
        car.StartEngine();
        VehicleFacade.SetControl(car, true);
        VehicleFacade.RegisterPlayerVehicle(car);
        // With 3 it logs 3, 2 and 1, a second apart, and then the run begins; 0 or less skips the
        // wait.
        for (; timeToStart > 0; timeToStart--)
        {
            Report(timeToStart);
            yield return Wait.Seconds(1);
        }

        isRun = true;
    }
}
