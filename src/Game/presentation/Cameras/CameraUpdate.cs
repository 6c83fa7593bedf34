using Hangtime.Engine.CameraRig;

/// <summary>Moves the camera rig by hand, for a rig whose director waits to be told.</summary>
public sealed class CameraUpdate : Component
{
    public CameraDirector? brain;

    /// <summary>One step of the director, unless it rests: a resting director leaves the camera to whoever holds it.</summary>
    public void UpdateCamera()
    {
        if (brain.IfAlive() is { Enabled: true } director)
            director.Advance(Clock.Delta);
    }
}
