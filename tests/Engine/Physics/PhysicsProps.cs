namespace Hangtime.Tests.Engine;

/// <summary>Things to drop, hit and drive on.</summary>
internal static class PhysicsProps
{
    public static SceneObject Block(Vector3 centre, Vector3 size, params ReadOnlySpan<Component> more) =>
        new SceneObject("Block", new BoxCollider { Size = size }).With(more).At(centre).Enter();

    /// <summary>A slab whose top is at height 0.</summary>
    public static SceneObject Floor(params ReadOnlySpan<Component> more) =>
        Block(new(0, -1, 0), new(400, 2, 400), more);

    public static Body Crate(Vector3 centre, params ReadOnlySpan<Component> more) =>
        Block(centre, Vector3.One, [new Body { Mass = 10 }, .. more]).Require<Body>();

    /// <summary>A strip along a line, given with its sideways shift. Like a drawn road, it shares no corners.</summary>
    public static SceneObject Road(float width, IEnumerable<Vector3> line)
    {
        var mesh = new Mesh("Road");
        Vector3[] points = [.. line];
        Vertex Corner(int index, float side) => new() { Position = points[index] + Vector3.Right * side * width / 2 };
        for (int i = 1; i < points.Length; i++)
            mesh.AddQuad(Corner(i - 1, -1), Corner(i, -1), Corner(i, 1), Corner(i - 1, 1));
        return new SceneObject("Road", new MeshCollider { Mesh = mesh }).Enter();
    }

    public static IEnumerable<Vector3> Straight(float from, float to) =>
        Enumerable.Range(0, (int)(to - from) / 4 + 1).Select(i => new Vector3(0, 0, from + 4 * i));

    public static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");
}
