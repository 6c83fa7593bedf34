/*
 * Builds the desert yard in which the title's car is shown and driven. Build gathers paving,
 * stunts, banks, walls, sand and scenery under one object and merges them, then adds daylight and
 * loose crates beside it. The shapes share one plan, centred on the origin: straight sides up to
 * HalfLength - HalfWidth, closed at both ends by a half circle of radius HalfWidth.
 */
using Hangtime.Content.Art;
using Hangtime.Content.Cars;
using Hangtime.Content.Tracks;
using static Hangtime.Content.Tracks.Fixtures;

namespace Hangtime.Content.Scenes;

/// <summary>A paved yard in the desert with a jump, a loop and some things to knock over.</summary>
public static partial class StuntYard
{
    private const float HalfWidth = 90;
    private const float HalfLength = 420;

    private static readonly Color Orange = TrackPaint.Orange;
    private static readonly Color Chalk = TrackPaint.Chalk;

    /// <summary>
    /// Cars are set down here unturned, a little above the paving, facing along the yard toward the
    /// jump at z -34.
    /// </summary>
    public static Vector3 Start => new(0, 0.3f, -220);

    /// <summary>Where a car is as it climbs away from the jump.</summary>
    public static Pose MidAir => new(new Vector3(0, 11.5f, 20), Quaternion.FromAngles(-12, 14, -17));

    public static SceneObject Build()
    {
        var plain = new Material("Plain");
        SceneObject fixedThings = new SceneObject("Fixed").Holding(
            Solid("Apron", Apron(), Paving.Grainy, castsShadow: false),
            Solid("Jump", Jump(), plain),
            Solid("Loop", Loop().At(-45, 0, 0), plain),
            Solid("Banks", Bank().At(0, 0, HalfLength - HalfWidth), plain),
            Solid("Banks", Bank().Turned(yaw: 180).At(0, 0, HalfWidth - HalfLength), plain),
            Solid("Sand", Sand(), plain, castsShadow: false, Grounds.Sand),
            Solid("Walls", Wall().OnBothSides(), plain, layer: Layers.Default)).Holding(Scenery(plain));
        // Merging comes before the crates are added, since they carry bodies and have to move on
        // their own.
        StaticGeometry.Merge(fixedThings, squareSize: 400);
        return new SceneObject("Stunt yard").Holding(Desert.Daylight(), fixedThings).Holding(Crates(plain));
    }

    /// <summary>
    /// Markings are cut into the paving rather than laid on it, so nothing flickers and no wheel feels them.
    /// </summary>
    private static Shape Apron()
    {
        // Eight edges make seven lanes: 1 and 5 are the side lines, 3 is the centre line, 2 and 4
        // the road between, 0 and 6 the open yard. Rows are 840 / 70 = 12 long, so the centre line
        // is painted for 12 and bare for 12, while the open yard changes shade every two rows, or
        // 24.
        float[] across = [-HalfWidth, -8.3f, -8, -0.15f, 0.15f, 8, 8.3f, HalfWidth];
        const int Rows = 70;
        const float Row = 2 * HalfLength / Rows;
        return Shape.Join(
            from row in Enumerable.Range(0, Rows)
            from lane in Enumerable.Range(0, across.Length - 1)
            let back = row * Row - HalfLength
            let painted = lane is 1 or 5 || (lane == 3 && row % 2 == 0)
            let shade = lane is > 0 and < 6 ? 0.86f : row / 2 % 2 == 0 ? 1.08f : 1
            select Patch(across[lane], back, across[lane + 1], back + Row)
                .Colored(painted ? Chalk : Paving.Tarmac.Shaded(shade)))
            .Grained();
    }

    /// <summary>
    /// 44 blocks of 15 make 660, just the straight side from -330 to 330; the banks close the ends.
    /// The inner face stands at HalfWidth, as each block is 1.2 thick and centred 0.6 further out.
    /// </summary>
    private static Shape Wall() => Shape.Join(Enumerable.Range(0, 44).Select(i => Solids.Box(1.2f, 2.4f, 15)
        .At(HalfWidth + 0.6f, 0, HalfWidth - HalfLength + 7.5f + 15 * i)
        .Colored(i % 2 == 0 ? Chalk : TrackPaint.Red)));

    /// <summary>
    /// A flat pyramid of 4 + 3 + 2 + 1 crates sharing one mesh. Each level starts half a step of
    /// 1.3 further along, so the bottom row runs from x 30 to 33.9 and the top crate sits over its
    /// middle at 31.95.
    /// </summary>
    private static IEnumerable<SceneObject> Crates(Material material)
    {
        const float Side = 1.2f;
        Mesh crate = Solids.Box(Side, Side, Side, bevel: 0.06f).Colored(Color.Hex(0xD9A441)).ToMesh("Crate");
        return
            from level in Enumerable.Range(0, 4)
            from place in Enumerable.Range(0, 4 - level)
            select new SceneObject("Crate", new MeshRenderer(crate, material), new Body { Mass = 15 })
                .With(new BoxCollider { Size = new Vector3(Side) })
                .At(30 + (place + level / 2f) * (Side + 0.1f), (level + 0.5f) * Side, -90);
    }
}
