using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Tests.Content;

public class CarCasterTests : GameTest
{
    private const float Cell = 0.08f;

    // Overhead, a low sun from the side that shows the gaps between the tyres and the sills, and one from ahead.
    private static readonly Vector3[] Suns = [new(0.1f, -1, 0.2f), new(-1, -0.45f, 0.1f), new(0.2f, -0.6f, -1)];

    [GameFact]
    public void EveryCarCastsItsShadowFromFarFewerFaces() => Assert.All(CarModels.Names, name =>
    {
        SceneObject car = CarModels.Named(name).BuildParked();
        Shape real = ShadowOf(car, casters: false), coarse = ShadowOf(car, casters: true);
        Assert.InRange(coarse.Faces.Count, 1, real.Faces.Count / 5);

        foreach (Vector3 sun in Suns)
        {
            // The caster may fill the odd slot in the shadow, but its outline must keep to the shadow's, all but a few
            // texels, within a shadow texel or so either way.
            var (covered, lost, beyond) = Compare(real, coarse, Vector3.Normalize(sun));
            Assert.True(covered > 200, $"{name} casts next to nothing");
            Assert.True(lost < covered / 100, $"{name}: {lost} of {covered} texels lost, sun {sun}");
            Assert.True(beyond < covered / 100, $"{name}: {beyond} texels beyond the shadow's outline, sun {sun}");
        }
    });

    // Every renderer that casts, each triangle taken to the car's space, from its caster or from what it shows.
    private static Shape ShadowOf(SceneObject root, bool casters) => new(
        from renderer in root.AllBelow<MeshRenderer>()
        where renderer.CastsShadow
        let mesh = casters ? renderer.Caster ?? renderer.Mesh : renderer.Mesh
        let toCar = renderer.Transform.ToWorld * Inverse(root.Transform.ToWorld)
        from triangle in mesh.Indices.ToArray().Chunk(3)
        select Face.Through(Array.ConvertAll(triangle, index => Vector3.Transform(mesh.Vertices[index].Position, toCar))));

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    // Counts texels in the real shadow, those of them that the caster leaves lit more than two cells from any of its
    // own, and texels that only the caster shades more than two cells from any real shadow.
    private static (int Covered, int Lost, int Beyond) Compare(Shape real, Shape coarse, Vector3 sun)
    {
        Vector3 across = Vector3.Normalize(Vector3.Cross(sun, MathF.Abs(sun.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        Vector3 up = Vector3.Cross(across, sun);
        const int Size = 80;
        var shadow = new bool[2, Size, Size];
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                Vector3 origin = (across * (i - Size / 2) + up * (j - Size / 2)) * Cell - sun * 10;
                shadow[0, i, j] = real.Hit(new Ray(origin, sun)) is not null;
                shadow[1, i, j] = coarse.Hit(new Ray(origin, sun)) is not null;
            }
        }

        int covered = 0, lost = 0, beyond = 0;
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                covered += shadow[0, i, j] ? 1 : 0;
                lost += shadow[0, i, j] && !Near(1, i, j) ? 1 : 0;
                beyond += shadow[1, i, j] && !Near(0, i, j) ? 1 : 0;
            }
        }

        return (covered, lost, beyond);

        bool Near(int kind, int i, int j)
        {
            for (int x = Math.Max(i - 2, 0); x <= Math.Min(i + 2, Size - 1); x++)
            {
                for (int y = Math.Max(j - 2, 0); y <= Math.Min(j + 2, Size - 1); y++)
                {
                    if (shadow[kind, x, y])
                        return true;
                }
            }

            return false;
        }
    }
}
