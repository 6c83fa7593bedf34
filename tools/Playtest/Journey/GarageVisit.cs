namespace Hangtime.Playtest.Journey;

/// <summary>The garage: an upgrade, a paint and wheels for the car, and two more cars, one for cash, one for videos.</summary>
internal static class GarageVisit
{
    public static IEnumerable<Step> Steps(Player player) =>
    [
        Step.Named("garage").WaitUntil(player, EndOfLevel.InGarage, limit: 30),
    ];
}
