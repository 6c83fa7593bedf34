/*
 * Plays generated sine waves through the game's sound sources and measures the mixed output held
 * in one recording. Record steps the game and then takes the same length of sound, so that game
 * time and sound time keep pace; some tests break that pace on purpose. SettledGains records until
 * changes have died down and reads the peak of the last moments as a gain, where 1 is a sine at
 * full volume. AssertNoSharperThan looks over all that was recorded for jumps, so it belongs at
 * the end of a scenario.
 */
namespace Hangtime.Tests.Engine;

/// <summary>What comes out of the speakers.</summary>
public class MixdownTests : GameTest
{
    private const float Swing = 0.5f;

    private readonly Recording _recording = new();

    public MixdownTests() => FrameLength = 0.02f;

    [GameFact]
    public void APositionedSoundFallsOffWithDistanceAndComesFromItsSide()
    {
        Spawn(new SoundListener()).At(10, 0, 0).Turned(yaw: 90);
        SoundSource source = Hum(500);
        (source.Positioned, source.NearDistance, source.FarDistance) = (true, 2, 20);

        // Inside the near distance the gain is full; beyond it the gain is near distance over
        // distance, so 2 / 8 is 0.25 and 2 / 20 is 0.1. At 60, well past the far distance, nothing
        // is left.
        foreach (var (ahead, gain) in new[] { (0f, 1f), (2f, 1f), (8f, 0.25f), (20f, 0.1f), (60f, 0f) })
        {
            source.Transform.Position = new Vector3(10 + ahead, 0, 0);
            Assert.Equal(0, Vector2.Distance(new Vector2(gain), SettledGains()), 0.005f);
        }

        source.Transform.Position = new Vector3(10, 0, -2);
        Vector2 fromTheRight = SettledGains();
        Assert.True(fromTheRight.Y > 3 * fromTheRight.X);
        // The squares of both sides add up to 2, as they do for a sound straight ahead at (1, 1),
        // so moving aside keeps the power.
        Assert.Equal(2, fromTheRight.LengthSquared(), 0.02f);
    }

    [GameFact]
    public void VolumesMultiplyAndFiltersShapeTheSoundAsRepitched()
    {
        SoundSource source = Hum(500);
        (source.Volume, source.Group, Mixer.Volume, source.Pitch) = (7, new MixGroup { Volume = 0.5f }, 0.2f, 2);

        (Cutoff? Low, Cutoff? High, float Gain)[] cases =
        [
            (null, null, 1), (new(8000), new(100), 1), (new(250), null, 1 / 16f), (null, new(4000), 1 / 16f),
            (null, new(1000, Resonance: 10), 10),
        ];
        // Pitch 2 makes the 500 Hz hum 1000 Hz, and the filters must act on that. A cutoff two
        // octaves away, 250 or 4000, leaves 1/16; one right at 1000 with resonance 10 lifts it
        // tenfold.
        foreach (var (low, high, gain) in cases)
        {
            (source.LowPass, source.HighPass) = (low, high);
            // The volume of 7 counts as 1, so the base gain is 1 * 0.5 * 0.2 = 0.1. Dividing by
            // the expected gain makes the tolerance relative.
            Assert.Equal(1, SettledGains().X / (0.1f * gain), 0.06f);
        }
    }

    [GameFact]
    public void NothingThatTheGameDoesClicksAndWhatShouldBeSilentIs()
    {
        SoundSource source = Hum(110);
        (Action Do, bool Audible)[] steps =
        [
            (() => source.Volume = float.NaN, false), (() => source.Volume = 1, true),
            (source.Pause, false), (source.Resume, true),
            (() => source.Playhead = 0.333f, true), (source.Play, true),
            (() => source.Pitch = 0, false), (() => source.Pitch = 1, true),
            (() => Mixer.Paused = true, false), (() => Mixer.Paused = false, true),
            (() => GameLoop.SetPaused(true), false), (() => GameLoop.SetPaused(false), true),
            (source.Stop, false), (source.Play, true), (() => source.Owner.Destroy(), false),
        ];
        // The order matters, since each step starts from the state the last one left: most
        // silencing steps are followed by the one that undoes them.
        foreach (var (act, audible) in steps)
        {
            Record(0.06f);
            act();
            Assert.Equal(audible ? 1 : 0, SettledGains().X, 0.01f);
        }

        AssertNoSharperThan(110, Swing * 1.5f);
    }

    [GameFact]
    public void TheMixPlaysOnThroughAStallAndAShortSoundSurvivesTheLongFrameAfterIt()
    {
        SoundSource source = Hum(100);
        Record(0.1f);
        // Takes sound without running a frame. That is longer than the one-second hum, so the mix
        // must loop it without the game's help.
        _recording.Take(1.503f);
        Assert.Equal(1, GainsOfLast(0.02f).X, 0.01f);
        Record(0.1f);
        AssertNoSharperThan(100, Swing * 1.5f);

        source.Stop();
        Record(0.2f);
        source.PlayOnce(Sine(100, seconds: 0.06f));
        GameLoop.Frame(0.01f);
        // The two frames pass 0.11 seconds of game time, more than the sound's 0.06, so the source
        // reports that it has ended before any of it was taken from the mix.
        GameLoop.Frame(0.1f);
        Assert.False(source.IsPlaying);
        _recording.Take(0.06f);
        Assert.Equal(1, GainsOfLast(0.02f).X, 0.01f);
    }

    [GameFact]
    public void AnOverloadIsTurnedDownRatherThanClippedAndTheLevelComesBack()
    {
        Hum(100);
        Record(0.1f);
        // Twenty more hums of 0.5 could add up to 10, far over the limit of 1.
        List<SoundSource> crowd = [.. Enumerable.Range(0, 20).Select(_ => Hum(100))];
        Record(0.5f);
        // Multiplying by Swing turns the gain back into the raw level, which should sit just below
        // full scale.
        Assert.InRange(GainsOfLast(0.5f).X * Swing, 0.9f, 1);

        crowd.ForEach(source => source.Stop());
        Record(1.5f);
        Assert.Equal(1, GainsOfLast(0.02f).X, 0.01f);
        Assert.All(_recording.Samples.ToArray(), sample => Assert.InRange(sample.X, -1, 1));
        AssertNoSharperThan(100, 2);
    }

    [GameTheory]
    [InlineData(127, 0.1f, true)]
    [InlineData(128, 0.1f, false)]
    [InlineData(128, 1, true)]
    [InlineData(129, 1, false)]
    public void OverTheVoiceLimitPriorityAndThenLoudnessDecide(int priority, float volume, bool heard)
    {
        var nothing = new Sound("nothing", 1, _ => { });
        // Fills each voice with a silent sound at volume 0.5, so the hum must displace one to be
        // heard. A lower priority number wins whatever the volume; at 128, level with the others,
        // the louder sound wins.
        for (int i = 0; i < Mixdown.VoiceLimit; i++)
            Spawn(new SoundSource { Sound = nothing, Volume = 0.5f, PlaysWhenEnabled = true });
        SoundSource source = Hum(500);
        (source.Priority, source.Volume) = (priority, volume);

        Assert.Equal(heard ? volume : 0, SettledGains().X, 0.01f);
        // A source that gets no voice still counts as playing.
        Assert.True(source.IsPlaying);
    }

    [GameFact]
    public void AStereoSoundKeepsItsSidesInTheSavedFileAndABrokenOneIsLoggedAndSilent()
    {
        var source = new SoundSource();
        Spawn(source);
        source.PlayOnce(new Sound("right", 1, (_, right) => Array.Fill(right, 0.25f)));
        // Index ^0 is one past the end, so this callback throws when it is asked for samples.
        source.PlayOnce(new Sound("broken", 1, samples => samples[^0] = samples[0] = 1));
        Record(0.1f);
        string path = Path.Combine(DataFolder, "mix.wav");
        _recording.Save(path);

        byte[] file = File.ReadAllBytes(path);
        // A header of 44 bytes, then 0.1 seconds as 4800 samples of two 16-bit channels; the size
        // field at byte 4 leaves out the first 8 bytes.
        Assert.Equal((44 + 4800 * 4, file.Length - 8), (file.Length, BitConverter.ToInt32(file, 4)));
        // The last sample is 0 on the left and 0.25 on the right, which is 8192 or 0x2000, stored
        // low byte first.
        Assert.Equal([0, 0, 0, 0x20], file[^4..]);
        Assert.Single(TakeExceptions());
    }

    private static Sound Sine(float hertz, float seconds) => new("sine", seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Swing * (float)Math.Sin(Math.Tau * hertz * i / Sound.SampleRate);
    });

    /// <summary>
    /// At a whole number of hertz, one second holds whole cycles, so the loop joins without a step.
    /// </summary>
    private static SoundSource Hum(float hertz)
    {
        var source = new SoundSource { Sound = Sine(hertz, seconds: 1), Loops = true };
        Spawn(source);
        source.Play();
        return source;
    }

    private void Record(float seconds)
    {
        // Rounding keeps a quotient such as 0.06 / 0.02 from losing a frame to float error.
        for (int i = 0; i < MathF.Round(seconds / FrameLength); i++)
        {
            RunFrames();
            _recording.Take(FrameLength);
        }
    }

    private Vector2 SettledGains()
    {
        Record(0.22f);
        return GainsOfLast(0.02f);
    }

    /// <summary>
    /// Takes the highest absolute sample on each side. The stretch must hold a full cycle to catch
    /// the peak: 0.02 seconds holds two at 100 Hz.
    /// </summary>
    private Vector2 GainsOfLast(float seconds) =>
        _recording.Samples[^Sound.SamplesIn(seconds)..].ToArray().Select(Vector2.Abs).Aggregate(Vector2.Max) / Swing;

    // A click is a step from one sample to the next that a sine of this frequency and swing could not make.
    private void AssertNoSharperThan(float hertz, float swing)
    {
        Vector2[] samples = _recording.Samples.ToArray();
        float steepest = samples.Zip(samples[1..], (before, after) => MathF.Abs(after.X - before.X)).Max();
        // A sine's steepest step is swing * 2π * hertz / sample rate: about 0.011 for 110 Hz at a
        // swing of 0.75.
        Assert.InRange(steepest, 0, swing * MathF.Tau * hertz / Sound.SampleRate);
    }
}
