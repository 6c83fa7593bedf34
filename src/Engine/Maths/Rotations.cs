namespace Hangtime.Engine.Maths;

/// <summary>
/// Rotations in degrees. Angles roll about z, then pitch about x, then yaw about y; a positive yaw turns right and a
/// positive pitch dips the nose. <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians));

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Unit;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
                x = z.AnyPerpendicular();

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Unit, to.Unit).Unit;
            return Quaternion.Around(axis == Vector3.Zero ? from.AnyPerpendicular() : axis, from.AngleTo(to));
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 right = rotation * Vector3.UnitX, up = rotation * Vector3.UnitY;
                Vector3 forward = rotation * Vector3.UnitZ;
                float level = forward.XZ.Length();

                // Pointing straight up or down, yaw and roll turn about the same axis: call it all yaw.
                (float yaw, float roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(FullCircle(MathF.Atan2(-forward.Y, level)), FullCircle(yaw), FullCircle(roll));
            }
        }

        /// <summary>The size in degrees of the turn that leads to another rotation.</summary>
        public float AngleTo(Quaternion other)
        {
            Quaternion turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public Quaternion StepToward(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    // Rounding noise just below zero would otherwise read as 359.9999.
    private static float FullCircle(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
