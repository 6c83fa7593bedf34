using Hangtime.Content.Art;

namespace Hangtime.Tests.Content;

public class ModellingTests
{
    private static readonly Vector2[] Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Known = new()
    {
        ["box"] = (() => Solids.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Solids.Box(1, 2, 3, bevel: 0.05f), 5.96f),
        ["concave extrusion"] = (() => Solids.Extrusion(Ell, 2), 6),
        ["mirrored and turned"] = (() => Solids.Extrusion(Ell, 2).Turned(20, 30, 40).At(5, 0, 0).OnBothSides(), 12),
        ["cylinder"] = (() => Solids.Cylinder(1, 2, sides: 64), 2 * MathF.PI),
        ["sphere"] = (() => Solids.Sphere(1, sides: 64), 4 * MathF.PI / 3),
        ["bent tube"] = (() => Solids.Tube(0.5f, 64, Vector3.Zero, new(0, 2, 0), new(2, 2, 0)), MathF.PI),
    };

    public static TheoryData<string> Names => [.. Known.Keys];

    // A gap or a face that is turned inward changes the volume measured from a point outside.
    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        Mesh mesh = Known[name].Make().At(3, 4, 5).ToMesh(name);
        float volume = 0;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(area, a.Normal) > 0);
            volume += Vector3.Dot(a.Position, area) / 6;
        }

        Assert.Equal(Known[name].Volume, volume, tolerance: 0.03f);
    }

    [Fact]
    public void AStencilSplitsOnlyTheSideThatFacesIt()
    {
        Shape box = Solids.Box(2, 2, 2);
        var window = Stencil.FromFront(Outline.Of((0, 0), (0.5f, 0), (0, 0.5f)));
        Shape holed = box.Without(window);

        Assert.Equal(0.125f, AreaOf(box.Within(window)), tolerance: 1e-4f);
        Assert.Equal(24 - 0.125f, AreaOf(holed), tolerance: 1e-4f);
        Assert.Null(holed.Hit(new Ray(new Vector3(0.1f, 0.1f, 5), -Vector3.Forward)));
        Assert.Equal(1, holed.Hit(new Ray(new Vector3(-0.1f, 0.1f, 5), -Vector3.Forward))?.Z);
    }

    private static float AreaOf(Shape shape) => shape.Faces.Sum(face => face.Area.Length() / 2);

    // Each shape draws from its own seed in the same order, so a far-off cactus is the same plant as the near one: as
    // tall, with its arms at the same heights and as far out, in a fraction of the faces.
    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    [InlineData(4242)]
    public void AFarOffCactusIsTheSamePlantInFarFewerFaces(int seed)
    {
        Shape far = Desert.Cactus(new Rng(seed), far: true), distant = Desert.Cactus(new Rng(seed), distant: true);
        Bounds farBounds = far.Bounds, distantBounds = distant.Bounds;
        Assert.Equal(farBounds.Max.Y, distantBounds.Max.Y, 0.01f);
        Assert.Equal(farBounds.Size.X, distantBounds.Size.X, 0.3f);
        Assert.InRange(distant.ToMesh("Distant").Indices.Length, 1, far.ToMesh("Far").Indices.Length / 2);

        float ArmTop(Shape shape, float side) =>
            shape.Points.Where(point => point.X * side > 0.9f).Max(point => point.Y);
        foreach (float side in new[] { -1f, 1f })
            Assert.Equal(ArmTop(far, side), ArmTop(distant, side), 0.05f);
    }

    // Made from the same seed, the simplest boulder is the same rock as the far one: of its colour, over the same
    // ground, as tall, and standing on the ground with no gap under it, in half the faces.
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(77, 2)]
    [InlineData(4242, 3.5f)]
    public void AFarOffBoulderIsTheSameBlotOfRockInHalfTheFaces(int seed, float size)
    {
        Shape far = Desert.Boulder(new Rng(seed), size, sides: 4), distant = Desert.Boulder(new Rng(seed), size, distant: true);
        Bounds farBounds = far.Bounds, distantBounds = distant.Bounds;
        Assert.Equal(farBounds.Max, distantBounds.Max);
        Assert.Equal(farBounds.Min.XZ, distantBounds.Min.XZ);
        Assert.Equal(0, distantBounds.Min.Y);
        Assert.Equal(far.Faces[0].Corners[0].Color, distant.Faces[0].Corners[0].Color);
        Assert.InRange(distant.ToMesh("Distant").Indices.Length, 1, far.ToMesh("Far").Indices.Length / 2);
    }
}
