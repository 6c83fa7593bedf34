/// <summary>Turns a vehicle's star class and upgrade values into its engine, gearbox, brakes and nitro.</summary>
public sealed class CarUpgrateDatas
{
    public const string AssetPath = "Datas/CarUpgrateDatas";

    /// <summary>The share of its top-speed stat that a car really reaches, in km/h.</summary>
    public const float TopSpeedShare = 0.86f;

    public static CarUpgrateDatas? GetInstance() => Assets.Get<CarUpgrateDatas>(AssetPath);

    /// <summary>Once for each new car: the nitro value is added to the tank that the car already has.</summary>
    public void SetCarStats(
        CarController car, int star, float topSpeed, float acceleration, float hanlding, float nitro, int NoSAmount)
    {
        float redline = (acceleration + topSpeed * 0.186f).FloorOrZero() * 100f;

        car.maxspeed = topSpeed * TopSpeedShare;
        car.maxEngineRPM = redline;
        car.maxEngineTorque = acceleration * 6.8f + topSpeed * 1.25f;
        car.minEngineRPM = ShareOfRedline(0.125f);
        car.maxEngineTorqueAtRPM = ShareOfRedline(0.615f);
        car.gearShiftUpRPM = ShareOfRedline(0.825f);
        car.gearShiftDownRPM = ShareOfRedline(0.45f);
        car.NitroTopSpeedBonus = nitro;
        car.maxNoS += nitro;
        car.downForce = 100 + hanlding * 1.25f;
        car.steeringSensitivityFactor = 1;
        car.NoS = 0;
        car.totalGears = Math.Clamp(star, 1, 5) + 3;
        car.brakeTorque = ShareOfRedline(0.95f);
        car.CreateEngineCurve();
        car.InitGears();

        float ShareOfRedline(float share) => (redline * share * 0.01f).FloorOrZero() * 100f;
    }
}
