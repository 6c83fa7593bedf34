using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>
/// The colours that tell a driver what a prop is from far down the road: amber and black for what hits back, red for
/// what blows up, cyan for what speeds a car up, green and gold for what pays, and warm wood for what breaks.
/// </summary>
public static class PropPaint
{
    public static readonly Color Hazard = Color.Hex(0xF5B321), Soot = Color.Hex(0x23252B);
    public static readonly Color Explosive = Color.Hex(0xE0342A), Band = Color.Hex(0xF4F1E8);
    public static readonly Color Boost = Color.Hex(0x21D4F2), BoostDeep = Color.Hex(0x1762E0);
    public static readonly Color Cash = Color.Hex(0x3CC45A), Gold = Color.Hex(0xF7CC3B);
    public static readonly Color Wood = Color.Hex(0xD9A441), WoodDark = Color.Hex(0xA8702C);
    public static readonly Color Brick = Color.Hex(0xD8815A), Mortar = Color.Hex(0xEADBC8);
    public static readonly Color Deck = Color.Hex(0x5E6B85), Steel = TrackPaint.Steel;

    /// <summary>Lit by the scene; the colour is in the vertices.</summary>
    public static Material Plain => field ??= new Material("Plain");

    /// <summary>Glows a little, so that pads and cash stand out of the shade.</summary>
    public static Material Bright => field ??= new Material("Bright") { Glow = Color.Grey(0.35f) };

    public static MeshRenderer Look(Mesh mesh, bool bright = false) => new(mesh, bright ? Bright : Plain);
}
