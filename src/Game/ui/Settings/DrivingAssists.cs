/// <summary>The driving assists that the player may switch off, kept for every car and every launch.</summary>
public static class DrivingAssists
{
    public enum Assist
    {
        ABS,
        ESP,
        TCS,
        SH,
    }

    public static string GetKey(Assist assist) => "KEY_" + assist;

    /// <summary>An assist that was never set is on.</summary>
    public static bool IsOn(Assist assist) => Preferences.Read(GetKey(assist), 1) > 0;

    public static void Set(Assist assist, bool on)
    {
        Preferences.Write(GetKey(assist), on ? 1 : 0);
        Preferences.Save();
        if (GameplayController.PlayerController?.carController is { } car)
            Apply(car);
    }

    public static void Apply(CarController car) =>
        (car.ABS, car.ESP, car.TCS, car.steeringHelper) =
        (IsOn(Assist.ABS), IsOn(Assist.ESP), IsOn(Assist.TCS), IsOn(Assist.SH));
}
