using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// Every wheel's template by name. A wheel is centred on its axle, which lies along x, and faces right.
/// </summary>
public static class WheelModels
{
    public const float Radius = 0.35f;
    public const float Width = 0.28f;

    private static readonly Template[] Table =
    [
        Wheel("Steelie", WheelDesigns.Steelie),
        Wheel("Fivestar", WheelDesigns.Fivestar),
        Wheel("Lattice", WheelDesigns.Lattice),
        Wheel("Turbine", WheelDesigns.Turbine),
        Wheel("Dish", WheelDesigns.Dish),
        Wheel("Gravel", WheelDesigns.Gravel),
        Wheel("Blade", WheelDesigns.Blade),
        Wheel("Twinspoke", WheelDesigns.Twinspoke),
        Wheel("Crawler", WheelDesigns.Crawler),
        Wheel("Halo", WheelDesigns.Halo),
    ];

    public static IEnumerable<string> Names => Table.Select(wheel => wheel.Name);

    public static Template Named(string name) => Table.Single(wheel => wheel.Name == name);

    public static void Register()
    {
        foreach (Template wheel in Table)
            Assets.Register($"Wheels/{wheel.Name}", () => wheel);
    }

    private static Template Wheel(string name, Func<Shape> design)
    {
        var mesh = new Lazy<Mesh>(() => design().Scaled(0.01f).Turned(roll: -90).ToMesh(name));
        return new Template(name, () => new SceneObject(name).Holding(
            new SceneObject("Wheel", new MeshRenderer(mesh.Value, CarMaterials.Matte(), CarMaterials.Rim()))));
    }
}
