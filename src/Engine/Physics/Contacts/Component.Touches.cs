namespace Hangtime.Engine.Scenes;

// These come after the solver, to the running components on a collider's object and on its body's object.
public abstract partial class Component
{
    internal void Call(TouchPhase phase, bool trigger, in Contact contact)
    {
        try
        {
            switch (phase, trigger)
            {
                case (TouchPhase.Begin, false): OnContactBegin(contact); break;
                case (TouchPhase.Stay, false): OnContactStay(contact); break;
                case (TouchPhase.End, false): OnContactEnd(contact); break;
                case (TouchPhase.Begin, true): OnTriggerBegin(contact.Other); break;
                case (TouchPhase.Stay, true): OnTriggerStay(contact.Other); break;
                case (TouchPhase.End, true): OnTriggerEnd(contact.Other); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    protected virtual void OnContactBegin(in Contact contact) { }

    /// <summary>In each later step, unless both sides are asleep.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>Also when a collider is switched off, but not when one is destroyed.</summary>
    protected virtual void OnContactEnd(in Contact contact) { }

    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }
}
