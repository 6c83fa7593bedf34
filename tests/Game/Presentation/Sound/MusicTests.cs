/*
 * Drives the music manager through fades, track changes, stored volume and scene changes, and
 * reads the result from one sound source. Start puts _source and a manager on the same object and
 * runs frames, so it must come before any static MusicManager call that should act on the source.
 * Times given to RunFor are real seconds, and the checks fall in the middle of a fade and just
 * after its end. Volume is the player's setting, while the source's volume also carries fades and
 * shares.
 */
namespace Hangtime.Tests.Game;

public class MusicTests : GameTest
{
    private static readonly Sound Menu = Clip("menu"), Race = Clip("race");

    private readonly SoundSource _source = new();

    [GameFact]
    public void AFirstLaunchFadesTheDefaultTrackInOverARealSecondAndAHalfEvenInSlowMotion()
    {
        // At half speed the 1.55 s run here are only 0.775 s of game time, so a fade on game time
        // would not be finished.
        Clock.TimeScale = 0.5f;
        Start();
        RunFor(0.75f);
        // Halfway through, a straight fade would stand at 0.375; the upper bound of 0.3 asks for
        // one that starts slowly.
        Assert.InRange(_source.Volume, 0.02f, 0.3f);
        RunFor(0.8f);

        Assert.Equal((0.75f, true, Menu), (_source.Volume, MusicManager.IsPlaying, _source.Sound));
        Assert.True(_source.Loops);
    }

    [GameFact]
    public void AnotherTrackComesInFromItsStartOnceTheOldOneHasFadedAndTheSameOneChangesNothing()
    {
        Start();
        RunFor(3);
        // A different Sound object with the same name counts as the same track, so no fade starts.
        MusicManager.Init(Clip("menu"), 1.5f, true);
        RunFor(0.5f);
        Assert.Equal((0.75f, Menu), (_source.Volume, _source.Sound));

        // The old track takes 0.5 s to fade out and the new one 0.5 s to come in: at 0.3 s the
        // source still holds Menu, at 0.6 s Race has just begun, and at 1.1 s it is at full
        // volume.
        MusicManager.Init(Race, 0.5f, true);
        RunFor(0.3f);
        Assert.InRange(_source.Volume, 0.01f, 0.3f);
        Assert.Equal(Menu, _source.Sound);
        RunFor(0.3f);
        Assert.Equal(Race, _source.Sound);
        Assert.InRange(_source.Playhead, 0, 0.1f);
        RunFor(0.5f);
        Assert.Equal((0.75f, Race), (_source.Volume, MusicManager.currrentClip));
    }

    [GameFact]
    public void TheSliderPausesTheMusicAtNothingAndTheVolumeOutlastsTheGame()
    {
        var slider = new Slider();
        Start(new MusicManager { audioSource = _source, defaultClip = Menu, volumeSlider = slider });
        RunFor(2);
        Assert.Equal((0.75f, 0.75f), (slider.Max, slider.Value));

        slider.Value = 0;
        RunFor(1);
        Assert.Equal((true, 0f), (_source.IsPaused, _source.Volume));
        // Silence pauses the source instead of stopping it, so the track resumes from here and
        // moves on by about the 0.5 s run next.
        float held = _source.Playhead;
        slider.Value = 0.4f;
        RunFor(0.5f);
        Assert.Equal((true, 0.4f), (_source.IsPlaying, _source.Volume));
        Assert.InRange(_source.Playhead, held + 0.4f, held + 0.6f);
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder);
            game.RunFor(2);
            Assert.Equal(0.4f, MusicManager.Volume);
            Assert.Equal(0.4f, MusicManager.instance!.audioSource!.Volume);
        }
    }

    [GameFact]
    public void AStoredSilenceStartsTheTrackMutedAndTheToggleBringsItBack()
    {
        // Written before the manager starts, so the stored zero has to win over the toggle, which
        // begins switched on.
        Preferences.Write("MusicManager", 0f);
        var toggle = new Toggle { IsOn = true };
        Start(new MusicManager { audioSource = _source, defaultClip = Menu, musicToogle = toggle });
        RunFor(2);
        Assert.Equal((false, 0f, true), (toggle.IsOn, _source.Volume, _source.IsPlaying));

        // The stored volume is zero, so switching on has to return to the full 0.75 rather than to
        // the last value.
        toggle.IsOn = true;
        RunFrames();
        Assert.Equal((0.75f, 0.75f, true), (MusicManager.Volume, _source.Volume, _source.IsPlaying));
    }

    [GameFact]
    public void StoppingFadesOutSlowingDownAndOnlyAFadeThatRanToItsEndCallsBack()
    {
        Start();
        RunFor(2);
        int done = 0;
        MusicManager.Stop(1, true, () => done++);
        RunFor(0.5f);
        Assert.Equal(_source.Volume, _source.Pitch);
        // Cuts off the first stop halfway, so its callback is dropped: done ends at 10, not 11.
        // The pitch, lowered along with the volume, must be back at 1.
        MusicManager.Stop(0.5f, false, () => done += 10);
        RunFor(0.6f);

        Assert.Equal((10, false, 1f), (done, _source.IsPlaying, _source.Pitch));
        MusicManager.FadeIn(0.5f, () => done += 100);
        RunFor(0.6f);
        Assert.Equal((110, 0.75f), (done, _source.Volume));
    }

    [GameFact]
    public void TheListenerRidesWithTheMainCameraInARaceAndWithTheMusicInTheMenus()
    {
        this.BootManagers();
        var camera = new Camera { IsMain = true };
        SceneObject lens = Spawn(camera).At(10, 2, 0);
        Transform listener = World.Find<AudioListenerTarget>()!.Transform;

        GameStateManager.Init();
        GameStateManager.Ready();
        RunFrames();
        Assert.Equal((lens.Transform, new Vector3(0, 1, 3)), (listener.Parent, listener.LocalPosition));

        GameStateManager.Main(force: true);
        RunFrames();
        Assert.Equal((MusicManager.Transform, Vector3.Zero), (listener.Parent, listener.LocalPosition));
    }

    [GameFact]
    public void ASceneMovesTheMusicToItsTrackAfterTheLevelsOwnFadeAndBringsItInAtItsShare()
    {
        Start();
        RunFor(2);
        Spawn(new SceneMusic { clip = Race, share = 0.5f });
        RunFrames();
        // The level's scale and the scene's share are both 0.5 but do not multiply: the source
        // ends at 0.375, not 0.1875.
        MusicManager.ScaleVolume(0.5f, 1.5f);
        RunFor(1.2f);
        Assert.Equal(Race, _source.Sound);
        Assert.InRange(_source.Volume, 0, 0.2f);
        RunFor(1.6f);

        Assert.Equal((0.375f, 0.75f, true), (_source.Volume, MusicManager.Volume, _source.IsPlaying));
    }

    private static Sound Clip(string name) => new(name, 4, _ => { });

    private void Start(MusicManager? manager = null)
    {
        // The default manager is given no source; it works with the one on its own object.
        Spawn(_source, manager ?? new MusicManager { defaultClip = Menu });
        RunFrames();
    }
}
