public sealed partial class QualityManager
{
    public void AutoCheckQuality()
    {
        Log.Info($"{TAG}AutoCheckQuality --> {EngineState()}");
        // Both memories must reach a step: on Android, 8192 MB of system memory with 512 MB of
        // graphics memory gives High, not Ultra. The setter goes through Apply, so the pick is
        // stored like a player's choice.
        Quality = Pick(Device.Platform, Device.SystemMemoryMb, Device.GraphicsMemoryMb);
    }

    /// <summary>The level that a machine affords, from its memory in megabytes.</summary>
    public static Quality Pick(Platform platform, int system, int graphics) => platform == Platform.Android
        ? (system > 6144 && graphics >= 1024 ? Quality.Ultra
            : system >= 4096 && graphics >= 512 ? Quality.High
            : system >= 2048 && graphics >= 256 ? Quality.Normal
            : Quality.Low)
        : (system >= 4096 && graphics >= 1024 ? Quality.Ultra
            : system >= 2048 && graphics >= 512 ? Quality.High
            : system >= 1024 && graphics >= 256 ? Quality.Normal
            : Quality.Low);

    /// <summary>
    /// Unknown leaves the present limit as it is.
    /// </summary>
    public static int FrameRate(Quality level) => level switch
    {
        Quality.Ultra => 120,
        Quality.High => 60,
        Quality.Normal => 45,
        Quality.Low => 30,
        _ => Display.FrameRateLimit,
    };

    private static void Apply(Quality value)
    {
        if (value == quality)
            return;

        try
        {
            // Set before the rest, because QualityInt, UpdateStatus and listeners that read the
            // field need the new level.
            quality = value;
            Display.FrameRateLimit = FrameRate(value);
            Display.QualityLevel = (int)value;
            // QualityInt is clamped to 0 to 3, so what is stored is never negative, which OnCreate
            // takes as no choice made.
            Preferences.Write(PreferenceKey, QualityInt);
            Preferences.Save();
            Log.Info($"{TAG}OnQualityChanged --> {EngineState()}");
            instance?.UpdateStatus();
            // Comes last, so a listener that throws leaves the level set and saved, though
            // listeners after it are not told.
            OnQualityChanged?.Invoke(value);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static string EngineState() =>
        $"DPIFactor: {Display.ResolutionScale} antiAliasing {Display.Quality.Samples} getQualityLevel: {Display.QualityLevel}";
}
