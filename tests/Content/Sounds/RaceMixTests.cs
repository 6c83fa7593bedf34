/*
 * Records a drive frame by frame and measures the sound that comes out. Record holds the keys,
 * runs the frames and adds to the tape and to the revs together; Windows then cuts the tape into
 * short stretches and pairs them with the revs. The engine is measured with the music at zero, so
 * the order of the recordings matters: idle, gas, gas with music, then muted.
 */
using Hangtime.Content.Sounds;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

/// <summary>A short drive on the test track with the race music on, mixed down as the player would hear it.</summary>
public sealed class RaceMixTests : ProvingGround
{
    private const int WindowFrames = 6;

    private readonly Recording _tape = new();
    /// <summary>
    /// One entry per recorded frame, in step with the tape, so that a frame number finds its place
    /// in both.
    /// </summary>
    private readonly List<float> _revs = [];

    [GameFact]
    public void TheMixRisesWithTheRevsStaysUnderFullScaleAndMutingSilencesAllOfIt()
    {
        // The listener rides the camera behind the car, as in a race.
        new SceneObject("Lens", new Camera { IsMain = true }).At(0, 2, -6).Enter(Car.Transform);
        GameStateManager.Init();
        GameStateManager.Ready();

        // The engine is measured by itself first, and then heard with the music at its race share.
        MusicManager.Init(Assets.Require<Sound>(MusicTracks.Race), 0.1f, true);
        MusicManager.ChangeVolume(0);
        // These 1.5 seconds fill windows 0 to 14; the idle mean takes 5 to 14, leaving out the
        // first half second.
        Record(1.5f);
        Record(5, Gas);
        List<(float Revs, float Level, float Pitch)> windows = Windows();
        MusicManager.ChangeVolume(0.75f);
        MusicManager.ScaleVolume(0.5f, 0.1f);
        Record(3, Gas);

        Assert.InRange(Loudest(_tape.Samples), 0.1f, 0.951f);
        // The last second alone, when engine and music sound together, must be clearly loud.
        Assert.InRange(Loudest(_tape.Samples[^Sound.SampleRate..]), 0.3f, 0.951f);
        (float Level, float Pitch) idle = Mean(windows[5..15]), revving = Mean(windows.Where(w => w.Revs > 4000));
        Assert.InRange(idle.Level, 0.02f, 0.2f);
        Assert.True(revving.Level > 2 * idle.Level, $"{revving.Level} under way against {idle.Level} at idle");
        Assert.True(revving.Pitch > 1.5f * idle.Pitch, $"{revving.Pitch} under way against {idle.Pitch} at idle");

        int before = _tape.Samples.Length;
        SoundManager.Volume = 0;
        MusicManager.ChangeVolume(0);
        Record(2, Gas, Nitro);
        // The first tenth of a second after muting is skipped, which leaves the sound time to die
        // away.
        Assert.InRange(Loudest(_tape.Samples[(before + Sound.SampleRate / 10)..]), 0, 0.001f);
    }

    private static float Loudest(ReadOnlySpan<Vector2> samples)
    {
        float most = 0;
        foreach (Vector2 sample in samples)
            most = MathF.Max(most, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        return most;
    }

    private static (float Level, float Pitch) Mean(IEnumerable<(float Revs, float Level, float Pitch)> windows) =>
        (windows.Average(window => window.Level), windows.Average(window => window.Pitch));

    /// <summary>Each tenth of a second: the revs, the loudness, and how often the wave below 500 Hz turns over.</summary>
    private List<(float Revs, float Level, float Pitch)> Windows()
    {
        ReadOnlySpan<Vector2> samples = _tape.Samples;
        int length = Sound.SamplesIn(WindowFrames * FrameLength);
        var low = new Filter(500);
        List<(float, float, float)> windows = [];
        // A last stretch shorter than a window is dropped.
        for (int start = 0; start + length <= samples.Length; start += length)
        {
            double energy = 0;
            int turns = 0;
            float before = 0;
            for (int i = start; i < start + length; i++)
            {
                float dull = low.LowPass(samples[i].X);
                energy += samples[i].X * samples[i].X;
                // Counts changes of sign in both directions, so a steady 100 Hz tone gives about
                // 20 in a tenth of a second. The figure serves to compare windows and is not in
                // hertz.
                turns += dull < 0 != before < 0 ? 1 : 0;
                before = dull;
            }

            // Loudness is the root mean square of the left channel. The revs are those of the
            // window's first frame: window 3 reads entry 18.
            windows.Add((_revs[start / length * WindowFrames], (float)Math.Sqrt(energy / length), turns));
        }

        return windows;
    }

    private void Record(float seconds, params Control[] keys)
    {
        Hold(keys);
        // Rounding keeps a small float error in the division from adding or losing a frame.
        for (int frame = 0; frame < MathF.Round(seconds / FrameLength); frame++)
        {
            RunFrames();
            _tape.Take(FrameLength);
            _revs.Add(Car.engineRPM);
        }
    }
}
