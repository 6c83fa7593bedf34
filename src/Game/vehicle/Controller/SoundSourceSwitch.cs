internal static class SoundSourceSwitch
{
    /// <summary>Starts or stops a source, leaving alone one that is already as wanted.</summary>
    public static void KeepPlaying(this SoundSource source, bool wanted)
    {
        if (wanted == source.IsPlaying)
            return;

        if (wanted)
            source.Play();
        else
            source.Stop();
    }
}
