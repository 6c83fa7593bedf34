public sealed partial class CarContact
{
    /// <summary>A solid contact with a prop; none when a blast or another prop hands the prop on.</summary>
    public void CarContactHit(Contact? collision, ContactObject obj)
    {
        if (controller is null)
            return;

        // The prop reads the contact as it acts, so it must have it first.
        Contact? before = obj.collision;
        obj.collision = collision;
        if (obj.Contact(controller))
            CountBox(obj);
        else
            obj.collision = before;

        controller.carController?.rigid.Locks &= ~BodyLocks.Rotation;
    }

    /// <summary>A trigger box counts even when it refuses the racer.</summary>
    private void CarTriggerEnterRelay(ContactObject obj)
    {
        CountBox(obj);
        obj.Contact(controller);
    }

    private void CarTriggerExitRelay(ContactObject obj) => obj.ContactExit(controller);

    private void CountBox(ContactObject obj)
    {
        if (obj.id == ContactObjectID.Box)
            controller?.statistics.AddValue((int)PlayerStatisticsId.BOXCOUNT, 1);
    }
}
