/// <summary>
/// The cars of the stand-alone chooser, and which of them was chosen last, kept in the preferences by name.
/// </summary>
public sealed class CarDatas
{
    public const string Path = "Datas/CarDatas";
    public const string KEY = "cardatas";

    public List<Template> cars = [];

    public static CarDatas? instance { get; private set; }

    public static Template? current { get; private set; }

    /// <summary>
    /// Empty until GetInstance has loaded the list; reading this does not load it.
    /// </summary>
    public static List<Template> datas => instance?.cars ?? [];

    public static event Action<Template?, List<Template>>? OnCarChanged;

    public static CarDatas? GetInstance() => instance ??= Assets.Get<CarDatas>(Path);

    public static void Load()
    {
        GetInstance();
        string stored = Preferences.Read(KEY, "");
        // With nothing stored the first car is taken, and SetCurrentCar then writes its name to
        // the preferences.
        SetCurrentCar(stored == "" ? datas.FirstOrDefault()?.Name ?? "" : stored);
    }

    public static void SetCurrentCar(string id)
    {
        Preferences.Write(KEY, id);
        // An unknown name falls back to the first car, and an empty list gives null, so
        // subscribers must accept a null car. They are called even when the choice has not
        // changed.
        current = instance?.GetCarByID(id) ?? datas.FirstOrDefault();
        OnCarChanged?.Invoke(current, datas);
    }

    public static Template? GetRandomCar() =>
        GetInstance() is { cars.Count: > 0 } cars ? Rng.Game.Pick(cars.cars) : null;

    public Template? GetCarByID(string id) => cars.Find(car => car.Name == id);
}
