/*
 * Reads and writes a transform's scale, which is always the local one, relative to its parent.
 * Setters for one axis leave the other two as they were.
 */
namespace Base;

public static partial class TransformExtend
{
    extension(Transform transform)
    {
        public float GetScaleX() => transform.LocalScale.X;

        public float GetScaleY() => transform.LocalScale.Y;

        public float GetScaleZ() => transform.LocalScale.Z;

        // Scales Z as well, whereas the overload with x and y sets Z to 1 when it is omitted.
        public void SetScale(float scale) => transform.LocalScale = new Vector3(scale);

        public void SetScale(Vector3 scale) => transform.LocalScale = scale;

        public void SetScale(float x, float y, float z = 1) => transform.LocalScale = new Vector3(x, y, z);

        public void SetScaleX(float value) => transform.LocalScale = transform.LocalScale with { X = value };

        public void SetScaleY(float value) => transform.LocalScale = transform.LocalScale with { Y = value };

        public void SetScaleZ(float value) => transform.LocalScale = transform.LocalScale with { Z = value };
    }
}
