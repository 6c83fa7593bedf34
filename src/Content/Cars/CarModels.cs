using System.Runtime.CompilerServices;

namespace Hangtime.Content.Cars;

/// <summary>
/// Every car's model by name, in the order of the garage. Each is made when it is first asked for, and kept while a
/// car built from it stands: the garage's pictures make all thirteen, and a race needs only its own, so the others
/// go at the collection a level starts with and are made again when the garage next asks for them.
/// </summary>
public static class CarModels
{
    private static readonly Lazy<OrderedDictionary<string, CarDesign>> Designs = new(() => new(
        CarDesigns.All.Select(design => KeyValuePair.Create(design.Name, design))));

    private static readonly Dictionary<string, WeakReference<CarModel>> Made = [];

    /// <summary>The model of each car, for as long as the car lives.</summary>
    private static readonly ConditionalWeakTable<SceneObject, CarModel> Worn = [];

    public static IReadOnlyList<string> Names => Designs.Value.Keys;

    public static CarModel Named(string name)
    {
        CarDesign design = Designs.Value[name];
        lock (Made)
        {
            if (Made.TryGetValue(name, out WeakReference<CarModel>? made) && made.TryGetTarget(out CarModel? model))
                return model;

            model = Make(design);
            Made[name] = new WeakReference<CarModel>(model);
            return model;
        }
    }

    /// <summary>Keeps the model for as long as the car lives.</summary>
    internal static void Wear(SceneObject car, CarModel model) => Worn.AddOrUpdate(car, model);

    // A body copied from another car's file and still completed under that car's name would wear its paint and wheels.
    private static CarModel Make(CarDesign design)
    {
        CarModel model = design.Make();
        model.SeenFromAfar(Afar.Build(design.Make).Body, design.FarFrom);
        if (model.Name != design.Name)
            Log.Error($"The body of {design.Name} is completed as {model.Name}.");
        return model;
    }
}
