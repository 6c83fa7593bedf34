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

    /// <summary>
    /// From how many metres off a car shows its body with the triangles that are finer than a pixel there folded
    /// away: past the chase camera's own car, but near enough for the next car in a pack; and from how far off it is
    /// folded once more, to within a pixel there.
    /// </summary>
    private const float FoldedFrom = 10, FoldedMoreFrom = 25;

    // A body copied from another car's file and still completed under that car's name would wear its paint and wheels.
    private static CarModel Make(CarDesign design)
    {
        CarModel model = design.Make();
        model.SeenFromAfar(
            MeshReducer.Reduce(model.Body, MeshRenderer.PixelAt(FoldedFrom)), FoldedFrom,
            MeshReducer.Reduce(model.Body, MeshRenderer.PixelAt(FoldedMoreFrom)), FoldedMoreFrom);
        if (model.Name != design.Name)
            Log.Error($"The body of {design.Name} is completed as {model.Name}.");
        return model;
    }
}
