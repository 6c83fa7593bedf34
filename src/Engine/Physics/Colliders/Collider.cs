using Jitter2.Collision;

namespace Hangtime.Engine.Physics;

/// <summary>
/// A solid shape or a trigger volume. It is part of the nearest <see cref="Physics.Body"/> on or above its object, and
/// with none it is fixed scenery. Changes to its transform and its layer take effect with the next physics step.
/// </summary>
public abstract partial class Collider : Component
{
    private protected Collider() { }

    /// <summary>
    /// A trigger stops nothing. It and a solid collider notice each other if either is on a body that is awake.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsSurface Surface { get; set; } = PhysicsSurface.Plain;

    /// <summary>The body that the collider is a part of, if any.</summary>
    public Body? Body => Body.Carrying(Owner);

    /// <summary>In world space, where the transform is now.</summary>
    public Bounds Bounds => BoundsUnder(Form(Transform.ToWorld));

    /// <summary>A point inside the shape, before <see cref="Form"/>.</summary>
    internal virtual Vector3 Middle => Vector3.Zero;

    /// <summary>
    /// The point of the collider nearest to another, or that point if it is inside. Hollows count as filled.
    /// </summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        Matrix4x4 form = Form(Transform.ToWorld);
        form.Translation -= point;
        bool apart = NarrowPhase.Distance(
            new ConvexForm(this, form), SupportPrimitives.CreatePoint(), Quaternion.Identity, Vector3.Zero,
            out var nearest, out _, out _, out _);
        return apart ? point + (Vector3)nearest : point;
    }

    /// <summary>The point of the shape that lies farthest in a direction, before <see cref="Form"/>.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>The matrix that sizes and places the shape, given the one that places its object.</summary>
    private protected abstract Matrix4x4 Form(in Matrix4x4 placement);

    private protected virtual Bounds BoundsUnder(in Matrix4x4 form) => new ConvexForm(this, form).Bounds;

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Detach();
        Recheck();
    }
}
