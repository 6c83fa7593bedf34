/*
 * Builds one level and compares the full mesh of each road renderer with the simpler mesh it
 * carries for long views. The test picks renderers by mesh name and leaves the measuring to two
 * helpers: Cell snaps positions so that they can be looked up in a set, and Paint averages colour
 * by area. Corners are held against the collider's mesh, colour against the renderer's own full
 * mesh.
 */
using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>The road and rails that a camera hundreds of metres off is shown in place of the full ones.</summary>
public sealed class DistantRoadTests : GameTest
{
    [GameFact]
    public void TheRoadFromAfarIsMadeOfTheRoadsOwnCornersPaintedAsItIsOnAverageAndFarFewerTriangles()
    {
        TrackLayout level = CanyonRun.Build();
        List<MeshRenderer> road = [.. level.Root.AllBelow<MeshRenderer>().Where(renderer => renderer.Mesh.Name == "Grainy" && !renderer.IsBlock)];
        Assert.NotEmpty(road);
        Assert.All(road, renderer => Assert.NotNull(renderer.DistantMesh));

        int near = road.Sum(renderer => renderer.Mesh.Indices.Length), distant = road.Sum(renderer => renderer.DistantMesh!.Indices.Length);
        // The lower bound of 1 fails a distant road with no faces at all.
        Assert.InRange(distant, 1, near / 4);
        // A triangle belongs to the square that holds its middle, and the simpler road's are longer.
        Mesh solid = level.Root.AllBelow<MeshCollider>().Single(collider => collider.Owner.Name == "Road").Mesh!;
        HashSet<Vector3> corners = [.. solid.Vertices.ToArray().Select(vertex => Cell(vertex.Position))];
        foreach (MeshRenderer renderer in road)
        {
            Assert.All(renderer.DistantMesh!.Vertices.ToArray(), vertex => Assert.Contains(Cell(vertex.Position), corners));
            Vector4 seen = Paint(renderer.Mesh), fromAfar = Paint(renderer.DistantMesh);
            Assert.InRange(Vector4.Distance(seen, fromAfar), 0, 0.01f);
        }
    }

    /// <summary>
    /// Snaps to steps of 1/256, so that rounding noise does not spoil the set lookup: 1.001 and 1
    /// both give 256.
    /// </summary>
    private static Vector3 Cell(Vector3 point) => Vector3.Round(point * 256);

    /// <summary>The colour of the faces turned up, by their areas.</summary>
    private static Vector4 Paint(Mesh mesh)
    {
        ReadOnlySpan<int> indices = mesh.Indices;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Vector4 sum = Vector4.Zero;
        float areas = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The ratio is the cosine of the face's tilt, so faces more than about 26 degrees from
            // level are left out.
            if (Math.Abs(facing.Y) < 0.9f * facing.Length())
                continue;
            // This is twice the triangle's area; the factor cancels in the division at the end,
            // which needs at least one near-level face.
            float area = facing.Length();
            sum += (a.Color.ToColor().Rgba + b.Color.ToColor().Rgba + c.Color.ToColor().Rgba) / 3 * area;
            areas += area;
        }

        return sum / areas;
    }
}
