using Hangtime.Engine.CameraRig;

/// <summary>Moves the camera rig by hand, for a rig whose director waits to be told.</summary>
public sealed class CameraUpdate : Component
{
    public CameraDirector? brain;

    public void UpdateCamera() => brain.IfAlive()?.Advance(Clock.Delta);
}
