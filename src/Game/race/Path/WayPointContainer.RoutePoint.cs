public sealed partial class WayPointContainer
{
    /// <summary>The line at one distance along it.</summary>
    public struct RoutePoint(
        Vector3 position, Vector3 direction, Vector3 up, float overtakeZoneLeft, float overtakeZoneRight,
        float speedLimit)
    {
        /// <summary>Blended between two points, so not of unit length.</summary>
        public Vector3 up = up;

        public Vector3 position = position;

        /// <summary>Of unit length, or zero where the line goes no further.</summary>
        public Vector3 direction = direction;

        public float overtakeZoneLeft = overtakeZoneLeft;
        public float overtakeZoneRight = overtakeZoneRight;
        public float speedLimit = speedLimit;

        public readonly Vector3 right => Vector3.Cross(direction, up);

        public readonly float size => overtakeZoneLeft + overtakeZoneRight;

        public static Vector3 GetLeftPosition(RoutePoint point) =>
            point.position - point.right * point.overtakeZoneLeft;

        public static Vector3 GetRightPosition(RoutePoint point) =>
            point.position + point.right * point.overtakeZoneRight;
    }
}
