using Hangtime.Content.Catalogues;

namespace Hangtime.Playtest.Commands;

/// <summary>
/// A car named on the command line, by its id or its name. One that no car has stops the command, rather than a run in
/// the starting car that passes for the one asked for.
/// </summary>
internal static class VehicleId
{
    /// <returns>Whether the id is absent or a car's.</returns>
    public static bool IsKnown(string? id)
    {
        List<VehicleBase> cars = VehicleCatalogue.Build().list;
        if (id is null || cars.Exists(car => car.id == id || car.name == id))
            return true;

        Console.Error.WriteLine(
            $"error: no car has the id '{id}'. The cars are: {string.Join(", ", cars.Select(car => car.name))}.");
        return false;
    }
}
