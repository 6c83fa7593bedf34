namespace Hangtime.Engine.CameraRig;

/// <summary>How a place along a <see cref="SmoothPath"/> is measured.</summary>
public enum PathUnit
{
    /// <summary>By the authored points: 0 at the first, 1 at the second, and so on.</summary>
    Points,

    /// <summary>In metres along the curve.</summary>
    Distance,

    /// <summary>From 0 at the start to 1 at the end.</summary>
    Normalized,
}
