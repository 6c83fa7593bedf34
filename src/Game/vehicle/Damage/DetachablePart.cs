/// <summary>A wing or a bumper. Knocks leave it hanging askew, and in the end it falls off.</summary>
[CompiledAhead]
public sealed class DetachablePart : BreakableFitting
{
    /// <summary>Degrees by which it hangs just before it breaks.</summary>
    public float sag = 6;

    /// <summary>Seconds for which the fallen part lies about.</summary>
    public float debrisLifetime = 12;

    private Pose _fitted;

    protected override void OnCreate() => _fitted = new Pose(Transform.LocalPosition, Transform.LocalRotation);

    protected override void ShowWear()
    {
        Quaternion askew = _fitted.Rotation * Quaternion.FromAngles(0, 0, sag * Wear);
        Vector3 middle = renderer.Mesh.Bounds.Centre;
        (Transform.LocalPosition, Transform.LocalRotation) = (_fitted.PointToWorld(middle) - askew * middle, askew);

        if (IsBroken)
            Debris.Shed(Transform, Car).DestroyAfter(debrisLifetime);
        renderer.Enabled = !IsBroken;
    }
}
