namespace Hangtime.Engine.Storage;

/// <summary>The steps of a safe write, at which a test may stop the game dead to see that nothing is lost.</summary>
public enum WriteStage
{
    /// <summary>The draft holds the contents, which may not have reached the disk.</summary>
    Written,

    /// <summary>The draft is on the disk, beside the file it is to replace.</summary>
    Flushed,

    /// <summary>The draft has replaced the file.</summary>
    Renamed,
}
