using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

public sealed partial class Body
{
    private const float LeastMass = 0.001f;

    // A centre that is worked out anew from world positions every step wobbles by this much, far from the origin.
    private const float CentreTolerance = 0.002f;

    private Vector3? _chosenCentre;
    private Vector3? _chosenInertia;
    private Vector3 _centre;
    private Vector3 _inertia = Vector3.One;
    private bool _misshapen;

    /// <summary>In kg.</summary>
    public float Mass
    {
        get;
        set
        {
            value = MathF.Max(value, LeastMass);
            if (field != value)
                Reshape();
            field = value;
        }
    } = 1;

    /// <summary>In metres along the body's own axes. Until it is set, it is the middle of the colliders.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            Simulation.Settle();
            return _chosenCentre ?? _centre;
        }
        set
        {
            if (_chosenCentre is { } chosen && Vector3.Distance(chosen, value) < CentreTolerance)
                return;

            _chosenCentre = value;
            Reshape();
        }
    }

    public Vector3 WorldCentreOfMass => Pose.PointToWorld(CentreOfMass);

    /// <summary>In kg·m² about the body's own axes. Until it is set, it follows the mass and the colliders.</summary>
    public Vector3 Inertia
    {
        get
        {
            Simulation.Settle();
            return _chosenInertia ?? _inertia;
        }
        set
        {
            _chosenInertia = Vector3.Max(value, new Vector3(LeastMass));
            Reshape();
        }
    }

    /// <summary>The least extent of the solid colliders together; infinite when there are none.</summary>
    internal float Thickness { get; private set; }

    /// <summary>How far the solid colliders reach from the centre of mass.</summary>
    internal float Reach { get; private set; }

    public void UseAutomaticCentreOfMass()
    {
        _chosenCentre = null;
        Reshape();
    }

    public void UseAutomaticInertia()
    {
        if (_chosenInertia is not null)
            Reshape();
        _chosenInertia = null;
    }

    internal void Reshape()
    {
        _misshapen = true;
        if (_rigid is not null)
            Simulation.Unsettle();
    }

    /// <summary>Brings the mass properties, and the colliders' places around the centre of mass, up to date.</summary>
    internal void Refit()
    {
        if (!_misshapen)
            return;

        _misshapen = false;
        MassSpread spread = MassSpread.Of(Colliders);
        Vector3 centre = _chosenCentre ?? spread.Centre;
        _inertia = _chosenInertia ?? spread.InertiaPerKilogram * Mass;
        (Thickness, Reach) = (spread.Thickness, spread.ReachFrom(centre));
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia), Mass);
        if (centre != _centre)
        {
            _centre = centre;
            PlaceRigid(_pose);
        }

        foreach (Collider collider in Colliders)
            collider.Fit(Rigid, centre);
        Wake();
    }
}
