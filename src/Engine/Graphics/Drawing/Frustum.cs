namespace Hangtime.Engine.Graphics;

/// <summary>The space that a view takes in.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>Never false for a box that can be seen; now and then true for one just off a corner.</summary>
    public bool MaySee(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1), reach = new(box.Size / 2, 0);
        return !box.IsEmpty
            && Inside(_axes.W + _axes.X) && Inside(_axes.W - _axes.X)
            && Inside(_axes.W + _axes.Y) && Inside(_axes.W - _axes.Y)
            && Inside(_axes.Z) && Inside(_axes.W - _axes.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
