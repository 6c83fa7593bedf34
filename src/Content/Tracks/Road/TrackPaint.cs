using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>The colours of everything built for cars, so that a ramp or a kerb reads the same on every course.</summary>
public static class TrackPaint
{
    public static readonly Color Chalk = Color.Hex(0xF2EEE4);
    public static readonly Color Red = Color.Hex(0xD8402F);

    /// <summary>Ramps and whatever else a car is meant to leap from.</summary>
    public static readonly Color Orange = Color.Hex(0xF2781E);

    public static readonly Color Steel = Color.Hex(0x66728E);
    public static readonly Color Concrete = Color.Hex(0xC9C2B6);
    /// <summary>The painted blocks of a rail between the white ones.</summary>
    public static readonly Color Guard = Color.Hex(0x8E9AB0);
    public static readonly Color Tarmac = Paving.Tarmac;
}
