using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

/// <summary>A box, a ball or a hull. It can be resized in place, so a thing that grows allocates nothing.</summary>
internal sealed class ConvexPiece : RigidBodyShape, IPiece
{
    private ConvexForm _form;
    private Matrix4x4 _inverse;
    private Pose _boxedAt;
    private Bounds _box;
    private bool _boxed;

    public ConvexPiece(Collider collider, in Matrix4x4 form)
    {
        Collider = collider;
        Reform(form);
    }

    public Collider Collider { get; }

    public void Reform(in Matrix4x4 form)
    {
        _form = new ConvexForm(Collider, form);
        Matrix4x4.Invert(form, out _inverse);
        _boxed = false;
        if (RigidBody is not { } rigid)
            return;

        rigid.World.DynamicTree.Update(this);
        rigid.ClearContactCache();
        Simulation.WakeNeighbours(rigid);
    }

    /// <summary>
    /// The box around the piece at a pose. The pair search asks for it against each of the triangles near a car, all
    /// at one pose, and each answer costs six searches of the hull.
    /// </summary>
    public Bounds BoxAt(in Pose pose)
    {
        if (!_boxed || pose != _boxedAt)
        {
            CalculateBoundingBox(pose.Rotation, pose.Position, out JBoundingBox box);
            (_box, _boxedAt, _boxed) = (new Bounds(box.Min, box.Max), pose, true);
        }

        return _box;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _form.GetCenter(out point);

    // The general search is only good to a millimetre or so on a big box, which a wheel would feel as a rough road.
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Collider is not BoxCollider)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        Vector3 from = Vector3.Transform(origin, _inverse), along = Vector3.TransformNormal(direction, _inverse);
        Vector3 face = Vector3.Zero;
        float leaves = float.PositiveInfinity;
        lambda = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            float side = MathF.CopySign(1, along[axis]), enters = (-side - from[axis]) / along[axis];
            leaves = float.MinNumber(leaves, (side - from[axis]) / along[axis]);
            if (enters > lambda)
                (lambda, face) = (enters, Vector3.Zero.WithElement(axis, -side));
        }

        normal = face == Vector3.Zero
            ? face
            : Vector3.Normalize(Vector3.TransformNormal(face, Matrix4x4.Transpose(_inverse)));
        return lambda <= leaves && float.IsFinite(lambda);
    }
}
