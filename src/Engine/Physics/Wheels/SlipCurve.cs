namespace Hangtime.Engine.Physics;

/// <summary>
/// A tyre's grip, as force over load, against its slip: it rises to a peak, falls to what is left in a slide, and stays
/// there. <see cref="Stiffness"/> scales the whole curve.
/// </summary>
public record struct SlipCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    public readonly float GripAt(float slip)
    {
        slip = MathF.Abs(slip);
        return Stiffness * (slip < PeakSlip
            ? PeakGrip * slip / PeakSlip * (2 - slip / PeakSlip)
            : Scalar.Lerp(PeakGrip, SlideGrip, Scalar.SmoothFraction(PeakSlip, SlideSlip, slip)));
    }
}
