namespace Hangtime.Engine.Audio;

/// <summary>One fader shared by several sources.</summary>
public sealed class MixGroup
{
    /// <summary>May exceed 1, to lift a group that is only ever heard from a distance.</summary>
    public float Volume { get; set; } = 1;
}
