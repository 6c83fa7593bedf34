public sealed partial class MusicManager
{
    /// <summary>The fade of an outgoing track before the next one begins.</summary>
    private const float SwitchFade = 0.55f;

    /// <summary>Fades the music to a share of the player's volume, on game time. The volume itself stays.</summary>
    public static void ScaleVolume(float value, float duration)
    {
        if (Source is not { } source)
            return;

        Kill(source);
        Tween.To(() => source.Volume, level => source.Volume = level, Volume * value, duration).Of(source);
    }

    /// <summary>
    /// Starts a track, or switches to it: the one playing fades out first, and the new one fades in from its start.
    /// The same track again only wakes a source that has stopped.
    /// </summary>
    public static void Init(Sound clip, float fadeTime, bool loop)
    {
        if (Source is not { } source)
            return;

        Kill(source);
        if (currrentClip is null)
        {
            currrentClip = source.Sound = clip;
            Play(0, fadeTime, loop);
        }
        else if (currrentClip.Name == clip.Name)
        {
            FadeIn(fadeTime, null);
        }
        else
        {
            Stop(SwitchFade, false, () =>
            {
                Assets.ReleaseUnused();
                currrentClip = null;
                Init(clip, fadeTime, loop);
            });
        }
    }

    /// <summary>Plays the track of a path, such as "Music/garage"; nothing when there is none.</summary>
    public static void Play(string fileName, float fadeTime, bool loop)
    {
        if (Assets.Get<Sound>(fileName) is not { } clip)
            return;

        clip.Name = fileName;
        Init(clip, fadeTime, loop);
    }

    /// <summary>Plays the current track from a time, fading in.</summary>
    public static void Play(float time, float fadeTime, bool loop)
    {
        if (Source is not { } source)
            return;

        // Stopped first: a source that played on would leave the fade-in nothing to do, and stay silent.
        Kill(source);
        source.Stop();
        (source.Playhead, source.Loops, source.Volume, source.Pitch) = (time, loop, 0, 1);
        FadeIn(fadeTime, null);
    }

    /// <summary>Starts an idle source with a fade up to the volume. A source that is playing is left alone.</summary>
    public static void FadeIn(float fadeTime, Action? onDone)
    {
        if (Source is not { } source || source.IsPlaying)
            return;

        Kill(source);
        (source.Volume, source.Pitch) = (0, 1);
        source.Play();
        Fade(source, Volume, fadeTime, Ease.InCubic).Then(onDone);
    }

    /// <summary>Fades out and stops. With <paramref name="pitch"/> the music also slows down as it fades.</summary>
    public static void Stop(float fadeTime, bool pitch, Action? onDone)
    {
        if (Source is not { } source)
            return;

        Kill(source);
        source.Resume();
        Tween fade = Fade(source, 0, fadeTime, Ease.OutCubic).Then(() =>
        {
            source.Stop();
            source.Pitch = 1;
            onDone?.Invoke();
        });
        if (pitch)
            fade.EachStep(() => source.Pitch = source.Volume);
    }

    /// <summary>Fades to silence and plays on.</summary>
    public static void FadeOut(float fadeTime, Action? onDone)
    {
        if (Source is not { } source)
            return;

        Kill(source);
        Fade(source, 0, fadeTime, Ease.OutCubic).Then(onDone);
    }

    public static void SetPitch(float pitch, float fadeTime)
    {
        if (Source is not { } source)
            return;

        Kill(source);
        Tween.To(() => source.Pitch, value => source.Pitch = value, pitch, fadeTime)
            .Eased(Ease.InOutCircular).InRealTime().Of(source);
    }

    public static void Pause() => Source?.Pause();

    /// <summary>Carries on at once, whatever the fade time.</summary>
    public static void UnPause(float fadeTime) => Source?.Resume();

    // Stops them where they stand: a stopped fade never runs what was to follow it.
    private static void Kill(SoundSource source) => Tween.StopAll(source);

    private static Tween Fade(SoundSource source, float to, float seconds, Ease ease) =>
        Tween.To(() => source.Volume, level => source.Volume = level, to, seconds).Eased(ease).InRealTime().Of(source);
}
