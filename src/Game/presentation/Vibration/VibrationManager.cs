/// <summary>Paces the requests to shake the device, which has no motor on a desktop.</summary>
public static class VibrationManager
{
    public static bool isOn = true;
    public static float vibrationDelay = 0.1f;

    private static float _last = float.NegativeInfinity;

    public static void Vibrate(int power)
    {
        if (power == 0 || !isOn || Clock.RealTime - _last < vibrationDelay)
            return;

        _last = Clock.RealTime;
    }
}
