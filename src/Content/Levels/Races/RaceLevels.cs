/*
 * Ties a track's display name to the method that builds it, which RaceLevelCatalogue looks up by
 * level name and hands to RaceLayout.Template.
 */
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>Every race track by name. A level is built anew each time it is asked for.</summary>
public static class RaceLevels
{
    /// <summary>
    /// Keys match by exact case, and a missing one throws only when the registered asset lambda
    /// runs. Two tracks sharing a Name would not throw: the later entry replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<TrackLayout>> ByName { get; } =
        new Dictionary<string, Func<TrackLayout>>
        {
            [CanyonRun.Name] = CanyonRun.Build,
            [QuaySprint.Name] = QuaySprint.Build,
            [CloudLine.Name] = CloudLine.Build,
            [MesaGauntlet.Name] = MesaGauntlet.Build,
            [HarbourDash.Name] = HarbourDash.Build,
            [DuneHopper.Name] = DuneHopper.Build,
            [SkyRibbon.Name] = SkyRibbon.Build,
            [Breakwater.Name] = Breakwater.Build,
            [SkywayTrial.Name] = SkywayTrial.Build,
            [CanyonLeaps.Name] = CanyonLeaps.Build,
            [CraneYard.Name] = CraneYard.Build,
            [HighWire.Name] = HighWire.Build,
        };
}
