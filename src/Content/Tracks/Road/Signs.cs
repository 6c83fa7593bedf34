using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>
/// What stands beside the road and over it: chevrons outside each bend, gates at the checkpoints, the finish, and
/// posts that flick past.
/// </summary>
internal static class Signs
{
    public static readonly Color Warning = Color.Hex(0xF7C530), Board = Color.Hex(0x1E2640);
    public static readonly Color Gate = Color.Hex(0x2BB3E8);

    private const float Lead = 70, Every = 26, PostEvery = 20;

    /// <summary>The height of the world's ground, under every track: the sky's cloud floor lies there too.</summary>
    private const float Ground = 0;

    public static Shape Along(Course course) => Boards(course, distant: false) + Posts(course);

    /// <summary>
    /// As seen from hundreds of metres off, without the posts: a fifth of a metre wide, they are a fraction of a pixel
    /// there, and two boxes each every twenty metres. The boards keep their outlines and their paint, but their
    /// posts and pylons lose their bevels and the ends that nothing shows from so far below or beside them.
    /// </summary>
    public static Shape Distant(Course course) => Boards(course, distant: true);

    private static Shape Boards(Course course, bool distant) =>
        Shape.Join(course.Bends.Where(bend => bend.Speed < 170).SelectMany(bend => Chevrons(course, bend, distant)))
        + Shape.Join(course.Checkpoints.Select(at => Arch(course.At(at), Gate, chequered: false, distant)))
        + Arch(course.At(course.FinishDistance), TrackPaint.Red, chequered: true, distant)
        + Arch(course.At(Track.StartLine), TrackPaint.Steel, chequered: true, distant);

    /// <summary>Without the faces that look straight up or down, which from hundreds of metres off are edge on.</summary>
    private static Shape Upright(Shape shape) => shape.Where(face => MathF.Abs(face.Area.Unit.Y) < 0.5f);

    private static IEnumerable<Shape> Chevrons(Course course, Bend bend, bool distant)
    {
        // A board near the ground stands on legs down to it. One high above it, beside a raised deck or up in the sky,
        // hangs from brackets off the deck's side instead: legs that long would be a tower, and in the sky there is
        // nothing under the road but cloud.
        const float LongestLegs = 24;
        for (float at = bend.Start - Lead; at < bend.End - Every / 2; at += Every)
        {
            Station station = course.At(at);
            if (at < 0 || !station.IsSolid)
                continue;

            Vector3 spot = Beside(station, bend.Outside, 2.2f);
            Shape board = spot.Y - Ground < LongestLegs
                ? Chevron(bend.Angle > 0, legs: spot.Y - Ground, distant: distant)
                : Chevron(bend.Angle > 0, bracketed: true, distant: distant);
            if (spot.Y - Ground >= LongestLegs)
                spot.Y = station.Across(bend.Outside * station.HalfWidth).Y;
            yield return board.Turned(Level(station)).At(spot);
        }
    }

    /// <summary>
    /// A board facing the cars that come, with arrows that point the way the road goes, standing on the outside of a
    /// bend that turns right. Its posts reach further down by the legs given, or stand on brackets that reach back to
    /// the side of the deck, level with the board's foot.
    /// </summary>
    private static Shape Chevron(bool right, float legs = 0, bool bracketed = false, bool distant = false)
    {
        const float Width = 4.4f, Height = 1.7f, Lift = 1.5f, PostX = 1.6f;
        Shape board = Solids.Box(Width, Height, 0.12f).At(0, Lift + Height / 2, 0).Colored(Board);
        Shape arrow = Solids.Polygon(new(-0.55f, 0.6f, 0), new(-0.15f, 0.6f, 0), new(0.45f, 0, 0), new(0.05f, 0, 0))
            + Solids.Polygon(new(0.05f, 0, 0), new(0.45f, 0, 0), new(-0.15f, -0.6f, 0), new(-0.55f, -0.6f, 0));
        Shape arrows = Shape.Join(new[] { -1.35f, 0, 1.35f }.Select(x => arrow.At(x, Lift + Height / 2, -0.07f)));
        Shape posts = Solids.Box(0.14f, Lift + legs, 0.14f).At(0, (Lift - legs) / 2, 0.1f);
        if (distant)
            (board, posts) = (Upright(board), Upright(posts));
        Shape steel = posts.At(-PostX, 0, 0) + posts.At(PostX, 0, 0);
        if (bracketed)
            steel += Brackets(Width / 2 + RoadBed.RailWidth, -PostX);
        Shape sign = board + arrows.Colored(Warning) + steel.Colored(TrackPaint.Steel);
        return right ? sign : sign.Mirrored();
    }

    /// <summary>
    /// An arm from the deck's side, at <paramref name="deck"/> across, out past the outer post, just under the road's
    /// surface, with a strut from the foot of the deck's side up to the arm's end.
    /// </summary>
    private static Shape Brackets(float deck, float outer)
    {
        const float Arm = 0.45f, Thick = 0.24f;
        float reach = deck - outer + 0.2f;
        Shape arm = Solids.Box(reach, Thick, 0.18f).At((deck + outer - 0.2f) / 2, -Arm, 0.1f);
        Vector2 foot = new(deck, -RoadBed.Depth + 0.15f), head = new(outer, -Arm);
        Vector2 along = head - foot;
        float slope = MathF.Atan2(along.Y, along.X) * Scalar.ToDegrees;
        Shape strut = Solids.Box(along.Length(), Thick, 0.16f).Turned(roll: slope)
            .At(new Vector3((foot + head) / 2, 0.1f));
        return arm + strut;
    }
    /// <summary>
    /// Two pylons and a banner across the road, in a colour that reads from far off. The banner's squares are boxes
    /// without the ends that they hide in each other.
    /// </summary>
    private static Shape Arch(Station at, Color color, bool chequered, bool distant)
    {
        const float Height = 7.5f, Banner = 1.6f;
        float span = at.HalfWidth + RoadBed.RailWidth + 1.2f;
        Shape pylon = (distant ? Upright(Solids.Box(1, Height, 1)) : Solids.Box(1, Height, 1, bevel: 0.08f))
            .At(0, Height / 2 - RoadBed.Depth, 0);
        Shape pylons = (pylon.At(-span, 0, 0) + pylon.At(span, 0, 0)).Colored(color);
        int squares = (int)(span * 2 / Banner) * 2;
        Shape banner = Shape.Join(Enumerable.Range(0, squares).Select(i =>
        {
            float x0 = -span + 2 * span * i / squares, x1 = -span + 2 * span * (i + 1) / squares;
            Shape square = Solids.Box(x1 - x0, Banner, 0.3f)
                .Where(face => face.Area.Unit.X switch { < -0.5f => i == 0, > 0.5f => i == squares - 1, _ => true })
                .At((x0 + x1) / 2, Height - Banner / 2 - RoadBed.Depth, 0);
            return square.Colored(chequered ? (i % 2 == 0 ? Color.Hex(0x15161A) : TrackPaint.Chalk)
                : i % 2 == 0 ? color : TrackPaint.Chalk);
        }));
        return (pylons + banner).Turned(Level(at)).At(at.Centre);
    }

    /// <summary>White posts with red caps just outside the rails, close enough to the car to show its speed.</summary>
    private static Shape Posts(Course course)
    {
        Shape post = Solids.Box(0.18f, 1.1f, 0.18f).At(0, 0.55f, 0).Colored(TrackPaint.Chalk)
            + Solids.Box(0.2f, 0.25f, 0.2f).At(0, 1.2f, 0).Colored(TrackPaint.Red);
        List<Shape> posts = [];
        for (float at = 0; at < course.Length; at += PostEvery)
        {
            Station station = course.At(at);
            if (!station.IsSolid || station.Centre.Y - Track.GroundLevel > 0.3f)
                continue;
            foreach (int side in new[] { -1, 1 })
                posts.Add(post.Turned(Level(station)).At(Beside(station, side, 1.1f) with { Y = 0 }));
        }

        return Shape.Join(posts);
    }

    private static Quaternion Level(Station at) => Quaternion.Facing(at.Forward with { Y = 0 });

    private static Vector3 Beside(Station at, int side, float beyondRail)
    {
        Vector3 outward = (at.Right with { Y = 0 }).Unit * side * (at.HalfWidth + RoadBed.RailWidth + beyondRail);
        return (at.Centre + outward) with { Y = MathF.Min(at.Across(side * at.HalfWidth).Y, at.Centre.Y) - 0.1f };
    }
}
