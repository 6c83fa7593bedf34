using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Content.Tracks;

/// <summary>Fixed things of a course or a yard: shapes made into meshes to see, and into colliders to drive on.</summary>
public static class Fixtures
{
    public static SceneObject Shown(string name, Shape shape, Material material, bool castsShadow = true) =>
        Shown(name, shape.ToMesh(name), material, castsShadow);

    /// <summary>With a material for each slot of the shape.</summary>
    public static SceneObject Shown(string name, Shape shape, IReadOnlyList<Material> materials, bool castsShadow = true) =>
        new(name, new MeshRenderer(shape.ToMesh(name), materials) { CastsShadow = castsShadow });

    /// <summary>Seen as the simpler shape from afar, once the level's fixed things are merged.</summary>
    public static SceneObject Shown(
        string name, Shape shape, Shape far, IReadOnlyList<Material> materials, bool castsShadow = true)
    {
        SceneObject shown = Shown(name, shape, materials, castsShadow);
        shown.Require<MeshRenderer>().FarMesh = far.ToMesh(name);
        return shown;
    }

    public static SceneObject Shown(string name, Mesh mesh, Material material, bool castsShadow = true) =>
        new(name, new MeshRenderer(mesh, material) { CastsShadow = castsShadow });

    /// <summary>Seen and solid. Without a layer it is road: it carries cars and dents none of them.</summary>
    public static SceneObject Solid(
        string name, Shape shape, Material material, bool castsShadow = true, PhysicsSurface? surface = null,
        int? layer = null) => Solid(name, shape.ToMesh(name), material, castsShadow, surface, layer);

    public static SceneObject Solid(
        string name, Mesh mesh, Material material, bool castsShadow = true, PhysicsSurface? surface = null,
        int? layer = null) => Solid(name, mesh, [material], castsShadow, surface, layer);

    /// <summary>With a material for each slot of the mesh.</summary>
    public static SceneObject Solid(
        string name, Mesh mesh, IReadOnlyList<Material> materials, bool castsShadow = true,
        PhysicsSurface? surface = null, int? layer = null)
    {
        SceneObject solid = new SceneObject(name, new MeshRenderer(mesh, materials) { CastsShadow = castsShadow })
            .OnLayer(layer ?? GameLayers.Road);
        return solid.With(
            new MeshCollider { Mesh = solid.Require<MeshRenderer>().Mesh, Surface = surface ?? Grounds.Tarmac });
    }

    /// <summary>Drawn as a mesh of its own, with fewer faces, while it stays solid in the full one.</summary>
    public static SceneObject DrawnAs(this SceneObject fixture, Mesh drawn)
    {
        fixture.Require<MeshRenderer>().Mesh = drawn;
        return fixture;
    }

    /// <summary>Seen as the simpler mesh from hundreds of metres off, once the level's fixed things are merged.</summary>
    public static SceneObject SeenFromAfar(this SceneObject fixture, Mesh distant)
    {
        fixture.Require<MeshRenderer>().DistantMesh = distant;
        return fixture;
    }

    /// <summary>A level rectangle facing up.</summary>
    public static Shape Patch(float left, float back, float right, float front, float height = 0) => Solids.Polygon(
        new(left, height, back), new(left, height, front), new(right, height, front), new(right, height, back));
}
