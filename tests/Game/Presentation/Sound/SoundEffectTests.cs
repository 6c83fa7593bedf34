/*
 * Checks how sound effects are chosen, pooled, muted and scaled, both through SoundManager's
 * static calls and through the two components that play on their own source. SoundManager.Volume
 * is the shared player setting, and a test sets it before the sound whose loudness it checks.
 * Objects the manager makes for sounds become its children, so counting those children shows
 * whether a call used the pool, made a temporary object or did nothing.
 */
namespace Hangtime.Tests.Game;

public class SoundEffectTests : GameTest
{
    [GameFact]
    public void TheVolumeIsStoredAndAnnouncedOnlyWhenItChangesAndOutlastsTheGame()
    {
        List<float> heard = [];
        SoundManager.OnVolumeChanged += heard.Add;
        var slider = new Slider();
        Spawn(new SoundManager { soundSlider = slider });
        RunFrames();
        Assert.Equal((1f, 1f), (slider.Max, slider.Value));

        slider.Value = 0.4f;
        // The slider has already set 0.4, so this repeats the value and must raise no second
        // event.
        SoundManager.Volume = 0.4f;
        RunFrames();
        Assert.Equal([0.4f], heard);
        Sandbox.Call(Relaunch, DataFolder);

        // Being static, this can capture nothing from the test; only the folder is handed over, so
        // the volume must come from what was stored there.
        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder);
            GameTest.Spawn(new SoundManager());
            game.RunFrames();
            Assert.Equal(0.4f, SoundManager.Volume);
        }
    }

    [GameFact]
    public void EffectsPlayFromThePoolUntilItIsBusyAndThenOnObjectsThatGoWhenTheyEnd()
    {
        var manager = new SoundManager { loadAllSoundsAtStart = true };
        SceneObject holder = Spawn(manager);
        RunFrames();
        Assert.Contains("sfx_click", SoundManager.allSounds.Keys);

        // The pool holds ten sources, so the eleventh play gets a temporary object named after its
        // clip.
        for (int i = 0; i < 11; i++)
            SoundManager.Play("efx_explosion_01");
        SoundManager.Play("sfx_nowhere");
        RunFrames();

        Transform[] objects = holder.Transform.Children.ToArray();
        Assert.Equal(10, objects.Count(child => child.Owner.Name == "SoundObj" && child.Owner.Require<SoundSource>().IsPlaying));
        Assert.Equal("TempAudio - efx_explosion_01", Assert.Single(objects, child => child.Owner.Name != "SoundObj").Owner.Name);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("[sfx_nowhere]"));
        // Once the clip is over the temporary object is gone, while the ten pooled ones stay,
        // silent and ready to be used again.
        RunFor(Assets.Require<Sound>("Sounds/efx_explosion_01").Seconds + 0.1f);
        Assert.Equal(10, holder.Transform.Children.Length);
        Assert.All(holder.Transform.Children.ToArray(), child => Assert.False(child.Owner.Require<SoundSource>().IsPlaying));
    }

    [GameFact]
    public void MutedEffectsByNameAreSkippedButAHeldClipStillTakesItsTimeInSilence()
    {
        SceneObject holder = Spawn(new SoundManager());
        RunFrames();
        SoundManager.Volume = 0;

        // At volume zero a play by name makes no object at all, whereas PlayClip makes a temporary
        // one that runs its length unheard.
        SoundManager.Play("sfx_click");
        SoundManager.PlayClip(Assets.Require<Sound>("Sounds/sfx_coin"));
        RunFrames();

        SoundSource speaker = Assert.Single(holder.Transform.Children.ToArray()).Owner.Require<SoundSource>();
        Assert.Equal(("TempAudio - sfx_coin", true), (speaker.Owner.Name, speaker.IsPlaying));
    }

    [GameFact]
    public void LoadingAFolderKeepsTheFirstClipOfANameAndAWrongFolderSaysSo()
    {
        Sound first = new("knock", 1, _ => { }), second = new("knock", 2, _ => { });
        // Clips are keyed by the last part of their path, so both of these become "knock" and the
        // first one loaded stays.
        Assets.Register("Test/a/knock", () => first);
        Assets.Register("Test/b/knock", () => second);
        Spawn(new SoundManager());

        SoundManager.LoadAllSounds("Test");
        SoundManager.LoadAllSounds("Nowhere");

        Assert.Same(first, SoundManager.allSounds["knock"]);
        Assert.Contains("[LoadAllSounds] Nowhere is not correct!?", Logged(LogLevel.Error));
    }

    [GameTheory]
    [InlineData(100f, 1f, 0f)]
    [InlineData(100.5f, 1f, 0.201f)]
    [InlineData(150f, 1f, 0.3f)]
    [InlineData(900f, 1f, 1f)]
    [InlineData(150f, 0.5f, 0.15f)]
    [InlineData(400f, 0f, 0f)]
    public void AHitKnocksAsLoudAsItIsHardWithinThePlayersVolume(float impulse, float volume, float heard)
    {
        // A hit must exceed 100 to sound. Loudness is impulse / 500, capped at 1, times the
        // volume: 150 gives 0.3, 900 is capped from 1.8 to 1, and 150 at half volume gives 0.15.
        SoundManager.Volume = volume;
        // Starts silent, so a hit too weak to play leaves a volume of 0 to compare with.
        var source = new SoundSource { Volume = 0 };
        var impact = new ImpactPlaySound { audioClips = [Assets.Require<Sound>("Sounds/sfx_impact_1")] };
        Spawn(source, impact);
        RunFrames();

        impact.Knock(impulse);
        (float first, bool playing) = (source.Volume, source.IsPlaying);
        // While a knock sounds, one twice as hard must change nothing: after 150, a hit of 300
        // still leaves 0.3.
        impact.Knock(playing ? impulse * 2 : impulse);

        // Muted, a hit still plays, in silence: the knock keeps its length either way.
        Assert.Equal(heard, first, 0.001f);
        Assert.Equal(impulse > 100, playing);
        Assert.Equal(playing ? first : 0, source.Volume, 0.001f);
        // A played knock gets a pitch between 0.5 and 1.5; an unplayed one leaves it at 1.
        Assert.InRange(source.Pitch, playing ? 0.5f : 1, playing ? 1.5f : 1);
    }

    [GameFact]
    public void ASceneSoundPlaysAtTheVolumeAndNotOverItself()
    {
        SoundManager.Volume = 0.6f;
        Sound clip = Assets.Require<Sound>("Sounds/sfx_unlock");
        var source = new SoundSource { Sound = clip };
        var fx = new SoundFX();
        Spawn(source, fx);

        fx.Play();
        RunFor(0.2f);
        SoundManager.Volume = 0.3f;
        // Ignored, as the sound is still playing: the volume stays 0.6 and the clip ends on its
        // first timing. The check comes 0.1 s after that end, when a restarted clip would have 0.1
        // s left.
        fx.Play();
        RunFor(clip.Seconds - 0.1f);

        Assert.Equal((0.6f, false), (source.Volume, source.IsPlaying));
    }
}
