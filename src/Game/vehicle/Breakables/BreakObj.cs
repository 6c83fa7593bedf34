/// <summary>One piece of a breakable prop: held hidden in its place until the prop breaks, then thrown loose.</summary>
public sealed class BreakObj : Component
{
    public Body? rigid;
    public bool isBreaking;
    public Vector3 defaultLocalPosition;

    /// <summary>In degrees.</summary>
    public Vector3 defaultLocalRotation;

    public void Reset(bool active)
    {
        if (rigid is null)
            return;

        isBreaking = false;
        (rigid.UsesGravity, rigid.Kinematic) = (false, true);
        rigid.UseAutomaticCentreOfMass();
        rigid.UseAutomaticInertia();
        Transform.LocalPosition = defaultLocalPosition;
        Transform.LocalAngles = defaultLocalRotation;
        Owner.Active = active;
    }

    /// <summary>A zero centre blasts the piece from its own middle.</summary>
    public IEnumerator<Wait> AddExplosionForce(Vector3 position, float force, float radius, float mass, bool gravity)
    {
        if (rigid is null || isBreaking)
            yield break;

        (rigid.Kinematic, rigid.UsesGravity, rigid.Mass) = (false, gravity, mass);
        Vector3 centre = position == Vector3.Zero ? Transform.Position : position;
        rigid.Blast(force, centre, radius);
        isBreaking = true;
        yield return Wait.EndOfFrame;
    }

    protected override void OnCreate() => rigid ??= Owner.Get<Body>();
}
