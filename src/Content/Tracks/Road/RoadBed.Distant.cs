using Hangtime.Content.Art;
using static Hangtime.Content.Tracks.TrackPaint;

namespace Hangtime.Content.Tracks;

internal sealed partial record RoadBed
{
    /// <summary>Sections of the simpler road are this many stations apart where the road runs straight.</summary>
    private const int DistantStride = 4;

    /// <summary>A turn of more than this between two sections of the simpler road keeps the station between them.</summary>
    private const float DistantTurn = 6;

    /// <summary>
    /// The road and its rails as seen from hundreds of metres off, where a lane marking is narrower than a pixel and a
    /// kerb's stripe shorter than one: a section every eight metres on the straight and wherever the road turns, three
    /// lanes painted in the average of what they cover, and rails without the faces that the road hides. The shape and
    /// the colour of the whole stay as they are; only detail too fine to be drawn is given up.
    /// </summary>
    public static RoadBed DistantOf(Course course) => Assembled(
        course,
        run =>
        {
            int[] kept = DistantSections(run);
            return DistantSurface(run, kept, course) + DistantBed(run, kept);
        },
        run => [DistantRail(run, 1), DistantRail(run, -1)]);

    /// <summary>
    /// The stations of a run that the simpler road passes through: its ends, every few on the straight, each where the
    /// deck changes, and as many as a bend, a loop or a crest needs to keep its curve.
    /// </summary>
    internal static int[] DistantSections(Station[] run)
    {
        List<int> kept = [0];
        float most = MathF.Cos(DistantTurn * Scalar.ToRadians);
        for (int i = 1; i < run.Length - 1; i++)
        {
            Station last = run[kept[^1]], next = run[i + 1];
            bool turns = Vector3.Dot(last.Forward, next.Forward) < most || Vector3.Dot(last.Up, next.Up) < most;
            if (i % DistantStride == 0 || run[i].Deck != run[i - 1].Deck || turns)
                kept.Add(i);
        }

        kept.Add(run.Length - 1);
        return [.. kept];
    }

    private static Shape DistantSurface(Station[] run, int[] kept, Course course)
    {
        float[] across = Across(run[0].HalfWidth);
        // Kerb, the road between the kerbs, kerb: by the fine lanes that each holds.
        (int From, int To)[] lanes = [(0, 1), (1, 6), (6, 7)];
        List<Face> faces = [];
        for (int k = 0; k + 1 < kept.Length; k++)
        {
            Station back = run[kept[k]], front = run[kept[k + 1]];
            foreach ((int from, int to) in lanes)
            {
                Face face = Face.Through(
                    back.Across(across[from]), front.Across(across[from]),
                    front.Across(across[to]), back.Across(across[to]));
                Color paint = AveragePaint(run, kept[k], kept[k + 1], across, from, to, course);
                faces.Add(face.With(corner => corner with { Color = paint }) with { Slot = back.Deck == Deck.Ramp ? 1 : 0 });
            }
        }

        return new Shape(faces).Smooth(crease: 20);
    }

    /// <summary>The paint of the fine lanes and sections that one face of the simpler road covers, by their areas.</summary>
    private static Color AveragePaint(
        Station[] run, int first, int last, float[] across, int fromLane, int toLane, Course course)
    {
        Vector4 sum = Vector4.Zero;
        float weights = 0;
        for (int i = first; i < last; i++)
        {
            Station back = run[i];
            float length = MathF.Max(run[i + 1].Distance - back.Distance, 1e-3f);
            int block = (int)(back.Distance / 4);
            bool finish = MathF.Abs(back.Distance - course.FinishDistance) < 1.5f;
            for (int lane = fromLane; lane < toLane; lane++)
            {
                float weight = length * (across[lane + 1] - across[lane]);
                sum += Paint(back.Deck, lane, block, finish).Rgba * weight;
                weights += weight;
            }
        }

        return Color.From(sum / weights);
    }

    private static Shape DistantBed(Station[] run, int[] kept)
    {
        Station[] sections = Array.ConvertAll(kept, i => run[i]);
        float half = run[0].HalfWidth;
        // The simpler rails run the length of every run, on both sides.
        return Bed(sections, [-half, Kerb - half, half - Kerb, half], railed: static (_, _, _) => true);
    }

    /// <summary>
    /// One section to each painted block, or more where the road turns, and only the faces above the road and outside
    /// it: the foot of the rail's inner face and its underside are buried in the bed. Its top, a fraction of a pixel
    /// wide from so far, is left out too: the outer face runs up from the foot of the bed to the inner face's top, in
    /// the same outline seen from either side.
    /// </summary>
    private static Shape DistantRail(Station[] run, int side)
    {
        Vector2[] profile = [new(0, 0), new(0, RailHeight), new(RailWidth, -Depth)];
        if (side < 0)
            profile = [.. profile.Reverse().Select(point => point with { X = -point.X })];

        Vector3[] Section(Station at) =>
            Array.ConvertAll(profile, point => at.Across(side * at.HalfWidth + point.X) + at.Up * point.Y);

        // The near rail's blocks are two of its sections long, and it has a section at every other station.
        const int StationsToABlock = 4;
        int[] kept = [.. DistantSections(run).Where(i => i % 2 == 0 || i == run.Length - 1)];
        List<Shape> blocks = [];
        for (int k = 0; k + 1 < kept.Length; k++)
        {
            bool white = kept[k] / StationsToABlock % 2 == 0;
            blocks.Add(Solids.Sheet(Section(run[kept[k]]), Section(run[kept[k + 1]])).Flat().Colored(white ? Chalk : Guard));
        }

        return Shape.Join(blocks);
    }
}
