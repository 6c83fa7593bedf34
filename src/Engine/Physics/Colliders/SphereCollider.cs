namespace Hangtime.Engine.Physics;

/// <summary>A ball. It stays round on a stretched object, taking the greatest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Vector3 Farthest(Vector3 direction) =>
        direction.Length() is var length and > 0 ? direction / length : Vector3.Up;

    private protected override Matrix4x4 Form(in Matrix4x4 placement)
    {
        float scale = MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
        Vector3 centre = Vector3.Transform(Centre, placement);
        return Matrix4x4.CreateScale(Radius * scale) * Matrix4x4.CreateTranslation(centre);
    }
}
