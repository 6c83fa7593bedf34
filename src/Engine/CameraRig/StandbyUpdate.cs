namespace Hangtime.Engine.CameraRig;

/// <summary>How often a virtual camera that is not being watched keeps working out where it would be.</summary>
public enum StandbyUpdate
{
    /// <summary>It picks up from where it was left when it goes live.</summary>
    Never,

    /// <summary>One waiting camera a frame, so that any of them is close to right when it is cut to.</summary>
    InTurns,
    Always,
}
