/// <summary>A piece of a car that takes so many hits and is then broken until it is repaired.</summary>
public abstract class BreakableFitting : Component
{
    public required MeshRenderer renderer;

    /// <summary>The sum of the hits, in kN·s, that breaks it.</summary>
    public float strength = 10;

    public bool IsBroken => Wear >= 1;

    /// <summary>From 0 when sound to 1 when broken.</summary>
    protected float Wear { get; private set; }

    protected CarController Car => field ??= CarController.Carrying(this);

    public float DistanceTo(Vector3 point)
    {
        Vector3 local = renderer.Transform.PointToLocal(point);
        return Vector3.Distance(local, renderer.Mesh.Bounds.NearestTo(local));
    }

    public void OnCollision(float impulse)
    {
        if (IsBroken)
            return;

        Wear = Scalar.Clamp01(Wear + impulse / strength);
        ShowWear();
    }

    public void OnRepair()
    {
        Wear = 0;
        ShowWear();
    }

    protected virtual void ShowWear() { }
}
