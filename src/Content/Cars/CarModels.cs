namespace Hangtime.Content.Cars;

/// <summary>Every car's model by name, in the order of the garage. Each is made when it is first asked for.</summary>
public static class CarModels
{
    private static readonly Lazy<OrderedDictionary<string, Lazy<CarModel>>> Table = new(() => new(
        CarDesigns.All.Select(design => KeyValuePair.Create(design.Name, new Lazy<CarModel>(() => Make(design))))));

    public static IReadOnlyList<string> Names => Table.Value.Keys;

    public static CarModel Named(string name) => Table.Value[name].Value;

    // A body copied from another car's file and still completed under that car's name would wear its paint and wheels.
    private static CarModel Make(CarDesign design)
    {
        CarModel model = design.Make();
        if (model.Name != design.Name)
            Log.Error($"The body of {design.Name} is completed as {model.Name}.");
        return model;
    }
}
