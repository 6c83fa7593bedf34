/// <summary>Tells a level of the solid contacts of its object: as they begin, in each step they last, as they end.</summary>
public sealed class CollisionFeedback : Component
{
    public ActionList<Contact> OnBegin = new();
    public ActionList<Contact> OnStay = new();
    public ActionList<Contact> OnEnd = new();

    protected override void OnContactBegin(in Contact contact) => OnBegin.Invoke(contact);

    protected override void OnContactStay(in Contact contact) => OnStay.Invoke(contact);

    protected override void OnContactEnd(in Contact contact) => OnEnd.Invoke(contact);
}
