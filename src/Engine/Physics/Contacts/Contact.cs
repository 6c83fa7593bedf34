using System.Runtime.CompilerServices;

namespace Hangtime.Engine.Physics;

/// <summary>Where two colliders meet. The normal points from the other one toward the one that is told.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);

/// <summary>A solid touch, as one of the two colliders feels it. It is a plain value, which may be kept.</summary>
public readonly struct Contact
{
    internal const int MostPoints = 4;

    private readonly Points _points;

    internal Contact(Collider own, Collider other, ReadOnlySpan<ContactPoint> points, float side)
    {
        (Own, Other, OtherBody, PointCount) = (own, other, other.Holder, points.Length);
        for (int i = 0; i < points.Length; i++)
            _points[i] = points[i] with { Normal = points[i].Normal * side };
    }

    public Collider Own { get; }

    public Collider Other { get; }

    public Body? OtherBody { get; }

    /// <summary>
    /// What this side received, in N·s: from the whole impact as a contact begins, later from one step.
    /// </summary>
    public Vector3 Impulse { get; internal init; }

    /// <summary>How the other moved just before, as seen from this side.</summary>
    public Vector3 RelativeVelocity { get; internal init; }

    /// <summary>At least 1, except as a contact ends.</summary>
    public int PointCount { get; }

    /// <summary>The first point, which is the one that was pressed hardest.</summary>
    public Vector3 Point => _points[0].Position;

    public Vector3 Normal => _points[0].Normal;

    public ContactPoint this[int index] => _points[..PointCount][index];

    [InlineArray(MostPoints)]
    private struct Points
    {
        private ContactPoint _first;
    }
}
