/*
 * Checks where the layout puts rectangles, from the scale of the canvas to rows, grids and nested
 * groups. Tests show a small tree of boxes, let frames or a rebuild settle it, and compare the
 * result with figures worked out by hand, with Y upward from the bottom left. Unless the display
 * is resized, the figures rest on a canvas of 1280 by 720.
 */
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Engine;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// Without a weight, the smaller of width / 1280 and height / 720 is expected: 0.8, then 1.5.
    /// Weight 0 follows the width alone, and 0.5 blends the ratios 2 and 0.5 to 1.
    /// </summary>
    [GameTheory]
    [InlineData(1024, 768, null, 0.8f)]
    [InlineData(2560, 1080, null, 1.5f)]
    [InlineData(2560, 1080, 0f, 2f)]
    [InlineData(2560, 360, 0.5f, 1f)]
    public void CanvasFollowsTheWindowAndItsWorldIsInPixels(int width, int height, float? match, float scale)
    {
        Canvas canvas = Show(Box().Sized(100, 50).Pinned(Anchor.TopRight, -10, -20).As(out var corner));
        if (match is { } weight)
        {
            // A weight of the test's own, in place of the one that the game's canvases pick by the window's shape.
            canvas.Owner.Require<ScreenUtils>().Enabled = false;
            canvas.Owner.Require<CanvasScaler>().Match = weight;
        }

        Display.Resize(width, height);

        // The game's canvases watch the window's shape, and pick how they scale a frame after it changes.
        RunFrames(2);

        AssertNear(new Rect(0, 0, width, height), canvas.Rect.WorldArea);
        AssertNear(new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.WorldArea);
        Assert.Equal(Vector2.Zero, canvas.Rect.Position);
    }

    [GameFact]
    public void MovingTheTransformMovesTheRectangleForGood()
    {
        Show(Box().Sized(100, 50).Pinned(Anchor.Left, 40).As(out var box));
        box.Transform.LocalPosition += new Vector3(25, 5, 0);
        RunFrames(2);
        // The shift has to end up in the rectangle's own position, 40 + 25, or the next layout
        // would undo it.
        Assert.Equal(new Vector2(65, 5), box.Position);

        box.Transform.LocalPosition = Vector3.Zero;
        box.Position = new Vector2(10, 0);
        // Position counts from the canvas's left edge and the transform from its centre, so 10 -
        // 640 = -630, with no frame run in between.
        Assert.Equal(new Vector3(-630, 0, 0), box.Transform.LocalPosition);
    }

    [GameFact]
    public void RowsShareSpareRoomAndSkipWhatIsHiddenOrFloats()
    {
        Show(Row(
                Box().Sized(100, 20).As(out var first),
                Box().Sized(70, 70).Hidden(),
                Box().Sized(70, 70).Pinned(Anchor.Top),
                Box().Sized(height: 40).Growing(1).As(out var small),
                Box().Sized(height: 40).Growing(3).As(out var large))
            .Spaced(10).Padded(5).Sized(width: 530).Pinned(Anchor.BottomLeft));

        // Padding, two gaps and the first box take 130 of the 530, and the other 400 is shared 1
        // to 3. The hidden and the pinned box get neither room nor a gap.
        AssertNear(new Rect(5, 15, 100, 20), first.WorldArea);
        AssertNear(new Rect(115, 5, 100, 40), small.WorldArea);
        AssertNear(new Rect(225, 5, 300, 40), large.WorldArea);
    }

    [GameTheory]
    [InlineData(0, 0, 2, 1)]
    [InlineData(2, 0, 1, 2)]
    [InlineData(0, 2, 2, 1)]
    public void GridsFillFromTheTopLeft(int columns, int rows, int lastColumn, int lastRow)
    {
        // With neither count set, three cells and two gaps take 320 of the 340, so three columns
        // fit. A set number of rows fills column by column, which puts the second cell below the
        // first.
        LayoutRect[] cells = [.. Enumerable.Range(0, 6).Select(_ => Box())];
        GridLayout grid = Grid(new(100, 50), columns, cells).Spaced(10).Sized(width: 340).Pinned(Anchor.TopLeft);
        grid.Rows = rows;
        Show(grid);

        AssertNear(new Rect(110 * lastColumn, 670 - 60 * lastRow, 100, 50), cells[^1].WorldArea);
        Assert.Equal(60 * lastRow + 50, grid.Rect.Height);
        Assert.Equal(rows > 0 ? 0 : 110, cells[1].WorldArea.X);
    }

    [GameFact]
    public void OneRebuildSettlesNestedGroupsAroundWrappedText()
    {
        ColumnLayout column = Column(
                Row(Box().Sized(50, 10), Paragraph("Go").As(out var text)),
                Rule().As(out var rule))
            .Sized(width: 200).Pinned(Anchor.TopLeft);
        Show(column);
        float line = text.Rect.Height, ruleAt = rule.Rect.WorldArea.Y;

        text.Text = "Mountains mountains mountains";
        // This one call must carry the text's new height up through the row and then push the rule
        // down by the two added lines.
        column.Rect.Rebuild();

        Assert.Equal(3 * line, text.Rect.Height, 0.01f);
        Assert.Equal(ruleAt - 2 * line, rule.Rect.WorldArea.Y, 0.01f);
    }
}
