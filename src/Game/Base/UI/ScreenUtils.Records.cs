namespace Base.UI;

public partial class ScreenUtils
{
    public enum ScreenOrientation
    {
        Portrait = 0,
        Landscape = 1,
    }

    /// <summary>The interface's rectangle as last seen, and the window's ratio; (-1, -1) until then.</summary>
    public sealed class UIScreenRect
    {
        public Vector2 size = -Vector2.One;
        public Vector2 position = -Vector2.One;
        public Vector2 ratio = -Vector2.One;
    }

    /// <summary>How the canvas scales from one aspect ratio upward.</summary>
    public sealed class DeviceScreenRatioScale
    {
        public string name = "";
        public Int2 ratio = new(1, 1);

        /// <summary>See <see cref="CanvasScaler.Match"/>.</summary>
        public float scale;

        public float ratioScale => TwoDecimals((float)ratio.X / ratio.Y);
    }
}
