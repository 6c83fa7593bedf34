using Hangtime.Content.Cars;

namespace Hangtime.Content.Catalogues;

/// <summary>The paint and wheels that a car comes with, in the catalogue and on its model alike.</summary>
public readonly record struct FactoryOptions(string Paint, string Wheel)
{
    public static FactoryOptions Of(string car) => CarDesigns.Named(car).Options;
}
