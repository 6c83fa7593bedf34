using Hangtime.Content.Art;
using static Hangtime.Content.Tracks.TrackPaint;

namespace Hangtime.Content.Tracks;

/// <summary>
/// The road in one piece, with its bed below and its rails beside. Every stretch between gaps is one skin whose
/// neighbouring faces share their corners, so that a car slides over no seam.
/// </summary>
internal sealed partial record RoadBed(Shape Shape, Shape Rails)
{
    /// <summary>Depth of the bed below the surface: it buries itself where the road runs on the ground.</summary>
    public const float Depth = 1.2f;

    /// <summary>Taller than a wheel reaches, so that a wheel pressed against a rail never finds its top to climb.</summary>
    public const float RailHeight = 1.3f, RailWidth = 0.45f;

    private const float Kerb = 1.1f, Line = 0.2f, Dash = 0.14f;


    public static RoadBed Of(Course course) => Assembled(
        course,
        run => Surface(run, AllOf(run), course) + Bed(run, Across(run[0].HalfWidth)),
        run => GuardRails(run, course, drawn: false));

    /// <summary>
    /// Every form of the road is built run by run between the gaps, each run with its rails, and ends at the wall
    /// across its last station.
    /// </summary>
    private static RoadBed Assembled(
        Course course, Func<Station[], Shape> road, Func<Station[], IEnumerable<Shape>> rails)
    {
        var runs = Runs(course.Stations).ToList();
        return new RoadBed(
            Shape.Join(runs.Select(road)), Shape.Join(runs.SelectMany(rails)) + EndWall(course.Stations[^1]));
    }

    /// <summary>The rails on both sides of a run, along every stretch that has one.</summary>
    private static IEnumerable<Shape> GuardRails(Station[] run, Course course, bool drawn) =>
        new[] { 1, -1 }.SelectMany(side => Guarded(run, side, course.Bends).Select(piece => Rail(piece, side, drawn)));

    /// <summary>The stretches of a run that have a rail on one side: all of it but the outsides of open bends.</summary>
    private static IEnumerable<Station[]> Guarded(Station[] run, int side, IReadOnlyList<Bend> bends)
    {
        List<Station> piece = [];
        foreach (Station station in run)
        {
            if (!bends.Any(bend => bend.Open && bend.Outside == side && bend.Holds(station.Distance)))
            {
                piece.Add(station);
                continue;
            }

            if (piece.Count > 1)
                yield return [.. piece];
            piece.Clear();
        }

        if (piece.Count > 1)
            yield return [.. piece];
    }

    /// <summary>The stretches of solid road, each from one end or gap to the next.</summary>
    public static IEnumerable<Station[]> Runs(IReadOnlyList<Station> stations)
    {
        List<Station> run = [];
        foreach (Station station in stations.Append(default(Station) with { Deck = Deck.Air }))
        {
            if (station.IsSolid)
            {
                run.Add(station);
                continue;
            }

            if (run.Count > 1)
                yield return [.. run];
            run.Clear();
        }
    }

    /// <summary>
    /// Markings are painted into the faces rather than laid over them, so nothing flickers. A ramp's deck takes the
    /// second slot, for its steel plates.
    /// </summary>
    private static Shape Surface(Station[] run, int[] kept, Course course)
    {
        float[] across = Across(run[0].HalfWidth);
        List<Face> faces = [];
        for (int k = 0; k + 1 < kept.Length; k++)
        {
            Station back = run[kept[k]], front = run[kept[k + 1]];
            int block = (int)(back.Distance / 4);
            bool finish = MathF.Abs(back.Distance - course.FinishDistance) < 1.5f;
            for (int lane = 0; lane + 1 < across.Length; lane++)
            {
                Face face = Face.Through(
                    back.Across(across[lane]), front.Across(across[lane]),
                    front.Across(across[lane + 1]), back.Across(across[lane + 1]));
                Color paint = Paint(back.Deck, lane, block, finish);
                faces.Add(face.With(corner => corner with { Color = paint }) with { Slot = back.Deck == Deck.Ramp ? 1 : 0 });
            }
        }

        return new Shape(faces).Smooth(crease: 20);
    }

    private static int[] AllOf(Station[] run) => [.. Enumerable.Range(0, run.Length)];

    /// <summary>Where the paint changes, from the left edge to the right.</summary>
    private static float[] Across(float half) =>
        [-half, Kerb - half, Kerb + Line - half, -Dash, Dash, half - Kerb - Line, half - Kerb, half];

    private static Color Paint(Deck deck, int lane, int block, bool finish)
    {
        bool kerb = lane is 0 or 6, line = lane is 1 or 5, middle = lane == 3;
        if (finish && !kerb)
            return block % 2 == 0 ? Chalk : Tarmac.Shaded(0.4f);
        if (deck == Deck.Ramp)
            return kerb || line || block % 3 == 0 ? Chalk : Orange;
        if (kerb)
            return block % 2 == 0 ? Red : Chalk;
        if (line || (middle && block / 2 % 2 == 0))
            return Chalk;
        return Tarmac.Shaded(block / 3 % 2 == 0 ? 0.94f : 1);
    }

    /// <param name="railed">
    /// Whether a rail stands on the side given over the whole stretch between two stations. A rail reaches as deep as
    /// the bed, so the bed's side behind it is shut in and need not be drawn.
    /// </param>
    private static Shape Bed(Station[] run, float[] across, Func<int, Station, Station, bool>? railed = null)
    {
        Shape sides = Solids.Sheet(run.Select(at =>
        {
            Vector3 right = at.Across(at.HalfWidth), left = at.Across(-at.HalfWidth), down = -at.Up * Depth;
            return new[] { right, right + down, left + down, left };
        }));

        // Each stretch has its right side, its underside and its left side, in that order.
        if (railed is not null && sides.Faces.Count == 3 * (run.Length - 1))
        {
            sides = new Shape(sides.Faces.Where((_, face) =>
                face % 3 == 1 || !railed(face % 3 == 0 ? 1 : -1, run[face / 3], run[face / 3 + 1])));
        }

        return (sides + End(run[0]) + End(run[^1]).InsideOut()).Colored(Concrete.Shaded(0.8f));

        // Its top edge has a corner wherever the surface has one, or the skin would leak there.
        Shape End(Station at)
        {
            Vector3 down = -at.Up * Depth;
            return Solids.Polygon(
                [at.Across(at.HalfWidth) + down, at.Across(-at.HalfWidth) + down, .. across.Select(at.Across)]);
        }
    }

    /// <summary>A wall across the end of the run-off, in warning stripes, for a car that has not stopped.</summary>
    private static Shape EndWall(Station at)
    {
        const int Stripes = 8;
        float span = at.HalfWidth + RailWidth, height = RailHeight * 1.6f;
        Shape wall = Shape.Join(Enumerable.Range(0, Stripes).Select(i =>
            Solids.Box(2 * span / Stripes, height + Depth, 1.2f)
                .At(-span + span * (2 * i + 1) / Stripes, (height - Depth) / 2, 0)
                .Colored(i % 2 == 0 ? Red : Chalk)));
        return wall.Turned(at.Rotation).At(at.Centre - at.Forward * 0.7f);
    }

    /// <summary>A low wall on one side, in painted blocks that flash by.</summary>
    /// <summary>Drawn, each block is one long face to a side where its stations stand in line.</summary>
    private static Shape Rail(Station[] full, int side, bool drawn = false)
    {
        // Half as many sections as the road: even in the tightest bend the chord strays by a couple of centimetres.
        Station[] run = [.. full.Where((_, i) => i % 2 == 0 || i == full.Length - 1)];
        Vector2[] profile =
            [new(0, 0), new(0, RailHeight), new(RailWidth, RailHeight), new(RailWidth, -Depth), new(0, -Depth)];
        if (side < 0)
            profile = [.. profile.Reverse().Select(point => point with { X = -point.X })];

        Vector3[] Section(Station at) =>
            Array.ConvertAll(profile, point => at.Across(side * at.HalfWidth + point.X) + at.Up * point.Y);

        const int Block = 2;
        List<Shape> blocks = [];
        for (int i = 0; i + 1 < run.Length; i += Block)
        {
            Station[] rows = run[i..Math.Min(i + Block + 1, run.Length)];
            if (drawn && rows.Length == 3 && InLine(rows[0], rows[1], rows[2]))
                rows = [rows[0], rows[2]];
            blocks.Add(Solids.Sheet(rows.Select(Section)).Flat().Colored(i / Block % 2 == 0 ? Chalk : Guard));
        }

        Shape ends = Solids.Polygon(Section(run[0])) + Solids.Polygon(Section(run[^1])).InsideOut();
        return Shape.Join(blocks) + ends.Colored(Concrete);
    }
}
