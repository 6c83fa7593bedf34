namespace Hangtime.Content.Cars;

/// <summary>Every car's model by name, in the order of the garage. Each is made when it is first asked for.</summary>
public static class CarModels
{
    private static readonly Lazy<OrderedDictionary<string, Lazy<CarModel>>> Table = new(() => new(
        CarDesigns.All.Select(design => KeyValuePair.Create(design.Name, new Lazy<CarModel>(design.Make)))));

    public static IReadOnlyList<string> Names => Table.Value.Keys;

    public static CarModel Named(string name) => Table.Value[name].Value;
}
