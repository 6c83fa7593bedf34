/*
 * Checks how a sound source keeps time, loops, pauses and reports that it is playing. The
 * constructor fixes the frame at a hundredth of a second and spawns one source holding a silent
 * one-second sound, so that playhead times can be worked out by hand. The tests then change that
 * source, run frames and read its state back, with a recording or mixdown attached only where
 * something has to listen.
 */
namespace Hangtime.Tests.Engine;

/// <summary>What the game can observe of sound.</summary>
public class SoundSourceTests : GameTest
{
    private readonly SoundSource _source = new() { Sound = Silence(1) };

    public SoundSourceTests()
    {
        FrameLength = 0.01f;
        Spawn(_source);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundRunsOnRealTimeAndPitchWhetherOrNotItIsHeard(bool heard)
    {
        bool made = false;
        Recording? recording = heard ? new Recording() : null;
        (_source.Sound, _source.Pitch, Clock.TimeScale) = (new Sound("long", 1, _ => made = true), 2, 0);

        _source.Play();
        RunFor(0.2f);
        recording?.Take(5);

        // The clock's time scale is 0, yet 0.2 s at pitch 2 moves the playhead by 0.4. The 0.6
        // left then takes 0.3 s, give or take one frame of 0.01 s.
        Assert.Equal(0.4f, _source.Playhead, 0.001f);
        Assert.Equal(0.3f, RunUntil(() => !_source.IsPlaying), 0.011f);
        Assert.Equal(0, _source.Playhead);
        Assert.Equal(heard, made);
    }

    [GameFact]
    public void PlayStartsFromThePlayheadCarriesOnAfterAPauseAndOtherwiseBeginsAgain()
    {
        (_source.Playhead, _source.Loops) = (0.9f, true);
        _source.Play();
        RunFor(0.3f);
        _source.Pause();
        RunFor(0.3f);
        Assert.False(_source.IsPlaying);

        _source.Play();
        RunFor(0.1f);
        // 0.9 + 0.3 runs past the end and wraps to 0.2, the pause adds nothing, and 0.1 more makes
        // 0.3.
        Assert.Equal(0.3f, _source.Playhead, 0.001f);

        _source.Playhead = 0.6f;
        RunFor(0.1f);
        Assert.Equal(0.7f, _source.Playhead, 0.001f);

        _source.Play();
        Assert.Equal((true, 0f), (_source.IsPlaying, _source.Playhead));
    }

    [GameFact]
    public void OneShotsNeverLoopAndKeepTheSourceBusyUntilTheLastEndsEvenAcrossAPausedMixer()
    {
        _source.Loops = true;
        _source.PlayOnce(Silence(0.5f));
        _source.PlayOnce(Silence(0.1f));

        // The pause outlasts both shots, so finding the full 0.5 s still to run afterwards shows
        // that they stood still.
        Mixer.Paused = true;
        RunFor(1);
        Mixer.Paused = false;

        Assert.Equal(0.5f, RunUntil(() => !_source.IsPlaying), 0.011f);
    }

    [GameFact]
    public void ASourcePlaysOnlyWhileItIsInPlay()
    {
        _source.Play();
        _source.Owner.Active = false;
        _source.Play();
        _source.PlayOnce(Silence(1));
        Assert.False(_source.IsPlaying);

        _source.PlaysWhenEnabled = true;
        _source.Owner.Active = true;
        Assert.True(_source.IsPlaying);

        _source.Remove();
        RunFrames();
        _source.Play();
        Assert.False(_source.IsPlaying);
    }

    [GameFact]
    public void StartingStoppingAndMixingMoreThanCanBeHeardAllocatesNothing()
    {
        var mix = Mixer.Output = new Mixdown();
        var samples = new Vector2[Sound.SamplesIn(FrameLength)];
        Sound blip = Silence(0.6f);
        Spawn(new SoundListener(), new Probe
        {
            Framed = _ =>
            {
                _source.Play();
                _source.PlayOnce(blip);
                mix.Read(samples);
            },
        });
        _source.Positioned = true;
        // Two seconds outlast the 0.6 s blip, so the number of overlapping shots has settled
        // before allocations are counted.
        RunFor(2);

        Assert.Equal(0, BytesAllocatedIn(100));
    }

    private static Sound Silence(float seconds) => new("silence", seconds, _ => { });
}
