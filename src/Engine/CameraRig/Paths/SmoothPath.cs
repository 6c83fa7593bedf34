namespace Hangtime.Engine.CameraRig;

/// <summary>
/// A smooth curve through authored points, given in the space of its object, either open or closed into a loop. It
/// passes through every point and never loops back on itself between two of them, however unevenly they are spaced.
/// </summary>
public sealed partial class SmoothPath : Component
{
    private Vector3[] _points = [];
    private bool _looped;

    public IReadOnlyList<Vector3> Points
    {
        get => _points;
        set => (_points, _measuredAt) = ([.. value], Unmeasured);
    }

    /// <summary>Whether the last point runs on into the first.</summary>
    public bool Looped
    {
        get => _looped;
        set => (_looped, _measuredAt) = (value, Unmeasured);
    }

    /// <summary>The stretches between points.</summary>
    public int Spans => _points.Length < 2 ? 0 : _looped ? _points.Length : _points.Length - 1;

    public float Length => Measured()._distances[^1];

    /// <summary>The far end of the path in the given unit.</summary>
    public float End(PathUnit unit) => unit switch
    {
        PathUnit.Points => Spans,
        PathUnit.Distance => Length,
        _ => Spans > 0 ? 1 : 0,
    };

    /// <summary>A place brought onto the path: held at the ends of an open one, wrapped round a loop.</summary>
    public float Standardize(float place, PathUnit unit)
    {
        float end = End(unit);
        if (!float.IsFinite(place) || end <= 0)
            return 0;
        return _looped ? Scalar.Wrap(place, end) : Scalar.Clamp(place, 0, end);
    }

    public Vector3 PositionAt(float place, PathUnit unit = PathUnit.Distance) => Evaluate(ToPoints(place, unit));

    /// <summary>The way the curve runs there, of unit length.</summary>
    public Vector3 TangentAt(float place, PathUnit unit = PathUnit.Distance)
    {
        const float Step = 1e-3f;
        float at = ToPoints(place, unit);
        float before = _looped ? at - Step : MathF.Max(at - Step, 0);
        float after = _looped ? at + Step : MathF.Min(at + Step, Spans);
        return (Evaluate(after) - Evaluate(before)).Unit;
    }

    /// <summary>Facing along the curve, with the path object's up as up.</summary>
    public Quaternion OrientationAt(float place, PathUnit unit = PathUnit.Distance) =>
        Quaternion.Facing(TangentAt(place, unit), Transform.Up);

    /// <summary>Turns a place in one unit into the same place in another.</summary>
    public float Convert(float place, PathUnit from, PathUnit to)
    {
        if (from == to)
            return Standardize(place, to);

        float points = ToPoints(place, from);
        return to switch
        {
            PathUnit.Points => points,
            PathUnit.Distance => DistanceAt(points),
            _ => Length > 0 ? DistanceAt(points) / Length : 0,
        };
    }

    private float ToPoints(float place, PathUnit unit)
    {
        place = Standardize(place, unit);
        return unit switch
        {
            PathUnit.Points => place,
            PathUnit.Distance => PointsAt(place),
            _ => PointsAt(place * Length),
        };
    }
}
