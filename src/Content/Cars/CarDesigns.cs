namespace Hangtime.Content.Cars;

/// <summary>Every car that this assembly describes, in the order of the garage.</summary>
internal static class CarDesigns
{
    private static readonly Lazy<CarDesign[]> Found = new(Gather);

    public static IReadOnlyList<CarDesign> All => Found.Value;

    /// <returns>Null when no car has that name.</returns>
    public static CarDesign? Find(string name) => Array.Find(Found.Value, design => design.Name == name);

    public static CarDesign Named(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no car called {name}.", nameof(name));

    // A car is one file and nothing else, so the list is found rather than written: a table to keep up by hand is what
    // once left a car in the garage without a body.
    private static CarDesign[] Gather()
    {
        CarDesign[] designs =
        [
            .. typeof(CarDesign).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(CarDesign)) && !type.IsAbstract)
                .Select(type => (CarDesign)Activator.CreateInstance(type)!)
                .OrderBy(design => design.Line.Place)
                .ThenBy(design => design.Name, StringComparer.Ordinal),
        ];
        foreach ((CarDesign first, CarDesign second) in designs.Zip(designs.Skip(1)))
        {
            if (first.Line.Place == second.Line.Place)
                Log.Error($"{first.Name} and {second.Name} both take place {first.Line.Place} in the garage.");
        }

        return designs;
    }
}
