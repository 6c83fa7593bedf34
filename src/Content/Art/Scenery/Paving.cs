namespace Hangtime.Content.Art;

/// <summary>Surfaces to drive on. Their textures are near white, and take their colour from the vertices.</summary>
public static class Paving
{
    public static readonly Color Tarmac = Color.Hex(0x686A73);

    /// <summary>Grain and wear for tarmac, concrete and sand, meant to repeat every ten metres or so.</summary>
    public static Material Grainy => field ??= new Material("Grainy")
    {
        Texture = new Texture("Grain", 256, 256) { Repeats = true }.Paint(at => Color.Grey(
            0.8f
            + 0.1f * Noise.Layered(at.X * 4, at.Y * 4, layers: 3, seed: 3, period: 4)
            + 0.1f * Noise.Hash((int)(at.X * 256), (int)(at.Y * 256)))),
    };

    /// <summary>Lays a shape's texture flat on the ground.</summary>
    public static Shape Grained(this Shape shape, float metres = 10) =>
        shape.Mapped(corner => corner.Position.XZ / metres);
}
