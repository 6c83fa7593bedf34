using Hangtime.Content.Levels;
using Hangtime.Content.Tracks;

namespace Hangtime.Tests.Content;

/// <summary>The road as it is drawn, beside the road that the wheels feel.</summary>
public sealed class DrawnRoadTests : GameTest
{
    [GameFact]
    public void TheDrawnRoadCoversTheSolidRoadInTheSamePaintWithFewerFacesAndNoBedSideBehindARail()
    {
        TrackLayout level = CanyonRun.Build();
        Mesh solid = level.Root.AllBelow<MeshCollider>().Single(collider => collider.Owner.Name == "Road").Mesh!;
        List<MeshRenderer> drawn =
            [.. level.Root.AllBelow<MeshRenderer>().Where(renderer => renderer.Mesh.Name is "Grainy" or "Plated" && !renderer.IsBlock)];

        int drawnFaces = drawn.Sum(renderer => renderer.Mesh.Indices.Length);
        Assert.InRange(drawnFaces, solid.Indices.Length / 2, solid.Indices.Length * 9 / 10);

        // Its corners are the solid road's own, and each colour covers the same area: no face is lost, none laid twice.
        HashSet<Vector3> corners = [.. solid.Vertices.ToArray().Select(vertex => Cell(vertex.Position))];
        Assert.All(drawn, renderer => Assert.All(
            renderer.Mesh.Vertices.ToArray(), vertex => Assert.Contains(Cell(vertex.Position), corners)));
        Dictionary<Pixel, double> painted = PaintedAreas(solid);
        foreach (MeshRenderer renderer in drawn)
        {
            foreach ((Pixel paint, double area) in PaintedAreas(renderer.Mesh))
                painted[paint] = painted.GetValueOrDefault(paint) - area;
        }

        // The bed's sides go where a rail shuts them in; its underside stays, and it is most of the bed.
        Pixel bed = TrackPaint.Concrete.Shaded(0.8f);
        double whole = PaintedAreas(solid).Values.Sum(), wholeBed = PaintedAreas(solid)[bed];
        Assert.InRange(painted[bed], wholeBed * 0.02, wholeBed * 0.15);
        painted.Remove(bed);
        Assert.All(painted.Values, left => Assert.InRange(Math.Abs(left), 0, whole * 1e-5));
    }

    private static Vector3 Cell(Vector3 point) => Vector3.Round(point * 256);

    /// <summary>The area of the faces of each colour, where a face's corners share one.</summary>
    private static Dictionary<Pixel, double> PaintedAreas(Mesh mesh)
    {
        ReadOnlySpan<int> indices = mesh.Indices;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Dictionary<Pixel, double> areas = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            double area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            areas[a.Color] = areas.GetValueOrDefault(a.Color) + area;
        }

        return areas;
    }
}
