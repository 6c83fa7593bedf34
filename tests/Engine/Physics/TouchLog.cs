/*
 * Records contact and trigger callbacks as short words through Note, so that a test can compare
 * the whole sequence as one text, while Impacts keeps each beginning contact in full.
 */
namespace Hangtime.Tests.Engine;

/// <summary>Writes down what touches its object. A run of the same call is written once.</summary>
internal sealed class TouchLog : Component
{
    private readonly List<string> _calls = [];

    public List<Contact> Impacts { get; } = [];

    public Action? Touched { get; init; }

    public string Calls => string.Join(", ", _calls);

    protected override void OnContactBegin(in Contact contact)
    {
        Impacts.Add(contact);
        Note("begin");
        Touched?.Invoke();
    }

    protected override void OnContactStay(in Contact contact) => Note("stay");

    protected override void OnContactEnd(in Contact contact) => Note("end");

    protected override void OnTriggerBegin(Collider other) => Note($"enter {other.Owner.Name}");

    protected override void OnTriggerStay(Collider other) => Note("inside");

    protected override void OnTriggerEnd(Collider other) => Note("leave");

    private void Note(string call)
    {
        // Only the latest entry is compared: stay, stay, end, stay is kept as stay, end, stay.
        if (_calls.Count == 0 || _calls[^1] != call)
            _calls.Add(call);
    }
}
