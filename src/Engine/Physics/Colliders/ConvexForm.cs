using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>A collider's convex shape once a matrix has sized, turned and placed it.</summary>
internal readonly struct ConvexForm(Collider collider, in Matrix4x4 matrix) : ISupportMappable
{
    private readonly Matrix4x4 _matrix = matrix;
    private readonly Matrix4x4 _transposed = Matrix4x4.Transpose(matrix);

    public Bounds Bounds => new(
        new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
        new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z));

    public Vector3 Farthest(Vector3 direction) =>
        Vector3.Transform(collider.Farthest(Vector3.TransformNormal(direction, _transposed)), _matrix);

    // The two vectors are laid out alike. The pair search, the narrow phase and the look-out ask for this thousands of
    // times a step, and the solver's own conversions are calls.
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 farthest = Farthest(Unsafe.As<JVector, Vector3>(ref Unsafe.AsRef(in direction)));
        result = Unsafe.As<Vector3, JVector>(ref farthest);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.Middle, _matrix);
}
