namespace Hangtime.Tests.Engine;

public class MeshReducerTests
{
    private static readonly Pixel Red = new(255, 0, 0, 255), White = new(255, 255, 255, 255);

    /// <summary>
    /// A flat sheet folds down to an eighth of its triangles, but its outline, the border between its two materials and the seam
    /// where its colour changes all stay: each colour of each material covers what it did.
    /// </summary>
    [Fact]
    public void AFlatSheetFoldsToAnEighthAndKeepsItsOutlineMaterialsAndSeams()
    {
        var sheet = new Mesh("Sheet");
        Grid(sheet, 0, 1, point => point.Y < 0.5f ? Red : White);
        sheet.BeginPart();
        Grid(sheet, 1, 2, _ => White);

        Mesh folded = MeshReducer.Reduce(sheet, 0.001f);

        Assert.InRange(folded.Indices.Length, 1, sheet.Indices.Length / 8);
        Assert.Equal(2, folded.PartCount);
        Assert.Equal(sheet.Bounds, folded.Bounds);
        Assert.Equal(Areas(sheet), Areas(folded));
        Assert.All(folded.Vertices.ToArray(), vertex => Assert.Contains(vertex, sheet.Vertices.ToArray()));
    }

    /// <summary>A curved sheet keeps every point it had within the tolerance, and keeps more triangles the finer that is.</summary>
    [Fact]
    public void ACurvedSheetStaysWithinTheTolerance()
    {
        var curved = new Mesh("Curved");
        Grid(curved, 0, 2, _ => White, height: point => 0.2f * MathF.Sin(9 * point.X) * MathF.Cos(7 * point.Y));
        int coarse = 0;
        foreach (float tolerance in new[] { 0.02f, 0.005f })
        {
            Mesh folded = MeshReducer.Reduce(curved, tolerance);
            int count = folded.Indices.Length / 3;
            Assert.InRange(count, coarse + 1, curved.Indices.Length / 3 - 1);
            coarse = count;

            ReadOnlySpan<Vertex> corners = folded.Vertices;
            ReadOnlySpan<int> indices = folded.Indices;
            foreach (Vertex point in curved.Vertices)
            {
                float nearest = float.PositiveInfinity;
                for (int i = 0; i < indices.Length; i += 3)
                {
                    nearest = MathF.Min(nearest, point.Position.DistanceToTriangle(corners[indices[i]].Position,
                        corners[indices[i + 1]].Position, corners[indices[i + 2]].Position));
                }

                Assert.True(nearest <= tolerance * 1.001f, $"{point.Position} strays by {nearest}");
            }
        }
    }

    // A square of 16 × 16 quads from x = from to x = to, one vertex to each corner of each quad's colour.
    private static void Grid(Mesh mesh, float from, float to, Func<Vector2, Pixel> color, Func<Vector2, float>? height = null)
    {
        const int Steps = 16;
        for (int row = 0; row < Steps; row++)
        {
            for (int column = 0; column < Steps; column++)
            {
                Vector2 At(int dx, int dy) =>
                    new(from + (to - from) * (column + dx) / Steps, (float)(row + dy) / Steps);
                Pixel shade = color((At(0, 0) + At(1, 1)) / 2);
                Vertex Corner(int dx, int dy)
                {
                    Vector2 point = At(dx, dy);
                    return new Vertex(new Vector3(point.X, height?.Invoke(point) ?? 0, point.Y), Vector3.Up, point, shade);
                }

                int a = Shared(Corner(0, 0)), b = Shared(Corner(0, 1)), c = Shared(Corner(1, 1)), d = Shared(Corner(1, 0));
                mesh.AddTriangle(a, b, c);
                mesh.AddTriangle(a, c, d);
            }
        }

        int Shared(Vertex vertex)
        {
            int found = mesh.Vertices.IndexOf(vertex);
            return found >= 0 ? found : mesh.Add(vertex);
        }
    }

    // What each colour of each part covers, to a tenth of a millimetre square.
    private static Dictionary<(int, Pixel), double> Areas(Mesh mesh)
    {
        var areas = new Dictionary<(int, Pixel), double>();
        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        for (int part = 0; part < mesh.PartCount; part++)
        {
            MeshPart run = mesh.Part(part);
            for (int i = run.Start; i < run.Start + run.Count; i += 3)
            {
                Vertex a = corners[mesh.Indices[i]], b = corners[mesh.Indices[i + 1]], c = corners[mesh.Indices[i + 2]];
                Assert.True(a.Color == b.Color && b.Color == c.Color, "A triangle took colours from both sides of a seam.");
                double area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
                areas[(part, a.Color)] = areas.GetValueOrDefault((part, a.Color)) + area;
            }
        }

        return areas.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 4));
    }

}
