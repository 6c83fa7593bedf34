namespace Hangtime.Content.Cars;

/// <summary>Every car's model by name. Each is made when it is first asked for.</summary>
public static class CarModels
{
    private static readonly OrderedDictionary<string, Lazy<CarModel>> Table = new()
    {
        [nameof(Pipit)] = new(Pipit.Make),
        [nameof(Burro)] = new(Burro.Make),
        [nameof(Parcel)] = new(Parcel.Make),
        [nameof(Sandflea)] = new(Sandflea.Make),
        [nameof(Ridgeback)] = new(Ridgeback.Make),
        [nameof(Brawler)] = new(Brawler.Make),
        [nameof(Scree)] = new(Scree.Make),
        [nameof(Marlowe)] = new(Marlowe.Make),
        [nameof(Cinder)] = new(Cinder.Make),
        [nameof(Nightjar)] = new(Nightjar.Make),
        [nameof(Halcyon)] = new(Halcyon.Make),
        [nameof(Apogee)] = new(Apogee.Make),
    };

    public static IReadOnlyList<string> Names => Table.Keys;

    public static CarModel Named(string name) => Table[name].Value;
}
