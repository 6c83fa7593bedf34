/*
 * Reads and writes a transform's angles in degrees, in world space or relative to its parent; the
 * 2D forms touch only the roll, Z.
 */
namespace Base;

public static partial class TransformExtend
{
    extension(Transform transform)
    {
        public Vector3 GetRotation() => transform.Angles;

        /// <summary>The roll is from -180 to 180; pitch and yaw stay from 0 to 360.</summary>
        public Vector3 GetLocalRotation()
        {
            Vector3 angles = transform.LocalAngles;
            // A roll of 270 becomes -90, while exactly 180 stays.
            return angles.Z > 180 ? angles with { Z = angles.Z - 360 } : angles;
        }

        public float GetRotation2D() => transform.Angles.Z;

        // Not folded as in GetLocalRotation: a roll of 350 is 350 here and -10 there.
        public float GetLocalRotation2D() => transform.LocalAngles.Z;

        public void SetRotation(Vector3 angles) => transform.Angles = angles;

        public void SetLocalRotation(Vector3 angles) => transform.LocalAngles = angles;

        public void SetRotation2D(float angle) => transform.Angles = transform.Angles with { Z = angle };

        public void SetLocalRotation2D(float angle) => transform.LocalAngles = transform.LocalAngles with { Z = angle };
    }
}
