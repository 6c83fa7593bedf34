namespace Hangtime.Engine.Interface;

/// <summary>Children in equal cells, row after row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0, the grid has this many rows and grows to the right, column after column.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float InnerWidth(List<LayoutRect> members) =>
        Extent(Shape(members.Count, float.MaxValue)).X;

    private protected override float InnerHeight(List<LayoutRect> members, float width) =>
        Extent(Shape(members.Count, width)).Y;

    private protected override void Arrange(List<LayoutRect> members, Rect room)
    {
        Int2 shape = Shape(members.Count, room.Width);
        Vector2 corner = room.Min + (room.Size - Extent(shape)) * Align;
        for (int i = 0; i < members.Count; i++)
        {
            (int column, int row) = Rows > 0 ? (i / Rows, i % Rows) : (i % shape.X, i / shape.X);
            Vector2 min = corner + Pitch * new Vector2(column, shape.Y - 1 - row);
            members[i].Slot = new Rect(min.X, min.Y, CellSize.X, CellSize.Y);
        }
    }

    private Int2 Shape(int count, float width)
    {
        if (Rows > 0)
            return new Int2((count + Rows - 1) / Rows, Rows);

        // The slack keeps a grid that was fitted to its own width from losing a column to rounding.
        float fitting = (width + Spacing.X) / Pitch.X + 0.001f;
        int columns = Columns > 0 ? Columns : (int)MathF.Max(MathF.Min(fitting, count), 1);
        return new Int2(columns, (count + columns - 1) / columns);
    }

    private Vector2 Extent(Int2 shape) => Vector2.Max(new Vector2(shape.X, shape.Y) * Pitch - Spacing, Vector2.Zero);
}
