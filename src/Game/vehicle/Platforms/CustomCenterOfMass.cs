/// <summary>Moves a body's centre of mass, so that a prop topples, rocks or swings the way its look suggests.</summary>
public sealed class CustomCenterOfMass : Component
{
    /// <summary>In the body's own space.</summary>
    public Vector3 overrideCOMPosition;

    public Body? rigid;

    protected override void OnStart()
    {
        rigid ??= Owner.Get<Body>();
        if (rigid is null)
            Remove();
        else
            rigid.CentreOfMass = overrideCOMPosition;
    }
}
