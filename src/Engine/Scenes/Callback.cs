namespace Hangtime.Engine.Scenes;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method is after "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    AppPause,
    AppQuit,
}
