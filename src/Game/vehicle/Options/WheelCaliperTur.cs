/// <summary>Lifts a brake caliper out of its wheel, three levels up, so that it does not spin with the wheel.</summary>
public class WheelCaliperTur : Component
{
    public const string CaliperName = "CaliperTur";

    public Transform? caliperTur;

    /// <summary>Moves the caliper three levels above this object, leaving it where it is in the world.</summary>
    public void SetWheelCaliperTur()
    {
        caliperTur ??= Owner.Child(CaliperName)?.Transform;
        if (Transform.Parent?.Parent?.Parent is { } holder)
            caliperTur?.MoveUnder(holder);
    }

    protected override void OnDestroy() => caliperTur.IfAlive()?.Owner.Destroy();
}
