public sealed partial class WayPointContainer
{
    /// <summary>One point of the line as the queries see it.</summary>
    public sealed class Waypoint
    {
        /// <summary>Gives the place and the up of the line here.</summary>
        public Transform point = null!;

        /// <summary>Along the line from the first point.</summary>
        public float distance;

        /// <summary>In a straight line to the next point; from the last point, to the first.</summary>
        public float length;

        /// <summary>Room to overtake on either side.</summary>
        public float sizeLeft, sizeRight;

        /// <summary>In km/h; at 0 or below there is none, and a computer driver does not boost.</summary>
        public float speedLimit;

        public Vector3 position => point.Position;

        public Vector3 up => point.Up;

        public Vector3 GetLeftPosition() => point.Position - point.Right * sizeLeft;

        public Vector3 GetRightPosition() => point.Position + point.Right * sizeRight;
    }
}
