namespace Hangtime.Content.Sounds;

/// <summary>The band. Each instrument fills one note, made by itself, that a score then places.</summary>
public static class Instruments
{
    public static void Kick(Wave note) => note
        .Tone(Oscillator.Sine, Envelope.Settling(160, 47, 0.035f)).Shape(Envelope.Struck(0.13f, 0.002f))
        .Ring(1700, 0.003f, 0.15f);

    public static void Snare(Wave note) => note
        .Hiss().BandPass(2400, 0.6f).LowPass(8000).Shape(Envelope.Struck(0.07f))
        .Ring(185, 0.06f, 0.7f).Ring(330, 0.03f, 0.35f);

    /// <summary>Fingers on the skin: a soft knock for the calmer tunes.</summary>
    public static void Rim(Wave note) => note.Ring(1050, 0.018f, 0.6f).Ring(480, 0.03f, 0.5f).Hiss(0.08f)
        .Shape(Envelope.Struck(0.04f));

    public static void Hat(Wave note) => note.Hiss().HighPass(7500).Shape(Envelope.Struck(0.014f));

    public static void OpenHat(Wave note) => note.Hiss().HighPass(6500).Shape(Envelope.Struck(0.07f));

    /// <summary>A round, plucked bass whose filter closes after each attack.</summary>
    public static Action<Wave> Bass(float hertz, float seconds, float bite = 1) => note => note
        .Tone(Oscillator.Saw, hertz).Tone(Oscillator.Sine, hertz / 2, 0.6f)
        .LowPass(Envelope.Settling(hertz * 12 * bite, hertz * 3, 0.09f), 1.1f)
        .Shape(Envelope.Window(seconds, 0.004f, 0.04f));

    /// <summary>Two saws a hair apart, softly filtered, that swell and fade over a chord.</summary>
    public static Action<Wave> Pad(float hertz, float seconds, float brightness = 1) => note => note
        .Tone(Oscillator.Saw, hertz).Tone(Oscillator.Saw, hertz * 1.006f).Tone(Oscillator.Triangle, hertz / 2, 0.5f)
        .LowPass(hertz * 2.5f * brightness + 400, 0.8f)
        .Shape(Envelope.Window(seconds, seconds / 4, seconds / 3));

    /// <summary>A bell-like pluck, as of a small electric piano.</summary>
    public static Action<Wave> Pluck(float hertz) => note => note
        .Tone(Oscillator.Harmonics(1, 0.5f, 0.2f, 0.1f, 0.05f), hertz)
        .Tone(Oscillator.Sine, hertz * 4.01f, 0.12f)
        .Shape(Envelope.Struck(0.22f, 0.002f));

    /// <summary>A lead that cuts through the engines: a square with a little vibrato after the attack.</summary>
    public static Action<Wave> Lead(float hertz, float seconds) => note => note
        .Tone(Oscillator.Square, time => hertz * (1 + 0.004f * Scalar.SmoothFraction(0.08f, 0.2f, time)
            * Scalar.Sin(time * 5.5f * 360)))
        .Tone(Oscillator.Saw, hertz * 1.003f, 0.5f)
        .LowPass(Envelope.Settling(hertz * 9, hertz * 4, 0.12f), 0.9f)
        .Shape(Envelope.Window(seconds, 0.006f, 0.05f));
}
