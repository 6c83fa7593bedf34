using Hangtime.Content.Art;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Scenes;

public static partial class StuntYard
{
    private static readonly Color Steel = TrackPaint.Steel;

    private static Shape Jump() =>
        Ramp(width: 12, start: -34, end: 0, t => 5.5f * t * t)
        + Ramp(width: 20, start: 34, end: 130, t => 4.2f * (1 - Scalar.SmoothFraction(0, 1, t)));

    private static Shape Ramp(float width, float start, float end, Func<float, float> height) => Deck(
        from t in Steps(16)
        let middle = new Vector3(0, height(t), float.Lerp(start, end, t))
        select (middle with { X = -width / 2 }, middle with { X = width / 2 }, -Vector3.Up * (middle.Y + 0.1f)));

    /// <summary>
    /// It tightens toward the top, where the car is slowest, and steps aside by its own width to pass itself.
    /// </summary>
    private static Shape Loop()
    {
        const int Pieces = 72;
        const float Width = 11, Length = 118;
        Vector3 middle = Vector3.Zero;
        List<(Vector3, Vector3, Vector3)> sections = [];
        foreach (float t in Steps(Pieces))
        {
            middle.X = -(Width + 1) * t;
            Vector3 down = Quaternion.FromAngles(-Climb(t), 0, 0) * -Vector3.Up;
            sections.Add((middle - Vector3.Right * Width / 2, middle + Vector3.Right * Width / 2, down * 0.6f));
            middle += Quaternion.FromAngles(-Climb(t + 0.5f / Pieces), 0, 0) * Vector3.Forward * (Length / Pieces);
        }

        // Turned so that a car which arrives straight down the yard needs no steering.
        return Deck(sections).Turned(yaw: MathF.Atan((Width + 1) / Length) * Scalar.ToDegrees).At(0, 0.01f, 0);

        static float Climb(float t) => 360 * t - 24 * Scalar.Sin(360 * t);
    }

    /// <summary>A half bowl that turns a car round at the end of the yard.</summary>
    private static Shape Bank() => Shape.Join(Enumerable.Range(0, 36).Select(piece =>
    {
        (float Radius, float Y)[] profile =
            [.. Steps(8).Select(t => (HalfWidth - 24 + 24 * Scalar.Sin(80 * t), 16 * (1 - Scalar.Cos(80 * t))))];
        Shape face = Solids.Sheet(profile.Select(at => new[] { On(at, piece), On(at, piece + 1) }));
        (float, float) rim = profile[^1], foot = (HalfWidth + 1, 0);
        Shape back = Solids.Polygon(On(rim, piece), On(foot, piece), On(foot, piece + 1), On(rim, piece + 1));
        return face.Colored(piece % 4 == 0 ? Chalk : Orange) + back.Colored(Steel);

        // It rises out of the ground at both ends, so that there is no edge to hit.
        static Vector3 On((float Radius, float Y) at, int piece) => new(
            -at.Radius * Scalar.Cos(piece * 5),
            at.Y * Scalar.SmoothFraction(18, 8, Math.Abs(piece - 18)) + 0.02f,
            at.Radius * Scalar.Sin(piece * 5));
    }));

    /// <summary>An orange deck with white edges, on a steel body, through cross-sections.</summary>
    private static Shape Deck(IEnumerable<(Vector3 Left, Vector3 Right, Vector3 Down)> sections)
    {
        var all = sections.ToList();
        Shape body = Solids.Sheet(all.Select(at => new[] { at.Right, at.Right + at.Down, at.Left + at.Down, at.Left }))
            + End(all[0]) + End(all[^1]).InsideOut();
        return Strip(0, 0.05f).Colored(Chalk) + Strip(0.95f, 1).Colored(Chalk) + body.Colored(Steel)
            + new Shape(Strip(0.05f, 0.95f).Faces.Select((face, i) =>
                face.With(corner => corner with { Color = Orange.Shaded(i % 2 == 0 ? 1 : 0.92f) })));

        Shape Strip(float from, float to) =>
            Solids.Sheet(
                all.Select(at => new[] { Vector3.Lerp(at.Left, at.Right, from), Vector3.Lerp(at.Left, at.Right, to) }));

        static Shape End((Vector3 Left, Vector3 Right, Vector3 Down) at) =>
            Solids.Polygon(at.Left, at.Right, at.Right + at.Down, at.Left + at.Down);
    }

    /// <summary>Evenly from 0 to 1, both included.</summary>
    private static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => (float)i / count);
}
