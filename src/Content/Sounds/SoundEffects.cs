namespace Hangtime.Content.Sounds;

/// <summary>The effects that the game plays by name.</summary>
public static class SoundEffects
{
    public static void Register()
    {
        Effect("sfx_click", 0.07f, peak: 0.45f, wave => wave
            .Tone(Oscillator.Sine, Envelope.Settling(1250, 820, 0.008f)).Shape(Envelope.Struck(0.011f))
            .Ring(2500, 0.003f, 0.35f)
            .Ring(270, 0.009f, 0.4f));
    }

    private static void Effect(string name, float seconds, float peak, Action<Wave> recipe) =>
        Assets.Register($"Sounds/{name}", () => Synth.Effect(name, seconds, peak, recipe));
}
