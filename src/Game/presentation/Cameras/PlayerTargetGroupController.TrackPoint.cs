public sealed partial class PlayerTargetGroupController
{
    /// <summary>A point on the road ahead that the camera looks toward.</summary>
    public sealed class TrackPoint
    {
        public Transform? point;

        /// <summary>The weight it aims for on a straight.</summary>
        public float weight = 1;

        /// <summary>The player's angle to the next target point at which its weight has fallen to nothing.</summary>
        public float maxAngle = 60;
    }
}
