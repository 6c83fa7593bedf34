/*
 * Paints the more involved designs. Each method paints over the cloth it is given and hands the
 * same cloth back. Later calls cover earlier ones, so the ground goes down first and reordering
 * the calls changes the picture. Union is also the first layer of Australia, and Alternating
 * supplies the stripes of Greece and the United States.
 */
namespace Hangtime.Content.Art;

// The flags that take more than a line. Fine detail is thinned out, so that it still reads at 48 by 32 pixels.
public static partial class Flags
{
    private static Cloth Australia(Cloth flag)
    {
        // The two navy boxes must follow Union, whose diagonals and cross run past the canton;
        // they trim it to 24 by 16.
        Union(flag, 0.5f).Box(Navy, 24, 0, 48, 32).Box(Navy, 0, 16, 24, 32);
        (float, float, float)[] stars =
            [(12, 24, 5), (36, 5.5f, 2.5f), (30, 14, 2.5f), (42, 12, 2.5f), (36, 26.5f, 2.5f)];
        foreach ((float x, float y, float radius) in stars)
            flag.Star(White, x, y, radius, points: 7, waist: 0.45f);
        return flag.Star(White, 38.6f, 17.6f, 1.5f);
    }

    private static Cloth Brazil(Cloth flag)
    {
        flag.Rows(0x009C3B).Shape(0xFFDF00, (4, 16), (24, 3), (44, 16), (24, 29)).Disc(Navy, 24, 16, 8);
        flag.Line(White, 1.6f, (16.9f, 13.5f), (22, 13.3f), (27.2f, 14.8f), (31.1f, 17.6f));
        foreach ((float x, float y) in new[] { (19f, 17.5f), (21.5f, 20.5f), (24, 17.5f), (24.5f, 22), (27.5f, 19.5f) })
            flag.Disc(White, x, y, 0.5f);
        return flag;
    }

    private static Cloth Canada(Cloth flag)
    {
        (float X, float Y)[] halfLeaf =
        [
            (2.2f, 7.3f), (4.6f, 6.4f), (3.7f, 13.2f), (6.5f, 10.8f), (7.2f, 12.5f), (10.4f, 12), (9.5f, 15.8f),
            (10.8f, 16.6f), (5.4f, 21), (6, 23.3f), (0.6f, 22.6f), (0.7f, 28.5f),
        ];
        // From the tip, the outline goes down the right half and then, reversed and mirrored about
        // x = 24, back up the left. Without the reversal its edges would cross.
        return flag.Columns(Red, White, White, Red).Shape(
            Red,
            [
                (24, 3.4f),
                .. halfLeaf.Select(corner => (24 + corner.X, corner.Y)),
                .. halfLeaf.Reverse().Select(corner => (24 - corner.X, corner.Y)),
            ]);
    }

    /// <summary>
    /// Each small star's turn aims one point at the large star: from (16, 3.2) that direction is
    /// 239 degrees clockwise from up, which is 23 + 3 * 72.
    /// </summary>
    private static Cloth China(Cloth flag) => flag.Rows(0xDE2910)
        .Star(Gold, 8, 8, 5)
        .Star(Gold, 16, 3.2f, 1.9f, turn: 23)
        .Star(Gold, 19.2f, 6.4f, 1.9f, turn: 46)
        .Star(Gold, 19.2f, 11.2f, 1.9f, turn: 70)
        .Star(Gold, 16, 14.4f, 1.9f, turn: 21);

    private static Cloth Greece(Cloth flag)
    {
        const int Sea = 0x0D5EAF;
        const float Stripe = Cloth.Height / 9;
        return flag.Rows(Alternating(9, Sea))
            .Box(Sea, 0, 0, 5 * Stripe, 5 * Stripe)
            .Cross(White, 2.5f * Stripe, 2.5f * Stripe, Stripe, arm: 2.5f * Stripe);
    }

    private static Cloth India(Cloth flag) => flag.Rows(0xFF9933, White, 0x138808)
        .Disc(Navy, 24, 16, 4.8f)
        .Disc(White, 24, 16, 4)
        .Star(Navy, 24, 16, 4.6f, points: 12, waist: 0.25f);

    /// <summary>
    /// The corners are ordered so that the black outline crosses itself mid-cloth and fills only
    /// the left and right triangles; the gold lines then cover its slanting edges.
    /// </summary>
    private static Cloth Jamaica(Cloth flag) => flag.Rows(0x009B3A)
        .Shape(Black, (-3, -2), (51, 34), (51, -2), (-3, 34))
        .Line(Gold, 5, (-3, -2), (51, 34))
        .Line(Gold, 5, (51, -2), (-3, 34));

    private static Cloth SouthAfrica(Cloth flag)
    {
        flag.Rows(0xDE3831, Navy);
        // Both white strokes go down before either green one, or the second white would cut into
        // the green where they join. White stays visible for (10.6 - 6.4) / 2 = 2.1 on each side.
        foreach ((int color, float thickness) in new[] { (White, 10.6f), (0x007A4D, 6.4f) })
            flag.Line(color, thickness, (-3, -2), (24, 16), (-3, 34)).Line(color, thickness, (24, 16), (48, 16));
        return flag.Shape(0xFFB612, (-3, 1.8f), (18.2f, 16), (-3, 30.2f))
            .Shape(Black, (-3, 4.4f), (14.4f, 16), (-3, 27.6f));
    }

    private static Cloth Turkey(Cloth flag) =>
        flag.Rows(Red).Disc(White, 17, 16, 8).Disc(Red, 19, 16, 6.4f).Star(White, 27.5f, 16, 4, turn: -90);

    /// <param name="scale">1 fills the cloth; less makes a canton, whose diagonals overrun it.</param>
    private static Cloth Union(Cloth flag, float scale)
    {
        float right = Cloth.Width * scale, bottom = Cloth.Height * scale;
        flag.Rows(Navy);
        foreach ((int color, float thickness) in new[] { (White, 6.4f * scale), (Red, 2.2f * scale) })
        {
            // Overrunning by 3 across and 2 down keeps the slope, so the diagonals still pass
            // through the corners while their ends fall outside.
            flag.Line(color, thickness, (-3, -2), (right + 3, bottom + 2))
                .Line(color, thickness, (right + 3, -2), (-3, bottom + 2));
        }

        return flag.Cross(White, right / 2, bottom / 2, 10 * scale).Cross(Red, right / 2, bottom / 2, 6 * scale);
    }

    private static Cloth UnitedStates(Cloth flag)
    {
        flag.Rows(Alternating(13, 0xB31942)).Box(Navy, 0, 0, 21, Cloth.Height * 7 / 13);
        for (int row = 0; row < 5; row++)
        {
            // Even rows hold 5 stars from column 0, odd rows 4 from column 1, which staggers them.
            for (int column = row % 2; column < 9; column += 2)
                flag.Star(White, 2.5f + 2 * column, 2.6f + 3 * row, 1.4f);
        }

        return flag;
    }

    private static int[] Alternating(int stripes, int color) =>
        [.. Enumerable.Range(0, stripes).Select(stripe => stripe % 2 == 0 ? color : White)];
}
