using Hangtime.Engine.CameraRig;

/// <summary>The cart that a fly-over's camera rides, on the path of the point being flown.</summary>
public sealed class CustomDollyCart : Dolly
{
    public enum UpdateMethod
    {
        Manual,
        EveryFrame,
        EveryPhysicsStep,
        EndOfFrame,
    }

    public SmoothPath? path
    {
        get => Path;
        set => Path = value;
    }

    public UpdateMethod updateMethod
    {
        get => (UpdateMethod)Step;
        set => Step = (DollyStep)value;
    }

    public PathUnit positionUnits
    {
        get => Units;
        set => Units = value;
    }

    public float speed
    {
        get => Speed;
        set => Speed = value;
    }

    public float position
    {
        get => Position;
        set => Position = value;
    }

    public Curve? speedByPositionCurve
    {
        get => SpeedCurve;
        set => SpeedCurve = value;
    }

    public void SetCartPosition(float distanceAlongPath) => Place(distanceAlongPath);

    /// <summary>For a cart that is moved by hand: it settles where its position says, whatever is passed.</summary>
    public void ManualUpdate(float position) => Place(Position);
}
