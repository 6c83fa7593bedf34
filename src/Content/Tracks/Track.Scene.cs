using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    private const float Horizon = 4000;

    private SceneObject Scene(Course course)
    {
        var plain = new Material("Plain");
        var road = RoadBed.Of(course);
        SceneObject still = new SceneObject("Fixed").Holding(
            Solid("Road", road.Shape.Grained(), Paving.Grainy, GameLayers.Road, Grounds.Tarmac),
            Solid("Rails", road.Rails, plain, Layers.Default, Grounds.Tarmac),
            Solid("Sand", Gully.Ground(course, Theme.Ground, Horizon), Paving.Grainy, GameLayers.Road, Grounds.Sand, castsShadow: false),
            Shown("Supports", Supports.Under(course), plain),
            Shown("Signs", Signs.Along(course), plain));
        still.Holding(Theme.Scenery(course, plain).Where(thing => !Gully.Holds(course, thing.Transform.Position, 12)));
        StaticGeometry.Merge(still, squareSize: 400);
        return still;
    }

    internal static SceneObject Shown(string name, Shape shape, Material material, bool castsShadow = true) =>
        new(name, new MeshRenderer(shape.ToMesh(name), material) { CastsShadow = castsShadow });

    private static SceneObject Solid(
        string name, Shape shape, Material material, int layer, PhysicsSurface surface, bool castsShadow = true)
    {
        SceneObject solid = Shown(name, shape, material, castsShadow).OnLayer(layer);
        return solid.With(new MeshCollider { Mesh = solid.Require<MeshRenderer>().Mesh, Surface = surface });
    }
}
