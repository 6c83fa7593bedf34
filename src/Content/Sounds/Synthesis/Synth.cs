namespace Hangtime.Content.Sounds;

/// <summary>Makes clips from recipes. Chance is seeded by the clip's name, so it always comes out the same.</summary>
public static class Synth
{
    private const float Headroom = 0.9f;

    /// <summary>A sound that plays once. It is scaled to the given peak, and starts and ends in silence.</summary>
    public static Sound Effect(string name, float seconds, float peak, Action<Wave> recipe) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples, SeededBy(name), loops: false);
            recipe(wave);
            wave.HighPass(20).Shape(Envelope.Window(seconds, rise: 0.0005f, fall: seconds / 8)).Peak(peak);
        });

    /// <summary>A sound without a seam, scaled to the given root mean square as far as its peaks allow.</summary>
    public static Sound Loop(string name, float seconds, float level, Action<Wave> recipe) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples, SeededBy(name), loops: true);
            recipe(wave);
            if (wave.HighPass(20).Level(level).Highest > Headroom)
                wave.Peak(Headroom);
        });

    // A string's own hash code differs from process to process.
    private static Rng SeededBy(string name) => new(name.Aggregate(0L, (seed, letter) => seed * 31 + letter));
}
