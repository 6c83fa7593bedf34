namespace Hangtime.Engine.Audio;

/// <summary>
/// Keeps track of everything that is playing. All that the game can ask about moves on the clock alone, so it is the
/// same with an <see cref="Output"/> and without, and without one no sample is ever touched.
/// </summary>
public static class Mixer
{
    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = [];

    /// <summary>Of everything that is heard; kept within 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Holds every sound, those started meanwhile too. Their sources still count as playing.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by whoever wants the samples.</summary>
    public static Mixdown? Output
    {
        get;
        set
        {
            if (value != field)
                Voices.ForEach(static voice => voice.Channel = null);
            field = value;
        }
    }

    internal static Voice Start(SoundSource source, Sound sound, float playhead, float volume, bool isOneShot)
    {
        Voice voice = Spare.TryPop(out Voice? spare) ? spare : new Voice();
        voice.Begin(source, sound, playhead, volume, isOneShot);
        Voices.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        foreach (Voice voice in Voices)
            voice.Advance(Clock.RealDelta);
    }

    /// <summary>Tells the output how things stand, and then lets go of the voices that have finished.</summary>
    internal static void Publish()
    {
        Output?.Follow(Voices);
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].State == VoiceState.Playing)
                continue;

            Voices[i].Clear();
            Spare.Push(Voices[i]);
            Voices.RemoveAt(i);
        }
    }
}
