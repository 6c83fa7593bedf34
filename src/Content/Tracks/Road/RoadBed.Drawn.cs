namespace Hangtime.Content.Tracks;

internal sealed partial record RoadBed
{
    /// <summary>How near to the line of its neighbours a station must lie for the faces on both sides of it to be one.</summary>
    private const float InLineWithin = 0.002f;

    /// <summary>The cosine of the angle by which a station may turn from its neighbours and still lie in their plane.</summary>
    private const float SameWay = 0.99999f;

    /// <summary>
    /// The road and its rails as they are drawn: the same skin without the stations in the middle of a straight, even
    /// stretch in one paint, where the faces on either side lie in one plane with one colour and look the same as one,
    /// and without the bed's sides that a rail shuts in. Whole rows of corners go, so no corner is left on another
    /// face's edge to open a crack. The cars drive on the
    /// road of <see cref="Of"/>, whose every station the wheels feel.
    /// </summary>
    public static RoadBed DrawnOf(Course course) => Assembled(
        course,
        run =>
        {
            int[] kept = DrawnSections(run, course);
            Station[][] right = [.. Guarded(run, 1, course.Bends)], left = [.. Guarded(run, -1, course.Bends)];
            bool Railed(int side, Station from, Station to) => (side > 0 ? right : left)
                .Any(piece => piece[0].Distance <= from.Distance && piece[^1].Distance >= to.Distance);
            return Surface(run, kept, course)
                + Bed(Array.ConvertAll(kept, i => run[i]), Across(run[0].HalfWidth), Railed);
        },
        run => GuardRails(run, course, drawn: true));

    /// <summary>
    /// The stations of a run that the drawn road passes through: its ends, and each one that is not in line with both
    /// its neighbours or where the paint of any lane changes. Never two in a row are left out, so each test is against
    /// stations that are there.
    /// </summary>
    internal static int[] DrawnSections(Station[] run, Course course)
    {
        int lanes = Across(run[0].HalfWidth).Length - 1;
        List<int> kept = [0];
        for (int i = 1; i < run.Length - 1; i++)
        {
            Station back = run[i - 1], here = run[i];
            bool samePaint = back.Deck == here.Deck
                && Enumerable.Range(0, lanes).All(lane => PaintAt(back, lane, course) == PaintAt(here, lane, course));
            if (kept[^1] != i - 1 || !samePaint || !InLine(back, here, run[i + 1]))
                kept.Add(i);
        }

        kept.Add(run.Length - 1);
        return [.. kept];
    }

    private static Color PaintAt(Station back, int lane, Course course) => Paint(
        back.Deck, lane, (int)(back.Distance / 4), MathF.Abs(back.Distance - course.FinishDistance) < 1.5f);

    /// <summary>Whether the middle station's edges lie on the lines between its neighbours' and it faces their way.</summary>
    private static bool InLine(in Station back, in Station here, in Station front)
    {
        foreach (float side in new[] { -1f, 0, 1 })
        {
            Vector3 from = back.Across(side * back.HalfWidth), to = front.Across(side * front.HalfWidth);
            Vector3 at = here.Across(side * here.HalfWidth), along = to - from;
            float share = Math.Clamp(Vector3.Dot(at - from, along) / along.LengthSquared(), 0, 1);
            if (Vector3.Distance(at, from + along * share) > InLineWithin)
                return false;
        }

        return Vector3.Dot(back.Up, here.Up) > SameWay && Vector3.Dot(here.Up, front.Up) > SameWay
            && Vector3.Dot(back.Right, here.Right) > SameWay && Vector3.Dot(here.Right, front.Right) > SameWay;
    }
}
