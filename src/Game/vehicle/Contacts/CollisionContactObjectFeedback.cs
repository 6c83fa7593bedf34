/// <summary>Tells of the car's solid contacts with level props.</summary>
public sealed class CollisionContactObjectFeedback : Component
{
    public event Action<Contact?, ContactObject>? OnContact;

    protected override void OnContactBegin(in Contact contact)
    {
        if (TriggerContactObjectFeedback.ContactObjectOf(contact.Other) is { } prop)
            OnContact?.Invoke(contact, prop);
    }
}
