/*
 * Cuts a sprite into pairs of a target rectangle and its texture coordinates, and hands each to a
 * sink. Sliced and tiled fits may give many patches; any other fit stretches the whole sprite over
 * the area. The sink is a generic passed by reference, so a struct can collect patches without
 * boxing.
 */
namespace Hangtime.Engine.Graphics;

/// <summary>Takes the rectangles that a sprite is cut into.</summary>
public interface IPatchSink
{
    void Add(Rect area, Rect uv);
}

public static class SpritePatches
{
    /// <summary>Cuts a sprite into the textured rectangles that cover an area.</summary>
    public static void Cut<TSink>(this Sprite sprite, Rect area, SpriteFit fit, ref TSink sink)
        where TSink : IPatchSink
    {
        if (fit == SpriteFit.Sliced)
            Slice(sprite, area, ref sink);
        else if (fit == SpriteFit.Tiled)
            Tile(sprite, area, ref sink);
        else
            sink.Add(area, Uv(sprite, Vector2.Zero, Vector2.One));
    }

    private static void Slice<TSink>(Sprite sprite, Rect area, ref TSink sink)
        where TSink : IPatchSink
    {
        Vector2 low = sprite.Border.AsVector2(), high = new(sprite.Border.Z, sprite.Border.W);

        // In an area too small for the borders they shrink together rather than overlap.
        Vector2 scale = Vector2.Min(new Vector2(1 / sprite.Density), area.Size / Vector2.Max(low + high, Vector2.One));
        // With borders of 10 at density 1, a width of 100 is cut at 0, 10, 90 and 100; a width of
        // 10 at 0, 5, 5 and 10.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> source =
            [Vector2.Zero, low / sprite.Region.Size, Vector2.One - high / sprite.Region.Size, Vector2.One];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect patch = Rect.Between(Crossing(cuts, column, row), Crossing(cuts, column + 1, row + 1));
                // Leaves out the strips that a missing border or a small area makes empty.
                if (patch.Width > 0 && patch.Height > 0)
                    sink.Add(patch, Uv(sprite, Crossing(source, column, row), Crossing(source, column + 1, row + 1)));
            }
        }
    }

    private static void Tile<TSink>(Sprite sprite, Rect area, ref TSink sink)
        where TSink : IPatchSink
    {
        Vector2 tile = sprite.NaturalSize;
        // The tile's size is the step, so it must be above zero both ways.
        for (float y = 0; y < area.Height; y += tile.Y)
        {
            for (float x = 0; x < area.Width; x += tile.X)
            {
                // Tiles at the far edges are cropped, not squeezed: tiles of 10 across 25 end with
                // one 5 wide, showing half the sprite.
                Vector2 corner = area.Min + new Vector2(x, y), size = Vector2.Min(tile, area.Max - corner);
                sink.Add(Rect.Between(corner, corner + size), Uv(sprite, Vector2.Zero, size / tile));
            }
        }
    }

    /// <summary>
    /// One list of four points serves both axes, X for columns and Y for rows.
    /// </summary>
    private static Vector2 Crossing(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y);

    private static Rect Uv(Sprite sprite, Vector2 from, Vector2 to) => Rect.Between(sprite.UvAt(from), sprite.UvAt(to));
}
