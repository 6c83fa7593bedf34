namespace Hangtime.Content.Catalogues;

/// <summary>The paint and wheels that a car comes with, in the catalogue and on its model alike.</summary>
public readonly record struct FactoryOptions(string Paint, string Wheel)
{
    private static readonly Dictionary<string, FactoryOptions> ByCar = new()
    {
        ["Pipit"] = new("Sunflower", "Steelie"),
        ["Burro"] = new("Ember", "Gravel"),
        ["Parcel"] = new("Lagoon", "Turbine"),
        ["Sandflea"] = new("Tangerine", "Crawler"),
        ["Ridgeback"] = new("Forest", "Crawler"),
        ["Brawler"] = new("Violet", "Fivestar"),
        ["Scree"] = new("Cobalt", "Gravel"),
        ["Marlowe"] = new("Garnet", "Lattice"),
        ["Cinder"] = new("Midnight", "Dish"),
        ["Nightjar"] = new("Flamingo", "Twinspoke"),
        ["Halcyon"] = new("Lime", "Blade"),
        ["Apogee"] = new("Glacier", "Halo"),
    };

    public static FactoryOptions Of(string car) => ByCar[car];
}
