/*
 * Turns the raw cross-sections, and the bends, checkpoints and fittings that refer to them by
 * index, into a finished layout. Build first lays the stations out, which gives each index a path
 * distance, and checks every jump on that course. Only then does it make the scene and the props
 * under one root and derive the race data, so a track that breaks a rule throws before any mesh is
 * made.
 */
namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>A car that is put back at a checkpoint needs this much road to reach the speed for the next jump.</summary>
    public const float RunUp = 200;

    /// <summary>Lays the track out and makes its scene and its race data.</summary>
    public TrackLayout Build()
    {
        if (_finish is not { } finish)
            throw new InvalidOperationException("A track needs a finish.");

        Course course = Lay();
        CheckRunUps(course);
        SceneObject root = new SceneObject(Name);
        root.Holding(Scene(course, root));
        root.Holding(Fittings(course));
        return Data(course, root) with { FinishDistance = course.Stations[finish].Distance };
    }

    private Course Lay()
    {
        List<Station> stations = new(_raw.Count);
        float distance = 0;
        for (int i = 0; i < _raw.Count; i++)
        {
            Raw raw = _raw[i];
            bool solid = raw.Deck != Deck.Air;
            // Neighbours count only if they are solid or air like this station, so the direction
            // at a lip follows the ramp and not the flight. A station unlike both neighbours, say
            // 5 between 4 and 6, falls back to those two.
            int before = i > 0 && (_raw[i - 1].Deck != Deck.Air) == solid ? i - 1 : i;
            int after = i + 1 < _raw.Count && (_raw[i + 1].Deck != Deck.Air) == solid ? i + 1 : i;
            if (before == after)
                (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, _raw.Count - 1));

            Vector3 forward = (Pivot(after) - Pivot(before)).Unit;
            Vector3 level = Vector3.Cross(Vector3.Up, forward).Unit, rise = Vector3.Cross(forward, level);
            // A positive bank lowers the right side. A loop gives its own right, since the one
            // worked out from world up vanishes where the road is vertical and flips where it runs
            // upside down.
            Vector3 right = raw.Right == default
                ? level * Scalar.Cos(raw.Bank) - rise * Scalar.Sin(raw.Bank)
                : raw.Right.OnPlane(forward).Unit;
            // Lifts the centre so that on level road the lower edge keeps the raw height: a bank
            // of 30 degrees raises it by half of HalfWidth.
            Vector3 centre = Pivot(i) + Vector3.Up * HalfWidth * MathF.Abs(Scalar.Sin(raw.Bank));
            if (i > 0)
                distance += Vector3.Distance(centre, stations[^1].Centre);
            stations.Add(new Station(
                distance, centre, forward, right, Vector3.Cross(forward, right), HalfWidth, raw.Deck));
        }

        return new Course(
            stations,
            [.. _bends.Select(bend => new Bend(
                stations[bend.From].Distance, stations[bend.To].Distance, bend.Angle, bend.Radius, bend.Bank, bend.Open))],
            [.. Gaps(stations)],
            [.. _checkpoints.Select(i => stations[i].Distance)],
            stations[_finish!.Value].Distance);

        Vector3 Pivot(int i) => _raw[i].Plan with { Y = _raw[i].Height };
    }

    /// <summary>The things set on the track, each at its own place; they move or break, so none is merged.</summary>
    private SceneObject Fittings(Course course)
    {
        var props = new SceneObject("Props");
        foreach ((int from, Fitting fitting) in _fittings)
        {
            Station station = course.At(course.Stations[from].Distance + fitting.At);
            var pose = new Pose(station.Across(fitting.Across) + station.Up * fitting.Rise, station.Rotation);
            props.Holding(fitting.Build(pose));
        }

        return props;
    }

    private static IEnumerable<(float From, float To)> Gaps(List<Station> stations)
    {
        for (int i = 1; i < stations.Count; i++)
        {
            if (stations[i - 1].IsSolid && !stations[i].IsSolid)
            {
                // Solid road must follow the air, or the index is -1 and the lookup throws.
                int end = stations.FindIndex(i, station => station.IsSolid);
                yield return (stations[i - 1].Distance, stations[end].Distance);
            }
        }
    }

    /// <summary>A car that falls short of a landing goes back to the last checkpoint, and must be able to try again.</summary>
    private static void CheckRunUps(Course course)
    {
        foreach ((float lip, _) in course.Gaps)
        {
            float rampStart = course.Stations.Last(station => station.Distance <= lip && station.Deck != Deck.Ramp)
                .Distance;
            float last = course.Checkpoints.Where(at => at < lip).DefaultIfEmpty(float.NaN).Max();
            // Without an earlier checkpoint last is NaN, which fails the comparison and so throws
            // too. A ramp starting at 500 m needs its checkpoint at 300 m or before, with no other
            // lip in between.
            if (!(last <= rampStart - RunUp) || course.Gaps.Any(gap => gap.From > last && gap.From < lip))
            {
                throw new InvalidOperationException(
                    FormattableString.Invariant($"The jump at {lip:0} m needs a checkpoint {RunUp} m before its ramp."));
            }
        }
    }
}
