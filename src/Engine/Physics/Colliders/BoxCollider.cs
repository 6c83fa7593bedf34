/*
 * Searches a cube from -1 to 1 on each axis, leaving size and place to the matrix.
 */
namespace Hangtime.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Vector3.One, direction);

    /// <summary>
    /// Halved because the cube is 2 wide: a Size of 3 spans -1.5 to 1.5. Centre precedes placement,
    /// so the object's scale moves it too.
    /// </summary>
    private protected override Matrix4x4 Form(in Matrix4x4 placement) =>
        Matrix4x4.CreateScale(Size / 2) * Matrix4x4.CreateTranslation(Centre) * placement;
}
