using Hangtime.Engine.CameraRig;

public sealed partial class ViewMapController
{
    /// <summary>One leg of a fly-over.</summary>
    public struct ViewMapPoint
    {
        public SmoothPath? path;

        /// <summary>The cart's speed; 0 or less rides at the usual speed.</summary>
        public float speed;

        /// <summary>Seconds of game time to hold still before the ride, and after it.</summary>
        public float delayBefore, delayAfter;

        /// <summary>Looks the way the cart faces, rather than holding the camera's heading.</summary>
        public bool useLookMovingDirection;

        /// <summary>Looks at <see cref="lookAtPoint"/>, whatever the line above says.</summary>
        public bool uselookAtPoint;

        public Transform? lookAtPoint;
    }
}
