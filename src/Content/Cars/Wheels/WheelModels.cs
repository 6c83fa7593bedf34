using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// Every wheel's template by name. A wheel is centred on its axle, which lies along x, and faces right.
/// </summary>
public static class WheelModels
{
    public const float Radius = 0.35f;
    public const float Width = 0.28f;

    /// <summary>
    /// How far off a wheel is seen from afar: there a side of the close tyre is a few pixels long, and the coarse one
    /// strays from it by less than half a pixel, and by as much again once its finest triangles are folded away,
    /// while the player's own wheels stay close.
    /// </summary>
    public const float FarFrom = 15;

    private static readonly Template[] Table =
    [
        Wheel("Steelie", WheelDesigns.Steelie),
        Wheel("Fivestar", WheelDesigns.Fivestar, caliper: 26),
        Wheel("Lattice", WheelDesigns.Lattice, caliper: 26),
        Wheel("Turbine", WheelDesigns.Turbine),
        Wheel("Dish", WheelDesigns.Dish),
        Wheel("Gravel", WheelDesigns.Gravel),
        Wheel("Blade", WheelDesigns.Blade, caliper: 28),
        Wheel("Twinspoke", WheelDesigns.Twinspoke, caliper: 28),
        Wheel("Crawler", WheelDesigns.Crawler),
        Wheel("Halo", WheelDesigns.Halo, caliper: 28),
    ];

    public static IEnumerable<string> Names => Table.Select(wheel => wheel.Name);

    public static Template Named(string name) => Table.Single(wheel => wheel.Name == name);

    public static void Register()
    {
        foreach (Template wheel in Table)
            Assets.Register($"Wheels/{wheel.Name}", () => wheel);
    }

    /// <param name="caliper">
    /// The rim's radius in centimetres, for a wheel open enough to show a brake caliper through its spokes.
    /// </param>
    private static Template Wheel(string name, Func<Shape> design, float? caliper = null)
    {
        var mesh = new Lazy<Mesh>(() => Upright(design()).ToMesh(name));
        var far = new Lazy<Mesh>(() =>
            MeshReducer.Reduce(Upright(WheelKit.FromAfar(design)).ToMesh(name), MeshRenderer.PixelAt(FarFrom) / 2));
        var caster = new Lazy<Mesh>(() => Caster.AroundWheel(mesh.Value.Bounds).ToMesh($"{name}Caster"));
        var caliperMesh = new Lazy<Mesh>(() => Upright(WheelKit.Caliper(caliper ?? 0)).ToMesh("Caliper"));
        return new Template(name, () =>
        {
            var wheel = new SceneObject(name).Holding(
                new SceneObject("Wheel", new MeshRenderer(mesh.Value, CarMaterials.Matte(), CarMaterials.Rim())
                {
                    Caster = caster.Value,
                    FarMesh = far.Value,
                    FarFrom = FarFrom,
                }));
            if (caliper is null)
                return wheel;

            // Once the wheel is on a car, the caliper is lifted out of it, so that it stays put while the wheel spins.
            return wheel.With(new WheelCaliperTur()).Holding(new SceneObject(
                WheelCaliperTur.CaliperName, new MeshRenderer(caliperMesh.Value, CarMaterials.Lacquer())));
        });
    }

    private static Shape Upright(Shape wheel) => wheel.Scaled(0.01f).Turned(roll: -90);
}
