using Hangtime.Content.Tracks;
using static Hangtime.Content.Art.Roadside;
using City = Hangtime.Content.Art.Harbour;

namespace Hangtime.Content.Art;

/// <summary>
/// A track through the harbour at sunset: lamps, palms and bollards by the road, blocks of flats and sheds along it,
/// the bay on the side of the setting sun with boats and cranes at its shore, and the city's towers all round the
/// rest, with a lighthouse and the city's needle ahead at the end of the last straight.
/// </summary>
internal sealed class HarbourCity : Landscape
{
    /// <summary>The way toward the setting sun, where the bay lies.</summary>
    private static readonly Vector3 Seaward = Quaternion.FromAngles(0, 110 + 180, 0) * Vector3.Forward;

    public override Color Ground => City.Quay;

    public override Material GroundFinish => Paving.Flagged;

    /// <summary>The shapes are made once, for every course, and each course picks among them.</summary>
    private static Parts Kit => field ??= new Parts(new Rng(Parts.Seed));

    public override SceneObject Light() => City.Sunset().Holding(Weather.HarbourWeather.Build());

    public override IEnumerable<SceneObject> Scenery(Course course, Material material)
    {
        var rng = new Rng(11);
        float shore = Shore(course);
        return Near(course, rng, material).Concat(Lamps(course, material)).Concat(Streets(course, rng, material, shore))
            .Concat(Bay(course, rng, material, shore)).Concat(Skyline(course, rng, material, shore))
            .Append(Landmark(course, rng, material));
    }

    /// <summary>How far seaward of the course's middle the water starts: just beyond the farthest road.</summary>
    private static float Shore(Course course)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        return course.Stations.Max(station => Vector3.Dot((station.Centre - middle) with { Y = 0 }, Seaward)) + 60;
    }

    private static float Seawardness(Course course, Vector3 spot) =>
        Vector3.Dot(spot - (course.Bounds.Centre with { Y = 0 }), Seaward);

    private static IEnumerable<SceneObject> Near(Course course, Rng rng, Material material)
    {
        for (float at = 0; at < course.Length; at += 11)
        {
            Station station = course.At(at);
            float side = rng.Chance(0.5f) ? 1 : -1;
            Vector3 spot = Out(station, side, rng.Between(6, 30));
            float clearance = course.Clearance(spot);
            if (clearance < 5 || !station.IsSolid)
                continue;

            int kind = rng.Below(4);
            (Shape thing, Shape? distant) = kind switch
            {
                0 => (rng.Pick(Kit.Palms), null),
                1 => Kit.Containers.Pick(rng),
                _ => Kit.Bollards.Pick(rng),
            };

            // It is set down at any angle, so a long stack of boxes close by could lie across the rail and hide the car.
            if (clearance < Reach(thing))
                continue;
            yield return Placed(thing, spot, rng, material, distant);
        }
    }

    /// <summary>A lamp on each side at a steady beat, close to the rail, so the road flickers past under them.</summary>
    private static IEnumerable<SceneObject> Lamps(Course course, Material material)
    {
        Shape lamp = Kit.Lamp;
        for (float at = 10; at < course.Length; at += 32)
        {
            Station station = course.At(at);
            if (!station.IsSolid || station.Centre.Y > Track.GroundLevel + 0.5f)
                continue;
            foreach (float side in new[] { -1f, 1f })
            {
                Vector3 spot = Out(station, side, 2.6f);
                if (course.Clearance(spot) > 2)
                    yield return Facing(lamp, spot, station, side, material);
            }
        }
    }

    /// <summary>Blocks and sheds close enough to make streets, with gaps that let the towers beyond show.</summary>
    private static IEnumerable<SceneObject> Streets(Course course, Rng rng, Material material, float shore)
    {
        for (float at = 0; at < course.Length; at += rng.Between(26, 42))
        {
            Station station = course.At(at);
            foreach (float side in new[] { -1f, 1f })
            {
                if (rng.Chance(0.2f))
                    continue;

                (Shape building, float depth, float reach) = rng.Chance(0.25f) ? rng.Pick(Kit.Sheds) : rng.Pick(Kit.Blocks);
                Vector3 spot = Out(station, side, rng.Between(28, 80) + depth / 2);
                if (course.Clearance(spot) < reach + 10 || Seawardness(course, spot) > shore - reach)
                    continue;

                yield return Facing(building, spot, station, side, material);
            }
        }
    }

    /// <summary>The water, the cranes and containers along its shore, boats on it, and hills across it.</summary>
    private static IEnumerable<SceneObject> Bay(Course course, Rng rng, Material material, float shore)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        float yaw = Heading(Seaward);
        Vector3 across = Vector3.Cross(Vector3.Up, Seaward).Unit;
        Vector3 edge = middle + Seaward * shore;
        yield return Fixtures.Shown("Bay", City.Water(9000, 6000).At(0, 0.12f, 0), Surfaces.With(material), castsShadow: false)
            .At(edge).Turned(yaw: yaw);
        yield return Fixtures.Shown("Quay", City.QuayEdge(2400).At(0, 0, -3), Surfaces.With(material)).At(edge).Turned(yaw: yaw);

        for (float along = -900; along <= 900; along += rng.Between(60, 110))
        {
            Vector3 spot = edge + across * along - Seaward * rng.Between(12, 30);
            if (course.Clearance(spot) < 40)
                continue;
            SceneObject thing;
            if (rng.Chance(0.45f))
            {
                thing = Fixtures.Shown("Scenery", rng.Pick(Kit.Cranes), Surfaces.With(material));
            }
            else
            {
                (Shape first, Shape? firstFromAfar) = Kit.Containers.Pick(rng);
                (Shape second, Shape? secondFromAfar) = Kit.Containers.Pick(rng);
                thing = Fixtures.Shown("Scenery", first + second.At(0, 0, 14), Surfaces.With(material))
                    .SeenFromAfar((firstFromAfar! + secondFromAfar!.At(0, 0, 14)).ToMesh("Scenery"));
            }

            yield return thing.At(spot).Turned(yaw: yaw + 180);
        }

        for (int i = 0; i < 18; i++)
        {
            Vector3 spot = edge + across * rng.Between(-700, 700) + Seaward * rng.Between(40, 600);
            yield return Placed(rng.Pick(Kit.Boats), spot, rng, material);
        }

        for (int i = 0; i < 16; i++)
        {
            float size = rng.Between(140, 260);
            Vector3 spot = edge + across * float.Lerp(-2400, 2400, (i + rng.Fraction()) / 16) + Seaward * rng.Between(1500, 2200);
            yield return Placed(rng.Pick(Kit.Hills).Scaled(size), spot, rng, material);
        }
    }

    /// <summary>The city's towers in a ring round the course, everywhere but across the water.</summary>
    private static IEnumerable<SceneObject> Skyline(Course course, Rng rng, Material material, float shore)
    {
        Vector3 middle = course.Bounds.Centre with { Y = 0 };
        float reach = course.Bounds.Size.XZ.Length() / 2;
        for (int i = 0; i < 70; i++)
        {
            float depth = reach + rng.Between(220, 1300);
            (Shape tower, _, float width) = rng.Pick(Kit.Towers);
            Vector3 spot = middle + Quaternion.FromAngles(0, (i + rng.Fraction()) * 360 / 70, 0) * Vector3.Forward * depth;
            if (course.Clearance(spot) < width + 40 || Seawardness(course, spot) > shore - width)
                continue;

            // Nearer towers stand a little lower, so that the far ones still show over them.
            float scale = 0.75f + 0.35f * (depth - reach) / 1300;
            yield return Placed(tower.Scaled(1, scale, 1), spot, rng, material);
        }
    }

    /// <summary>Straight ahead of the finish, so that it grows out of the haze down the last straight.</summary>
    private static SceneObject Landmark(Course course, Rng rng, Material material)
    {
        Station finish = course.At(course.FinishDistance);
        Vector3 ahead = (finish.Forward with { Y = 0 }).Unit;
        Vector3 spot = finish.Centre with { Y = 0 } + ahead * (course.Length - course.FinishDistance + 600);
        Shape landmark = City.Tower(260) + City.Lighthouse(rng, 70).At(-160, 0, -60);
        return Fixtures.Shown("Landmark", landmark, Surfaces.With(material)).At(spot).Turned(yaw: Heading(ahead));
    }

    /// <summary>A few of each thing, in sizes enough that no street looks repeated. Buildings know their depth and reach.</summary>
    private sealed class Parts(Rng rng)
    {
        public const int Seed = 5;

        public Shape Lamp { get; } = City.Lamp();

        public Shape[] Palms { get; } = [.. Enumerable.Range(0, 6).Select(_ => City.Palm(rng))];

        public Kind Containers { get; } = new(
            [.. Enumerable.Range(0, 8).Select(_ => City.Containers(rng))], DistantContainers());

        public Kind Bollards { get; } = new(
            [.. Enumerable.Range(2, 3).Select(count => City.Bollard().Repeated(count, new Vector3(0, 0, 2.5f)))],
            [.. Enumerable.Range(2, 3).Select(count => City.Bollard(distant: true).Repeated(count, new Vector3(0, 0, 2.5f)))]);

        public Shape[] Cranes { get; } = [.. Enumerable.Range(0, 3).Select(_ => City.Crane(rng))];

        public Shape[] Boats { get; } = [.. Enumerable.Range(0, 6).Select(_ => City.Boat(rng))];

        public Shape[] Hills { get; } =
            [.. Enumerable.Range(0, 4).Select(_ => Art.Desert.Mesa(rng, 1, rng.Between(0.3f, 0.55f)).Colored(Color.Hex(0x8A6F8E)))];

        public (Shape Shape, float Depth, float Reach)[] Blocks { get; } = [.. Enumerable.Range(0, 20).Select(_ =>
        {
            float width = rng.Between(14, 28), depth = rng.Between(14, 24);
            return (City.Block(rng, width, depth, rng.Between(12, 48)), depth, Reach(width, depth));
        })];

        public (Shape Shape, float Depth, float Reach)[] Sheds { get; } = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            float width = rng.Between(16, 26), length = rng.Between(30, 48);
            return (City.Warehouse(rng, width, length), length, Reach(width, length));
        })];

        public (Shape Shape, float Depth, float Reach)[] Towers { get; } = [.. Enumerable.Range(0, 16).Select(_ =>
        {
            float width = rng.Between(24, 60);
            return (City.Block(rng, width, width * rng.Between(0.6f, 1), rng.Between(60, 160)), width, width);
        })];

        private static float Reach(float width, float depth) => MathF.Sqrt(width * width + depth * depth) / 2;

        /// <summary>
        /// The same stacks as seen from hundreds of metres off, drawn from the kit's seed again after the palms made
        /// before them, so that each box is where it is in the near stack and of its colour.
        /// </summary>
        private static Shape[] DistantContainers()
        {
            var again = new Rng(Seed);
            for (int palm = 0; palm < 6; palm++)
                City.Palm(again);
            return [.. Enumerable.Range(0, 8).Select(_ => City.Containers(again, distant: true))];
        }
    }

    /// <summary>Some of one kind of thing, each with its simplest shape for when it is seen from far off.</summary>
    private sealed record Kind(Shape[] Near, Shape[] Distant)
    {
        /// <summary>Draws as picking one of the near shapes does.</summary>
        public (Shape Near, Shape? Distant) Pick(Rng rng)
        {
            int which = rng.Below(Near.Length);
            return (Near[which], Distant[which]);
        }
    }
}
