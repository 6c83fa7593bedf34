/// <summary>One piece of a held group: it floats where it stands until something hits it, and then it falls.</summary>
public sealed class TriggerActiveMultiItem : Component
{
    public bool isImpacted;
    public Body? rig;
    public Action<Contact>? OnImpactAction;

    public float mass
    {
        get => rig?.Mass ?? 0;
        set => rig?.Mass = value;
    }

    public bool detectCollisions
    {
        get => rig?.Collides ?? false;
        set => rig?.Collides = value;
    }

    public bool isKinematic
    {
        get => rig?.Kinematic ?? false;
        set => rig?.Kinematic = value;
    }

    public bool useGravity
    {
        get => rig?.UsesGravity ?? false;
        set => rig?.UsesGravity = value;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (isImpacted)
            return;

        isImpacted = true;
        useGravity = true;
        OnImpactAction?.Invoke(contact);
    }
}
