/*
 * Checks the game's sounds by measuring their left channel, without playing them. Bends, Level and
 * Likeness are the measures, the last two resting on MeanProduct: how sharply a wave turns, how
 * loud it is and how far two waves share a shape. The tests use them to look across the seam of a
 * loop, where its end runs into its start, and to compare the layers of an engine.
 */
using Hangtime.Content.Sounds;

namespace Hangtime.Tests.Content;

public class SoundContentTests : GameTest
{
    private static EngineSounds[] Engines => [EngineSounds.Four, EngineSounds.Eight, EngineSounds.Ten];

    [GameFact]
    public void LoopsHaveNoSeamAndEffectsStartAndEndInSilence()
    {
        Sound[] loops =
        [
            .. Engines.SelectMany(engine => new[] { engine.Idle, engine.Low, engine.Medium, engine.High }),
            CarSounds.Reversing, CarSounds.Brake, CarSounds.Nitro, CarSounds.Turbo, CarSounds.Wind,
            CarSounds.TyreSqueal, CarSounds.TyreScrub, .. Assets.All<Sound>("Music"),
        ];
        Sound[] effects =
        [
            .. Engines.Select(engine => engine.Start), .. CarSounds.GearShifts, .. CarSounds.Crashes,
            .. Assets.All<Sound>("Sounds"),
        ];

        Assert.All(loops, loop =>
        {
            float[] wave = loop.Samples.Left;
            // The last two samples and the first two, laid as they are played, give two bends over
            // the seam. A click would show there as a bend far above the wave's usual one.
            Assert.InRange(Bends([.. wave[^2..], .. wave[..2]]).Max(MathF.Abs), 0, 4 * Level(Bends(wave)));
        });
        Assert.All(effects, effect =>
            Assert.InRange(MathF.Abs(effect.Samples.Left[0]) + MathF.Abs(effect.Samples.Left[^1]), 0, 0.001f));
        Assert.All(loops.Concat(effects), sound =>
        {
            Assert.InRange(sound.Samples.Left.Max(MathF.Abs), 0.2f, 0.95f);
            Assert.InRange(Level(sound.Samples.Left), 0.03f, 0.3f);
        });
    }

    [GameFact]
    public void AnEnginesLayersReinforceOneAnotherAndKeepTheirBeatOverTheSeam()
    {
        Assert.All(Engines, engine =>
        {
            float[] low = engine.Low.Samples.Left, medium = engine.Medium.Samples.Left, high = engine.High.Samples.Left;
            // The lower bound keeps layers from cancelling when mixed; the upper one fails layers
            // that are all but the same.
            Assert.InRange(Likeness(low, medium), 0.7f, 0.99f);
            Assert.InRange(Likeness(medium, high), 0.7f, 0.99f);

            // A cycle that was cut short would leave the end out of step with the start.
            const int Stretch = Sound.SampleRate / 4;
            float[] across = [.. high[^Stretch..], .. high[..Stretch]];
            // The lag at which the wave best matches itself, from 1000 to 1999 samples, is taken
            // as the length of a cycle.
            int cycle = Enumerable.Range(1000, 1000)
                .MaxBy(lag => Likeness(high[..Stretch], high[lag..(lag + Stretch)]));
            // Compares the cycle just before the seam with the one just after it.
            Assert.InRange(Likeness(across[(Stretch - cycle)..Stretch], across[Stretch..(Stretch + cycle)]), 0.7f, 1);
        });
    }

    [GameFact]
    public void EveryWaveformLoopsAtItsPitchWithNoOffset()
    {
        Waveform[] forms =
            [Oscillator.Sine, Oscillator.Triangle, Oscillator.Saw, Oscillator.Square, Oscillator.Harmonics(1, 0.3f)];

        Assert.All(forms, form =>
        {
            float[] wave = new float[Sound.SampleRate];
            new Wave(wave, new Rng(1), loops: true).Tone(form, 440.4f);

            // A second of 440.4 Hz would end partway through a cycle, so a looping tone must
            // settle on 440 whole ones. The index wraps round to count a rise that falls on the
            // seam.
            Assert.Equal(440, wave.Where((sample, i) => sample < 0 && wave[(i + 1) % wave.Length] >= 0).Count());
            Assert.Equal(0, wave.Average(), 0.001f);
        });
    }

    /// <summary>
    /// The second difference: 0 along a straight slope, and 1 for the samples 1, 2, 4. The two end
    /// samples have no neighbour on one side and get no value.
    /// </summary>
    private static float[] Bends(float[] wave) =>
        [.. Enumerable.Range(1, wave.Length - 2).Select(i => wave[i - 1] - 2 * wave[i] + wave[i + 1])];

    private static float Level(float[] wave) => MathF.Sqrt(MeanProduct(wave, wave));

    /// <summary>
    /// Dividing by both levels takes loudness out: 1 is the same shape, -1 the same shape upside
    /// down. A silent wave would divide by zero.
    /// </summary>
    private static float Likeness(float[] one, float[] other) => MeanProduct(one, other) / (Level(one) * Level(other));

    /// <summary>
    /// The first wave sets the length, so the other must be at least as long.
    /// </summary>
    private static float MeanProduct(float[] one, float[] other)
    {
        float sum = 0;
        for (int i = 0; i < one.Length; i++)
            sum += one[i] * other[i];
        return sum / one.Length;
    }
}
