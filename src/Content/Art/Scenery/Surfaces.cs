namespace Hangtime.Content.Art;

/// <summary>
/// The textured surfaces of the worlds' scenery, each drawn from its own slot of a shape. Like the paving, their
/// textures are near white and take their colour from the vertices, so one rock or one facade serves every hue.
/// </summary>
public static partial class Surfaces
{
    public const int Plain = 0, Rock = 1, Facade = 2, Water = 3;

    /// <summary>Banded stone with cracks, laid on a shape's sides by <see cref="Laid"/>.</summary>
    public static Material Rocky => field ??= new Material("Rock") { Texture = Strata() };

    /// <summary>Storeys of windows, a few of them lit, a bay every three metres and a storey every 3.6.</summary>
    public static Material Windows => field ??= new Material("Facade") { Texture = Bays() };

    /// <summary>Ripples that catch the sky and the sun.</summary>
    public static Material Sea => field ??= new Material("Water")
    {
        Texture = Ripples(),
        Shading = Shading.Glossy,
        Gloss = 0.55f,
    };

    /// <summary>The materials for each slot, with the plain one given first.</summary>
    public static IReadOnlyList<Material> With(Material plain) => [plain, Rocky, Windows, Sea];
}
