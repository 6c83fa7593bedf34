/// <summary>
/// Holds a prop frozen and out of the physics until the player's car comes near, then lets the car knock it over.
/// A prop that was hit stays loose; one that was not freezes again once the car has gone.
/// </summary>
public class TriggerActiveRigid : PlayerNearTrigger
{
    public Transform? target;
    public Body? body;

    /// <summary>In kilograms, while it is loose.</summary>
    public float mass = 75;

    public Collider? activeCollider;
    public bool isImpactedDestroyThis = true;

    /// <summary>On, the prop stays still while the car is near, and comes loose only when it is hit.</summary>
    public bool impactDeActiveKinematic;

    public Collider? interactiveCollider;

    /// <summary>Switched on at the first hit: sparks, a sound, the props behind it.</summary>
    public SceneObject[] interactiveGameOjects = [];

    public override void ActiveRigid(bool active)
    {
        interactiveCollider?.Enabled = active;
        if (body is null && target is not null)
            body = target.Owner.Get<Body>() ?? target.Owner.Add(new Body());
        if (body is null)
            return;

        if (!impactDeActiveKinematic)
            body.Kinematic = !active;
        body.Collides = active;
        body.Mass = mass;
    }

    /// <summary>The prop has touched something for the first time.</summary>
    public void Impact(in Contact contact)
    {
        if (impactDeActiveKinematic)
            body?.Kinematic = false;
        if (isImpacted)
            return;

        isImpacted = true;
        foreach (SceneObject thing in interactiveGameOjects)
        {
            try
            {
                if (thing.IsAlive())
                    thing.Active = true;
            }
            catch (Exception failure)
            {
                Log.Error(thing.Name + " ---- " + failure.Message);
            }
        }

        if (isImpactedDestroyThis)
            Owner.Destroy();
    }

    protected override void OnCreate()
    {
        activeCollider ??= Owner.Get<Collider>();
        target ??= Transform.Parent;
    }
}
