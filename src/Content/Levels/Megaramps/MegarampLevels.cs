namespace Hangtime.Content.Levels;

/// <summary>The megaramps, each from a taller tower over a longer gap than the one before.</summary>
public static class MegarampLevels
{
    public static IReadOnlyList<StuntCourse> All { get; } =
    [
        new("megaramp_sandfall", MegarampSandfall.Name, MegarampSandfall.Track, TimeOut: 120),
        new("megaramp_thunder_chute", MegarampThunderChute.Name, MegarampThunderChute.Track, TimeOut: 120),
        new("megaramp_giants_leap", MegarampGiantsLeap.Name, MegarampGiantsLeap.Track, TimeOut: 120),
        new("megaramp_skyfall", MegarampSkyfall.Name, MegarampSkyfall.Track, TimeOut: 120),
    ];
}
