namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>Path distance between the samples of the racing line.</summary>
    public const float SampleSpacing = 4;

    /// <summary>Top speed of the first car, in km/h: a bend it can take at this speed needs no limit.</summary>
    private const float FlatOut = 160;

    /// <summary>How hard a car may be counted on to brake before a bend, in metres a second squared.</summary>
    private const float Braking = 6;

    private const float Margin = 2, GateHeight = 7;

    /// <summary>Path distance of the line that the front of the grid waits behind.</summary>
    public const float StartLine = GridFront + 6;

    /// <summary>Where the first place stands, and how far the others stand behind it.</summary>
    private const float GridFront = 40, RowSpacing = 9, Stagger = 4;

    private TrackLayout Data(Course course, SceneObject root)
    {
        Station finish = course.At(course.FinishDistance);
        return new TrackLayout(
            root,
            course,
            Samples(course),
            Grid(course),
            // Behind the front of the grid the start gate stands for a checkpoint: one there would put a car back
            // onto the very end of the road, where it hangs by its back wheels.
            [.. course.Checkpoints.Where(at => at >= GridFront).Select(at => Gate(course.At(at), GateHeight))],
            Gate(finish, GateHeight),
            [.. FallOutZones(course)],
            FlyOver(course));
    }

    private List<PathSample> Samples(Course course)
    {
        List<PathSample> samples = [];
        for (float at = 0; at < course.Length + SampleSpacing / 2; at += SampleSpacing)
        {
            (Vector3 position, Station station) = On(course, MathF.Min(at, course.Length), 0);
            float limit = course.Bends
                .Where(bend => bend.Speed < FlatOut && at >= bend.Start - Lead(bend) && at <= Exit(bend))
                .Select(bend => bend.Speed).DefaultIfEmpty(0).Min();
            samples.Add(new PathSample(
                MathF.Min(at, course.Length), position, station.Up, station.Forward,
                station.HalfWidth - Margin, station.HalfWidth - Margin, MathF.Round(limit),
                course.Gaps.Any(gap => at > gap.From && at < gap.To)));
        }

        return samples;

        static float Lead(Bend bend)
        {
            float fast = FlatOut / 3.6f, slow = bend.Speed / 3.6f;
            return (fast * fast - slow * slow) / (2 * Braking) + 10;
        }

        static float Exit(Bend bend) => bend.End - (bend.End - bend.Start) * 0.2f;
    }

    /// <summary>Two staggered columns of three, the first place on the left of the front row.</summary>
    private static List<Pose> Grid(Course course)
    {
        float column = course.Stations[0].HalfWidth * 0.38f;
        return
        [
            .. from place in Enumerable.Range(0, 6)
               let side = place % 2 == 0 ? -1 : 1
               let at = GridFront - place / 2 * RowSpacing - (side > 0 ? Stagger : 0)
               let spot = On(course, at, side * column)
               select new Pose(spot.Position + spot.Station.Up * 0.3f, spot.Station.Rotation),
        ];
    }

    private static TrackBox Gate(Station at, float height) =>
        new(new Pose(at.Centre, at.Rotation), new Vector3(2 * at.HalfWidth + 2 * RoadBed.RailWidth, height, 3));

    /// <summary>
    /// A box under every jump, from where the road leaves the ground to where it is back: its top stays below the
    /// bed, and its sides reach far out, since a car that falls may have been thrown wide.
    /// </summary>
    private IEnumerable<TrackBox> FallOutZones(Course course)
    {
        const float High = 3, Reach = 40, Top = 1.8f;
        float ground = GroundLevel + Landscape.Elevation, floor = Landscape.Elevation - Gully.Depth - 6;
        foreach ((float lip, float landing) in course.Gaps)
        {
            var stations = course.Stations;
            int first = stations.ToList().FindLastIndex(at => at.Distance <= lip && at.Centre.Y - ground < High);
            int last = stations.ToList().FindIndex(at => at.Distance >= landing && at.Centre.Y - ground < High);
            Vector3 from = stations[first].Centre with { Y = floor }, to = stations[last].Centre with { Y = floor };
            Vector3 along = (to - from) with { Y = 0 };
            yield return new TrackBox(
                new Pose((from + to) / 2, Quaternion.Facing(along.Unit)),
                new Vector3(2 * (stations[first].HalfWidth + Reach), Landscape.Elevation + Top - floor, along.Length()));
        }

        foreach (TrackBox zone in course.Bends.Where(bend => bend.Open).SelectMany(bend => Ledge(course, bend, floor)))
            yield return zone;
    }

    /// <summary>
    /// Boxes side by side beyond the open edge of a bend, reaching out as far as a car flies that goes straight on at
    /// top speed, and up to just below the road, which stands high there.
    /// </summary>
    private IEnumerable<TrackBox> Ledge(Course course, Bend bend, float floor)
    {
        const float Step = 8, Reach = 90, Below = 3, Top = 1.8f, Before = 10, After = 40;
        float deck = course.Stations.Where(at => at.Distance >= bend.Start - Before && at.Distance <= bend.End + After)
            .Min(at => MathF.Min(at.Across(at.HalfWidth).Y, at.Across(-at.HalfWidth).Y));
        float top = MathF.Min(Landscape.Elevation + Top, deck - Below);
        // The boxes fan out round the bend, so each is long enough to meet the next at its far end.
        float length = Step * (bend.Radius + HalfWidth + Reach) / bend.Radius + 1;
        for (float at = bend.Start - Before; at <= bend.End + After; at += Step)
        {
            Station station = course.At(at);
            Vector3 outward = (station.Right with { Y = 0 }).Unit * bend.Outside;
            Vector3 near = station.Centre + outward * (station.HalfWidth + RoadBed.RailWidth + 1);
            yield return new TrackBox(
                new Pose((near + outward * Reach / 2) with { Y = floor }, Quaternion.Facing(station.Forward with { Y = 0 })),
                new Vector3(Reach, top - floor, length));
        }
    }

    /// <summary>
    /// A pass high along the jump, and then a swing round the grid that ends behind the last car, looking at it.
    /// </summary>
    private static List<FlyOverLeg> FlyOver(Course course)
    {
        List<FlyOverLeg> legs = [];
        if (course.Gaps.Count > 0)
        {
            (float lip, float landing) = course.Gaps[0];
            legs.Add(new FlyOverLeg(
                [.. Enumerable.Range(0, 6).Select(i => Above(float.Lerp(lip - 220, landing + 90, i / 5f), 16, 22))],
                Speed: 45));
        }
        else
        {
            legs.Add(new FlyOverLeg(
                [.. Enumerable.Range(0, 6).Select(i => Above(float.Lerp(course.Length * 0.3f, course.Length * 0.5f, i / 5f), 20, 25))],
                Speed: 45));
        }

        Vector3 grid = On(course, GridFront - RowSpacing, 0).Position;
        legs.Add(new FlyOverLeg(
            [.. Enumerable.Range(0, 5).Select(i => grid + Quaternion.FromAngles(0, Heading(course) + 150 - 75 * i, 0)
                * Vector3.Forward * float.Lerp(38, 20, i / 4f) + Vector3.Up * float.Lerp(14, 5, i / 4f))],
            Speed: 18, LookAt: grid));
        return legs;

        Vector3 Above(float at, float side, float height)
        {
            Station station = course.At(Scalar.Clamp(at, 0, course.Length));
            return station.Centre + (station.Right with { Y = 0 }).Unit * side + Vector3.Up * height;
        }
    }

    private static float Heading(Course course) =>
        MathF.Atan2(course.Stations[0].Forward.X, course.Stations[0].Forward.Z) * Scalar.ToDegrees;

    /// <summary>A point on the surface at a path distance and an offset to the right, between stations.</summary>
    private static (Vector3 Position, Station Station) On(Course course, float distance, float offset)
    {
        int index = course.IndexAt(distance);
        Station back = course.Stations[index];
        index = Math.Min(index + 1, course.Stations.Count - 1);
        Station front = course.Stations[index];
        float t = front.Distance > back.Distance ? (distance - back.Distance) / (front.Distance - back.Distance) : 0;
        return (Vector3.Lerp(back.Across(offset), front.Across(offset), Scalar.Clamp01(t)), back);
    }
}
