using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// A car on the bench: a body to draw on from four sides and to bolt things to. Everything given to it is in
/// centimetres, except the chassis.
/// </summary>
internal sealed class Coachwork
{
    private const float CoatThickness = 0.0035f;

    private readonly Chassis _chassis;
    private readonly Shape _bareBody;
    private readonly Vector3 _bonnetCamera;
    private readonly List<Shape> _rightHalf = [], _whole = [];
    private readonly List<(Bounds Bounds, int Coat)> _overlays = [];
    private readonly List<Vector3> _exhaustTips = [];

    /// <param name="arches">Null where the wheels stand outside the body.</param>
    public Coachwork(Chassis chassis, Tub tub, Cabin? cabin, Arches? arches)
    {
        _chassis = chassis;
        float axle = chassis.Wheelbase / 2;
        Front = new Elevation(this, Vector3.Forward, outline => Stencil.FromFront(outline).Beyond(axle));
        Rear = new Elevation(this, -Vector3.Forward, outline => Stencil.FromBehind(outline).Beyond(axle));
        Side = new Elevation(this, Vector3.Right, outline => Stencil.FromRight(outline).Beyond(0.3f));
        Top = new Elevation(this, Vector3.Up, outline => Stencil.FromAbove(outline).Beyond(0.3f));

        Skin = InMetres(tub.Skin());
        _rightHalf.Add(InMetres(tub.Underside()).In(Finish.Plastic));
        Fit(Fittings.RunningGear(chassis.Wheelbase * 100).At(0, tub.Floor.At(0), 0));
        Shape frame = cabin is null ? Shape.Empty : InMetres(cabin.Skin());
        _bareBody = Skin + frame;
        if (arches is not null)
            CutArches(arches, tub.Floor);
        if (cabin is not null)
        {
            var glazing = new Glazing(cabin, frame, tub.Deck);
            Skin = Skin.Where(face => !face.Corners.All(corner => cabin.Covers(corner.Position * 100))) + glazing.Frame;
            _rightHalf.Add(glazing.Windows);
        }

        // Halfway up the windscreen, so that even a short nose stays in the picture.
        float cowl = cabin is null ? 45 : float.Lerp(cabin.Foot.Front, cabin.Roof.Front, 0.55f);
        _bonnetCamera = new Vector3(0, tub.Deck.At(cowl) + tub.Crown + 36, cowl) / 100;
    }

    /// <summary>Drawn in x and y.</summary>
    public Elevation Front { get; }

    /// <summary>Drawn in x and y.</summary>
    public Elevation Rear { get; }

    /// <summary>Drawn in z and y.</summary>
    public Elevation Side { get; }

    /// <summary>Drawn in x and z.</summary>
    public Elevation Top { get; }

    /// <summary>What the elevations draw on: the right half, in metres.</summary>
    public Shape Skin { get; set; }

    public void Fit(params IEnumerable<Shape> parts) => _whole.Add(Shape.Join(parts).Scaled(0.01f));

    public void FitPair(params IEnumerable<Shape> rightParts) => _rightHalf.Add(Shape.Join(rightParts).Scaled(0.01f));

    /// <summary>Tailpipes that end at those places on the right, and likewise on the left.</summary>
    public void Exhausts(float radius, params Vector3[] tips)
    {
        foreach (Vector3 tip in tips.SelectMany(tip => new[] { tip, tip with { X = -tip.X } }).Distinct())
        {
            Fit(Fittings.Tailpipe(radius).At(tip));
            _exhaustTips.Add(tip / 100);
        }
    }

    /// <summary>Lays a patch of the skin over it, one coat above any earlier patch that it may overlap.</summary>
    public void Overlay(Shape patch)
    {
        Bounds bounds = patch.Bounds;
        int coat = 1 + _overlays.Select(other => Overlap(other.Bounds, bounds) ? other.Coat : 0).Append(0).Max();
        _overlays.Add((bounds, coat));
        _rightHalf.Add(patch.Lifted(coat * CoatThickness));
    }

    public CarModel Complete(string name, Shape loosePart)
    {
        Shape body = Shape.Join([Shape.Join([Skin, .. _rightHalf]).Where(IsOffCentre).OnBothSides(), .. _whole]);
        return new CarModel(name, body.Shaded(GroundShade), loosePart.Scaled(0.01f).Shaded(GroundShade))
        {
            Chassis = _chassis,
            Hull = CarHull.Around(_bareBody, _chassis),
            BonnetCamera = _bonnetCamera,
            ExhaustTips = [.. _exhaustTips],
        };
    }

    private static Shape InMetres(Shape shape) => shape.Scaled(0.01f).Untwisted(CoatThickness);

    // Walls that a cut leaves along the centre line would show as a seam between the halves.
    private static bool IsOffCentre(Face face) => face.Corners.Any(corner => corner.Position.X > 0.001f);

    private static float GroundShade(Vector3 point) => Scalar.Lerp(0.78f, 1, Scalar.Fraction(0.2f, 0.65f, point.Y));

    private static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanAll(a.Min, b.Max + new Vector3(0.001f))
        && Vector3.LessThanAll(b.Min, a.Max + new Vector3(0.001f));

    private void CutArches(Arches arches, Curve floor)
    {
        foreach (float axle in new[] { _chassis.Wheelbase / 2, -_chassis.Wheelbase / 2 })
        {
            Stencil opening = arches.Opening(_chassis, axle);
            _rightHalf[0] = _rightHalf[0].Without(opening);
            _rightHalf.Add(arches.Lining(_chassis, axle, _bareBody, floor));
            Skin = Skin.Without(opening);
        }
    }
}
