namespace Hangtime.Content.Art;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved so that what was at the origin is at the place.</summary>
    public Shape At(Vector3 place) => With(corner => corner with { Position = corner.Position + place });

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Turned(Quaternion.FromAngles(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Shape moved = With(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit,
        });
        return matrix.GetDeterminant() < 0 ? moved.With(face => face.Rewound()) : moved;
    }

    /// <summary>Moves every point as it likes, to taper, bend or roughen. The result is shaded flat.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) =>
        new Shape(_faces.Select(face => face.With(corner => corner with { Position = move(corner.Position) }))).Flat();

    /// <summary>Its reflection from right to left.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    public Shape OnBothSides() => this + Mirrored();

    public Shape InsideOut() => With(face => face.Rewound().With(corner => corner with { Normal = -corner.Normal }));

    /// <summary>Copies in a line, the first where the shape is now.</summary>
    public Shape Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Join(Enumerable.Range(0, count).Select(i => Turned(Quaternion.Around(axis, 360f * i / count))));
}
