/// <summary>Plays one clip on request, as a scene event asks, at the sound volume.</summary>
public sealed class SoundFX : Component
{
    public SoundSource? audioSource;

    /// <summary>The source's own clip when none is given.</summary>
    public Sound? audioClip;

    /// <summary>Nothing while muted or while it still plays.</summary>
    public void Play()
    {
        if (SoundManager.volume <= 0 || audioSource.IfAlive() is not { IsPlaying: false } source || audioClip is null)
            return;

        (source.Volume, source.Loops) = (SoundManager.volume, false);
        source.PlayOnce(audioClip);
    }

    protected override void OnCreate()
    {
        audioSource ??= Owner.Get<SoundSource>();
        audioClip ??= audioSource?.Sound;
    }
}
