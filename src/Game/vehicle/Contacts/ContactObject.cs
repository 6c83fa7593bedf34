/// <summary>
/// A level prop that reacts to a racer's touch. It decides who may set it off and how many times, and then does its
/// own part in <see cref="DoContact"/>.
/// </summary>
[CompiledAhead]
public class ContactObject : Component
{
    public ContactObjectID id;
    public Collider? _collider;
    public Body? _rigidbody;

    /// <summary>Its collider goes off at the first touch that it accepts.</summary>
    public bool disableWhenContact;

    /// <summary>How many more touches it accepts.</summary>
    public int hitTime = 99999;

    public ActionList<PlayerControllerBase?> onContact = new();
    public ActionList<PlayerControllerBase?> onExit = new();
    public bool playerOnly = true;
    public bool botOnly;

    /// <summary>The last racer that set it off.</summary>
    public PlayerControllerBase? owner;

    /// <summary>Off, leaving a trigger only announces it.</summary>
    public bool useContactExit;

    /// <summary>The solid contact that set it off, when it was one.</summary>
    public Contact? collision { get; set; }

    public bool Contact(PlayerControllerBase? player)
    {
        if (playerOnly && (player is null || player.isBot) || botOnly && player is { isBot: false })
            return false;

        return Accept(player);
    }

    public bool ContactExit(PlayerControllerBase? player)
    {
        if (playerOnly && player is { isBot: true } || botOnly && player is { isBot: false })
            return false;
        if (useContactExit && !Accept(player))
            return false;

        onExit.Invoke(player);
        return true;
    }

    public virtual void DoContact(PlayerControllerBase? player) { }

    protected override void OnCreate()
    {
        _collider ??= Owner.Get<Collider>();
        _rigidbody ??= Owner.Get<Body>();
    }

    private bool Accept(PlayerControllerBase? player)
    {
        if (hitTime <= 0)
            return false;

        hitTime--;
        if (disableWhenContact)
            _collider?.Enabled = false;
        owner = player;
        DoContact(player);
        onContact.Invoke(player);
        return true;
    }
}
