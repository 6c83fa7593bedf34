using Hangtime.Content.Tracks;
using static Hangtime.Content.Art.Roadside;
using Air = Hangtime.Content.Art.Sky;

namespace Hangtime.Content.Art;

/// <summary>
/// A track high above the clouds: beacons that float beside the road, islands of rock and grass drifting at its
/// height, heaps of cloud on the floor far below and towering ones round the horizon, and a citadel on a great island
/// ahead at the end of the last straight.
/// </summary>
internal sealed class SkyTracks : Landscape
{
    /// <summary>High enough that the cloud floor lies well below a car that flies off a jump.</summary>
    public const float Height = 90;

    public override Color Ground => Air.CloudTop;

    /// <summary>The shapes are made once, for every course, and each course picks among them and sizes them.</summary>
    private static Parts Kit => field ??= new Parts(new Rng(29));

    public override float Elevation => Height;

    public override SceneObject Light() => Air.Highlight().Holding(Weather.SkyWeather.Build());

    public override IEnumerable<SceneObject> Scenery(Course course, Material material)
    {
        var rng = new Rng(23);
        return Beacons(course, rng, material).Concat(Islands(course, rng, material))
            .Concat(Floor(course, rng, material)).Concat(Far(course, rng, material)).Append(Landmark(course, rng, material));
    }

    /// <summary>Markers floating just off the rails at the road's own height, so that they stream past.</summary>
    private static IEnumerable<SceneObject> Beacons(Course course, Rng rng, Material material)
    {
        for (float at = 0; at < course.Length; at += rng.Between(14, 26))
        {
            Station station = course.At(at);
            float side = rng.Chance(0.5f) ? 1 : -1;
            Vector3 spot = Out(station, side, rng.Between(5, 16), station.Centre.Y + rng.Between(-4, 3));
            if (course.Clearance(spot) > 4)
                yield return Placed(rng.Chance(0.8f) ? rng.Pick(Kit.Beacons) : rng.Pick(Kit.Balloons).Scaled(4), spot, rng, material);
        }
    }

    /// <summary>Islands on both sides, some above the road and some below, near enough to pass like hills.</summary>
    private static IEnumerable<SceneObject> Islands(Course course, Rng rng, Material material)
    {
        for (float at = 0; at < course.Length; at += rng.Between(50, 90))
        {
            Station station = course.At(at);
            foreach (float side in new[] { -1f, 1f })
            {
                if (rng.Chance(0.35f))
                    continue;

                float radius = rng.Between(12, 34);
                Vector3 spot = Out(station, side, rng.Between(40, 160) + radius, station.Centre.Y + rng.Between(-40, 25));
                if (course.Clearance(spot) > radius * 1.4f + 14)
                    yield return Placed(rng.Pick(Kit.Islands).Scaled(radius), spot, rng, material);
            }
        }
    }

    /// <summary>Heaps of cloud on the floor, under the road and all round it, which slide by far beneath the car.</summary>
    private static IEnumerable<SceneObject> Floor(Course course, Rng rng, Material material)
    {
        Bounds bounds = course.Bounds;
        const float Cell = 150, Margin = 900;
        for (float x = bounds.Centre.X - bounds.Size.X / 2 - Margin; x < bounds.Centre.X + bounds.Size.X / 2 + Margin; x += Cell)
        {
            for (float z = bounds.Centre.Z - bounds.Size.Z / 2 - Margin; z < bounds.Centre.Z + bounds.Size.Z / 2 + Margin; z += Cell)
            {
                if (rng.Chance(0.45f))
                    continue;

                Vector3 spot = new(x + rng.Between(-50, 50), rng.Between(-6, 4), z + rng.Between(-50, 50));
                yield return Placed(rng.Pick(Kit.Clouds).Scaled(rng.Between(35, 70)), spot, rng, material);
            }
        }
    }

    /// <summary>Towering clouds round the horizon, and balloons drifting in the middle distance.</summary>
    private static IEnumerable<SceneObject> Far(Course course, Rng rng, Material material)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        float reach = course.Bounds.Size.XZ.Length() / 2;
        for (int i = 0; i < 40; i++)
        {
            float depth = reach + rng.Between(900, 2200), size = rng.Between(160, 320);
            Vector3 spot = middle + Quaternion.FromAngles(0, (i + rng.Fraction()) * 360 / 40, 0) * Vector3.Forward * depth;
            yield return Placed(rng.Pick(Kit.Clouds).Scaled(size, size * rng.Between(1.2f, 2), size), spot, rng, material);
        }

        for (int i = 0; i < 12; i++)
        {
            float depth = reach + rng.Between(150, 600);
            Vector3 spot = middle + Quaternion.FromAngles(0, rng.Between(0, 360), 0) * Vector3.Forward * depth
                + Vector3.Up * (Height + rng.Between(-20, 60));
            if (course.Clearance(spot) > 40)
                yield return Placed(rng.Pick(Kit.Balloons).Scaled(rng.Between(6, 10)), spot, rng, material);
        }
    }

    /// <summary>Straight ahead of the finish, so that it grows out of the haze down the last straight.</summary>
    private static SceneObject Landmark(Course course, Rng rng, Material material)
    {
        Station finish = course.At(course.FinishDistance);
        Vector3 ahead = (finish.Forward with { Y = 0 }).Unit;
        Vector3 spot = finish.Centre with { Y = Height + 30 } + ahead * (course.Length - course.FinishDistance + 550);
        return Fixtures.Shown("Landmark", Air.Citadel(rng, 180), material).At(spot).Turned(yaw: Heading(ahead));
    }

    /// <summary>A few of each thing, made at unit size where the scenery sizes them.</summary>
    private sealed class Parts(Rng rng)
    {
        public Shape[] Clouds { get; } = [.. Enumerable.Range(0, 10).Select(_ => Air.CloudHeap(rng, 1))];

        public Shape[] Islands { get; } = [.. Enumerable.Range(0, 8).Select(_ => Air.Island(rng, 1))];

        public Shape[] Beacons { get; } = [.. Enumerable.Range(0, 6).Select(_ => Air.Beacon(rng))];

        public Shape[] Balloons { get; } = [.. Enumerable.Range(0, 5).Select(_ => Air.Balloon(rng, 1))];
    }
}
