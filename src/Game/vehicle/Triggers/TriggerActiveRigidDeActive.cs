/// <summary>On a frozen prop: passes its first touch of anything to the trigger that froze it, and then keeps quiet.</summary>
public sealed class TriggerActiveRigidDeActive : Component
{
    public TriggerActiveRigid? triggerActiveRigid;

    protected override void OnContactBegin(in Contact contact)
    {
        if (triggerActiveRigid is null)
            return;

        triggerActiveRigid.Impact(contact);
        Enabled = false;
    }
}
