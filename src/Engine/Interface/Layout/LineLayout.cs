/*
 * Lays children out in a row or a column by writing each one's Slot, which LayoutRect.Place later
 * turns into a position. Both directions use Share to split the room along the line, and Align to
 * place what is left over. Measuring and arranging take widths from the same helper, ShareWidth or
 * WidthOf, so a height measured for a given width still holds when the children are placed.
 */
namespace Hangtime.Engine.Interface;

/// <summary>Children one after another. Those that grow share whatever the others leave.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether children with no size of their own reach from one side of the line to the other.</summary>
    public bool Stretch { get; set; }

    /// <summary>Works out each child's length along the line.</summary>
    /// <returns>The room that is left over.</returns>
    private protected float Share(List<LayoutRect> members, float room, Span<float> lengths)
    {
        // Lengths passed in for growing children are ignored and overwritten. With room 300,
        // spacing 10, one child of 50 and two that grow by 1 and 3, 300 - 20 - 50 leaves 230,
        // split into 57.5 and 172.5.
        float growth = 0;
        room -= Gaps(members.Count, Spacing);
        for (int i = 0; i < members.Count; i++)
        {
            growth += members[i].Grow;
            room -= members[i].Grow > 0 ? 0 : lengths[i];
        }

        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Grow > 0)
                lengths[i] = MathF.Max(room, 0) * members[i].Grow / growth;
        }

        // Growing children use up any spare room, so with them only a shortfall is reported, as a
        // negative number.
        return growth > 0 ? MathF.Min(room, 0) : room;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float InnerWidth(List<LayoutRect> members)
    {
        float width = Gaps(members.Count, Spacing);
        foreach (LayoutRect member in members)
            width += member.WantedWidth();
        return width;
    }

    private protected override float InnerHeight(List<LayoutRect> members, float width)
    {
        // Widths are settled before heights, because wrapped text needs its final width to know
        // how tall it is.
        Span<float> widths = stackalloc float[members.Count];
        ShareWidth(members, width, widths);
        float height = 0;
        for (int i = 0; i < members.Count; i++)
            height = MathF.Max(height, members[i].WantedHeight(widths[i]));
        return height;
    }

    private protected override void Arrange(List<LayoutRect> members, Rect room)
    {
        Span<float> widths = stackalloc float[members.Count];
        float x = room.X + ShareWidth(members, room.Width, widths) * Align.X;
        for (int i = 0; i < members.Count; i++)
        {
            float height = Stretch && !members[i].IsFixed(1) ? room.Height : members[i].WantedHeight(widths[i]);
            members[i].Slot = new Rect(x, room.Y + (room.Height - height) * Align.Y, widths[i], height);
            x += widths[i] + Spacing;
        }
    }

    private float ShareWidth(List<LayoutRect> members, float room, Span<float> widths)
    {
        for (int i = 0; i < members.Count; i++)
            widths[i] = members[i].WantedWidth();

        float spare = Share(members, room, widths), yielding = 0;
        if (spare >= 0)
            return spare;

        // In a row that is too short, whatever has no width of its own gives way, so that text wraps or shrinks.
        for (int i = 0; i < members.Count; i++)
            yielding += members[i].IsFixed(0) ? 0 : widths[i];
        // In a room of 150 without spacing, a fixed 100 beside 60 and 40 that can yield is 50
        // short: given is 50, the two halve to 30 and 20, and 0 is returned. With nothing to
        // yield, given is 0 and the loop is skipped, which also avoids dividing by zero.
        float given = MathF.Min(-spare, yielding);
        for (int i = 0; i < members.Count && given > 0; i++)
            widths[i] *= members[i].IsFixed(0) ? 1 : 1 - given / yielding;
        return spare + given;
    }
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float InnerWidth(List<LayoutRect> members)
    {
        float width = 0;
        foreach (LayoutRect member in members)
            width = MathF.Max(width, member.WantedWidth());
        return width;
    }

    private protected override float InnerHeight(List<LayoutRect> members, float width)
    {
        float height = Gaps(members.Count, Spacing);
        foreach (LayoutRect member in members)
            height += member.WantedHeight(WidthOf(member, width));
        return height;
    }

    private protected override void Arrange(List<LayoutRect> members, Rect room)
    {
        Span<float> heights = stackalloc float[members.Count];
        for (int i = 0; i < members.Count; i++)
            heights[i] = members[i].WantedHeight(WidthOf(members[i], room.Width));

        // Here y grows upwards, so an Align.Y of 1 starts at the top edge, and 0 drops the column
        // by all the spare room.
        float top = room.Max.Y - Share(members, room.Height, heights) * (1 - Align.Y);
        for (int i = 0; i < members.Count; i++)
        {
            float width = WidthOf(members[i], room.Width);
            members[i].Slot = new Rect(room.X + (room.Width - width) * Align.X, top - heights[i], width, heights[i]);
            top -= heights[i] + Spacing;
        }
    }

    /// <summary>
    /// A fixed width holds even when it is wider than the room, while a wanted width is capped by
    /// it.
    /// </summary>
    private float WidthOf(LayoutRect member, float room) =>
        member.IsFixed(0) ? member.Size.X : Stretch ? room : MathF.Min(member.WantedWidth(), room);
}
