/*
 * Reads and writes a transform's place, in world space or, where the name says Local, relative to
 * its parent. A setter for one axis copies the whole vector, replaces one component and assigns
 * the result back, so the other two keep their values in that same space.
 */
namespace Base;

public static partial class TransformExtend
{
    extension(Transform transform)
    {
        public float GetPosX() => transform.Position.X;

        public float GetPosY() => transform.Position.Y;

        public float GetPosZ() => transform.Position.Z;

        public void SetPosition(Vector3 position) => transform.Position = position;

        // Leaving out z moves the object to depth 0; it does not keep the present depth. Use SetX
        // and SetY for that.
        public void SetPosition(float x, float y, float z = 0) => transform.Position = new Vector3(x, y, z);

        public void SetX(float value) => transform.Position = transform.Position with { X = value };

        public void SetY(float value) => transform.Position = transform.Position with { Y = value };

        public void SetZ(float value) => transform.Position = transform.Position with { Z = value };

        public float GetLocalPosX() => transform.LocalPosition.X;

        public float GetLocalPosY() => transform.LocalPosition.Y;

        public float GetLocalPosZ() => transform.LocalPosition.Z;

        public void SetLocalPosition(Vector3 position) => transform.LocalPosition = position;

        // Here too an omitted z means 0, measured from the parent.
        public void SetLocalPosition(float x, float y, float z = 0) => transform.LocalPosition = new Vector3(x, y, z);

        public void SetLocalX(float value) => transform.LocalPosition = transform.LocalPosition with { X = value };

        public void SetLocalY(float value) => transform.LocalPosition = transform.LocalPosition with { Y = value };

        public void SetLocalZ(float value) => transform.LocalPosition = transform.LocalPosition with { Z = value };

        // Adds to the value read at the call, so repeated calls accumulate: from 2, adding -0.5
        // twice gives 1.
        public void AddLocalX(float value) => transform.SetLocalX(transform.LocalPosition.X + value);

        public void AddLocalY(float value) => transform.SetLocalY(transform.LocalPosition.Y + value);

        public void AddLocalZ(float value) => transform.SetLocalZ(transform.LocalPosition.Z + value);
    }
}
