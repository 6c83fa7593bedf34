namespace Hangtime.Engine.CameraRig;

/// <summary>When a <see cref="Dolly"/> moves on by itself.</summary>
public enum DollyStep
{
    /// <summary>Only when told to.</summary>
    Manual,
    EveryFrame,
    EveryPhysicsStep,

    /// <summary>After all the rest of the frame's work.</summary>
    EndOfFrame,
}
