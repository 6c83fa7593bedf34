/// <summary>
/// Holds a group of pieces, a stack of crates or a pile of tyres, still in the air where they stand until the player's
/// car comes near. Each piece falls once it is hit; if the car leaves before every piece was hit, the rest freeze again.
/// </summary>
public class TriggerActiveMultiRigid : PlayerNearTrigger
{
    public List<Transform?> targets = [];

    /// <summary>In kilograms, for each piece while the group is loose.</summary>
    public float mass = 75;

    public TriggerActiveMultiItem?[]? multiItems;
    public int itemImpactCount;

    public override void ActiveRigid(bool active)
    {
        if (multiItems is null)
            AddRigids();

        foreach (TriggerActiveMultiItem? item in multiItems!)
        {
            // A piece that was hit has fallen or is falling; frozen where it is, it would hang in the air.
            if (item is null || item.isImpacted && !active)
                continue;

            (item.isKinematic, item.detectCollisions, item.mass) = (!active, active, mass);
            item.OnImpactAction = CountHit;
        }
    }

    public void AddRigids()
    {
        multiItems = new TriggerActiveMultiItem?[targets.Count];
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].IfAlive() is not { } piece)
                continue;

            TriggerActiveMultiItem item = piece.Owner.GetOrAdd<TriggerActiveMultiItem>();
            item.isImpacted = false;
            item.rig = piece.Owner.Get<Body>() ?? piece.Owner.Add(new Body());
            item.rig.UsesGravity = false;
            multiItems[i] = item;
        }
    }

    private void CountHit(Contact contact)
    {
        itemImpactCount++;
        if (itemImpactCount >= multiItems?.Length)
            isImpacted = true;
    }
}
