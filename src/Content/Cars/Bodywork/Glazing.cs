using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// Cuts the windows out of the right half of a cabin, and sets glass a little way into them. In metres.
/// </summary>
internal sealed class Glazing
{
    private const float Recess = 0.012f;

    private readonly Cabin _cabin;

    public Glazing(Cabin cabin, Shape skin, Curve deck)
    {
        (_cabin, Frame) = (cabin, skin);
        Cut(Stencil.FromFront(Pane(cabin.Windscreen)), new Vector3(0, 0.7f, 0.7f));
        Cut(Stencil.FromBehind(Pane(cabin.BackWindow)), new Vector3(0, 0.7f, -0.7f));
        Shape side = Cut(Stencil.FromRight(Pane(cabin.SideWindow(deck))), Vector3.Right);
        foreach (float post in cabin.Posts)
        {
            var bar = Stencil.FromRight(Outline.Rectangle((post - 4) / 100, 0, (post + 4) / 100, 3));
            Windows += side.Within(bar).In(Finish.Plastic);
        }
    }

    /// <summary>What is left of the cabin.</summary>
    public Shape Frame { get; private set; }

    public Shape Windows { get; private set; } = Shape.Empty;

    private static Vector2[] Pane(Vector2[] outline) => [.. outline.Rounded(4).Select(point => point / 100)];

    private Shape Cut(Stencil stencil, Vector3 outward)
    {
        Shape opening = Frame.Within(stencil);
        Frame = Frame.Without(stencil);
        Windows += opening.Walls(outward * -Recess).In(Finish.Hollow)
            + opening.At(outward * -Recess).In(Finish.Glass).Shaded(Depth);
        return opening;
    }

    // Glass darkens toward the belt line, where it would show the inside of the car rather than the sky.
    private float Depth(Vector3 point) =>
        Scalar.Lerp(0.25f, 1, Scalar.Fraction(_cabin.Foot.Y, _cabin.Roof.Y, point.Y * 100));
}
