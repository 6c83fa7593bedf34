namespace Hangtime.Engine.Maths;

/// <summary>What the standard vectors lack. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float TooShort = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool HasFiniteParts => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>What is left of the vector without its part along a unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Unit * maxLength : vector;

        public Vector3 StepToward(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Unit * maxStep;

        /// <summary>The angle to another direction in degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.ToDegrees;

        /// <summary>The angle to another direction, positive when clockwise as seen from the axis's tip.</summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(vector.Unit.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Unit;

        /// <summary>How far this point is from the nearest point of a triangle.</summary>
        public float DistanceToTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 point = vector, normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 1e-12f)
            {
                Vector3 onPlane = point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
                if (Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                    && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                    && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0)
                {
                    return Vector3.Distance(point, onPlane);
                }
            }

            return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

            float ToEdge(Vector3 from, Vector3 to)
            {
                Vector3 along = to - from;
                float length = along.LengthSquared();
                float share = length > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / length, 0, 1) : 0;
                return Vector3.Distance(point, from + along * share);
            }
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => vector.Length() is var length and > TooShort ? vector / length : Vector2.Zero;
    }
}
