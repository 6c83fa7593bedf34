namespace Hangtime.Content.Cars;

/// <summary>New materials for a car or a wheel. All but the paint take their colour from the vertices.</summary>
internal static class CarMaterials
{
    public static Material Paint(string car, Color color) =>
        new($"{car}_Body") { Shading = Shading.Glossy, Color = color, Metal = 0.16f, Rust = 0 };

    public static Material Matte() => new("Trim");

    public static Material Lacquer() => new("Lacquer") { Shading = Shading.Glossy, Gloss = 0.6f, Rust = 0 };

    public static Material Chrome() => new("Chrome") { Shading = Shading.Glossy, Gloss = 1, Metal = 0.45f, Rust = 0 };

    public static Material Rim() => new("Rim") { Shading = Shading.Glossy, Gloss = 0.7f, Metal = 0.3f, Rust = 0 };

    public static Material Glass() => new("Glass") { Shading = Shading.Glossy, Gloss = 1, Metal = 0.7f };

    /// <summary>A lamp that is off still glows a little, or it would vanish in the shade.</summary>
    public static Material Lens(Color idleGlow) =>
        new("Lens") { Shading = Shading.Glossy, Gloss = 0.5f, Glow = idleGlow };
}
