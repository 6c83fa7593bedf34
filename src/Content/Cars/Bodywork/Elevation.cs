using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// One view of a car's blueprint. Outlines are convex, in centimetres, and drawn for the right half only; what is
/// drawn later lies on top.
/// </summary>
internal sealed class Elevation(Coachwork car, Vector3 toViewer, Func<Vector2[], Stencil> project)
{
    /// <summary>A flat marking, such as a stripe or a lens.</summary>
    public Elevation Patch(Finish finish, params Vector2[][] outlines) => Draw(car.Skin, finish, outlines);

    /// <summary>A marking that keeps to the paint, and passes over grilles and trim.</summary>
    public Elevation Stripe(Finish finish, params Vector2[][] outlines) =>
        Draw(car.Skin.Where(face => face.Slot == (int)Surface.Paint), finish, outlines);

    /// <summary>A lens in a black surround.</summary>
    public Elevation Lamp(Finish lens, Vector2[] outline) =>
        Patch(Finish.Black, outline.Grown(1.8f)).Patch(lens, outline);

    public Elevation Line(Finish finish, float width, params (float X, float Y)[] points)
    {
        Vector2[] path = Outline.Of(points);
        return Patch(finish, [.. path.Zip(path.Skip(1), (from, to) =>
        {
            Vector2 along = (to - from).Unit * width / 2, across = new(-along.Y, along.X);
            return new[] { from - across, to - across, to + across, from + across };
        })]);
    }

    /// <summary>A plate that stands out from the body, such as a bumper.</summary>
    public Elevation Raise(Finish finish, float height, params Vector2[][] outlines)
    {
        car.Skin += Shape.Join(outlines.Select(outline => car.Skin.Within(StencilOf(outline))))
            .Pulled(toViewer * height / 100).In(finish);
        return this;
    }

    /// <summary>
    /// A real hollow in the body, such as an intake or a load bed. Cut these before drawing round them.
    /// </summary>
    public Elevation Sink(Finish finish, float depth, Vector2[] outline, Finish? walls = null)
    {
        Stencil stencil = StencilOf(outline);
        Shape floor = car.Skin.Within(stencil);
        Vector3 inward = toViewer * -depth / 100;
        car.Skin = car.Skin.Without(stencil) + floor.At(inward).In(finish) + floor.Walls(inward).In(walls ?? finish);
        return this;
    }

    /// <summary>The point of the body, in centimetres, that is drawn at that place.</summary>
    public Vector3 At(float x, float y)
    {
        Vector3 onPaper = toViewer.X != 0 ? new(0, y, x) : toViewer.Y != 0 ? new(x, 0, y) : new(x, y, 0);
        return 100 * car.Skin.Hit(new Ray(onPaper / 100 + toViewer * 4, -toViewer))
            ?? throw new ArgumentException($"There is no bodywork at ({x}, {y}).");
    }

    private Elevation Draw(Shape canvas, Finish finish, Vector2[][] outlines)
    {
        car.Overlay(Shape.Join(outlines.Select(outline => canvas.Within(StencilOf(outline)))).In(finish));
        return this;
    }

    private Stencil StencilOf(Vector2[] outline) => project(Array.ConvertAll(outline, point => point / 100));
}
