/// <summary>Tells of the car's trigger touches with level props.</summary>
[CompiledAhead]
public sealed class TriggerContactObjectFeedback : Component
{
    public ActionList<ContactObject> OnEnter = new();
    public ActionList<ContactObject> OnExit = new();

    protected override void OnTriggerBegin(Collider other)
    {
        if (ContactObjectOf(other) is { } prop)
            OnEnter.Invoke(prop);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (ContactObjectOf(other) is { } prop)
            OnExit.Invoke(prop);
    }

    /// <summary>
    /// The collider's own object is asked first and its body's object second, so a prop made of
    /// several child colliders is found from each of them. Null when neither holds a prop, and then
    /// no listener hears anything.
    /// </summary>
    internal static ContactObject? ContactObjectOf(Collider other) =>
        other.Owner.Get<ContactObject>() ?? other.Body?.Owner.Get<ContactObject>();
}
