using Hangtime.Content.Tracks;
using Canyon = Hangtime.Content.Art.Desert;

namespace Hangtime.Content.Art;

/// <summary>
/// A track in the canyon: cacti and boulders by the road, walls of banded rock along it, and mesas far off all round,
/// with an arch ahead at the end of the last straight.
/// </summary>
internal sealed class DesertCanyon : Landscape
{
    public override Color Ground => Canyon.Sand;

    public override Material GroundFinish => Paving.Rippled;

    public override SceneObject Light() => Canyon.Daylight().Holding(Weather.DesertWeather.Build());

    public override IEnumerable<SceneObject> Scenery(Course course, Material material)
    {
        var rng = new Rng(7);
        return Near(course, rng, material).Concat(Walls(course, rng, material))
            .Concat(Far(course, rng, material)).Append(Landmark(course, rng, material));
    }

    private static IEnumerable<SceneObject> Near(Course course, Rng rng, Material material)
    {
        for (float at = 0; at < course.Length; at += 9)
        {
            Station station = course.At(at);
            float side = rng.Chance(0.5f) ? 1 : -1, size = rng.Between(0.8f, 3.5f);
            Vector3 spot = Out(station, side, rng.Between(5, 45) + size);
            if (course.Clearance(spot) < 4 + size)
                continue;

            // Each is made from one seed as it is, simpler for when it is seen from far off, and simplest for the
            // hundreds of metres beyond.
            bool cactus = rng.Chance(0.45f);
            int seed = rng.Below(1 << 20);
            Shape Make(bool far, bool distant = false) => cactus
                ? Canyon.Cactus(new Rng(seed), far, distant)
                : Canyon.Boulder(new Rng(seed), size, sides: far ? 4 : 6, distant);
            yield return Placed(Make(false), Make(true), spot, rng, material, Make(false, distant: true));
        }
    }

    /// <summary>Rock walls on both sides, close enough to make a canyon, with breaks that let the far hills show.</summary>
    private static IEnumerable<SceneObject> Walls(Course course, Rng rng, Material material)
    {
        for (float at = 0; at < course.Length; at += rng.Between(45, 75))
        {
            Station station = course.At(at);
            foreach (float side in new[] { -1f, 1f })
            {
                if (rng.Chance(0.25f))
                    continue;

                float radius = rng.Between(18, 40), height = rng.Between(28, 75);
                Vector3 spot = Out(station, side, rng.Between(45, 130) + radius);
                if (course.Clearance(spot) > radius * 1.8f + 16)
                    yield return Mesa(rng, radius, height, spot, material);
            }
        }
    }

    private static IEnumerable<SceneObject> Far(Course course, Rng rng, Material material)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        float reach = course.Bounds.Size.XZ.Length() / 2;
        for (int i = 0; i < 44; i++)
        {
            float depth = reach + rng.Between(350, 1400), size = 40 + (depth - reach) * rng.Between(0.06f, 0.11f);
            Vector3 spot = middle + Quaternion.FromAngles(0, (i + rng.Fraction()) * 360 / 44, 0) * Vector3.Forward * depth;
            if (course.Clearance(spot) > size * 1.8f + 40)
                yield return Mesa(rng, size, size * rng.Between(0.6f, 1.1f), spot, material);
        }
    }

    /// <summary>Straight ahead of the finish, so that it grows out of the haze down the last straight.</summary>
    private static SceneObject Landmark(Course course, Rng rng, Material material)
    {
        Station finish = course.At(course.FinishDistance);
        Vector3 ahead = (finish.Forward with { Y = 0 }).Unit;
        Vector3 spot = finish.Centre with { Y = 0 } + ahead * (course.Length - course.FinishDistance + 650);
        float yaw = MathF.Atan2(ahead.X, ahead.Z) * Scalar.ToDegrees;
        Shape landmark = (Canyon.Arch(rng, 170, 110) + Canyon.Spire(rng, 22, 150).At(140, 0, 40))
            .Laid(Surfaces.Rock, across: 60, up: 45);
        return Fixtures.Shown("Landmark", landmark, Surfaces.With(material)).At(spot).Turned(yaw: yaw);
    }

    private static SceneObject Mesa(Rng rng, float radius, float height, Vector3 spot, Material material)
    {
        int seed = rng.Below(1 << 20);
        Shape Make(bool far) => Canyon.Mesa(new Rng(seed), radius, height, far);
        return Placed(Make(false), Make(true), spot, rng, material);
    }

    private static Vector3 Out(Station station, float side, float distance) =>
        (station.Centre + (station.Right with { Y = 0 }).Unit * side * (station.HalfWidth + distance)) with { Y = 0 };

    private static SceneObject Placed(
        Shape shape, Shape far, Vector3 spot, Rng rng, Material material, Shape? distant = null)
    {
        SceneObject placed = Fixtures.Shown("Scenery", AboveGround(shape), AboveGround(far), Surfaces.With(material));
        if (distant is not null)
            placed.SeenFromAfar(AboveGround(distant).ToMesh("Scenery"));
        return placed.At(spot).Turned(yaw: rng.Between(0, 360));
    }

    /// <summary>
    /// Without the faces that lie wholly under the flat ground it stands on, such as a mesa's foot or a boulder's
    /// underside, which no camera sees and which would cost as much to draw as the rest.
    /// </summary>
    private static Shape AboveGround(Shape shape) => shape.Where(face => face.Corners.Any(corner => corner.Position.Y > 0));
}
