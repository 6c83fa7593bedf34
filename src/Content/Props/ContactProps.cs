namespace Hangtime.Content.Props;

/// <summary>
/// The props of a course that react to the cars that touch them. Each is placed by its centre, in the world or in
/// the course's own space; any look is added by the caller as children.
/// </summary>
public static class ContactProps
{
    /// <summary>Below or beside the course: any car in it is put back on the track.</summary>
    public static SceneObject FallOut(Vector3 centre, Vector3 size) =>
        Volume("Fall Out", centre, size, new TeleportZone { id = ContactObjectID.Teleport, playerOnly = false });

    /// <summary>Where the player's car ends the level as won, and the camera turns to watch it.</summary>
    public static SceneObject Finish(Vector3 centre, Vector3 size) =>
        Filmed(Volume("Finish", centre, size, new GameCompleteZone()), PlayerCameraStage.Victory);

    /// <summary>Where the player's car ends the level as lost, seen as a wreck.</summary>
    public static SceneObject Doom(Vector3 centre, Vector3 size) =>
        Filmed(Volume("Doom", centre, size, new GameOverZone()), PlayerCameraStage.Die);

    /// <summary>Switches the player's camera to a stage as its car sets the prop off.</summary>
    private static SceneObject Filmed(SceneObject prop, PlayerCameraStage stage)
    {
        var camera = new CameraTriggerComponent { triggerStage = stage };
        prop.Require<ContactObject>().onContact.Add(camera.SetPlayerCameraTrigger);
        return prop.With(camera);
    }

    /// <summary>A gate that every car passes: what it does with the car is the course's to say.</summary>
    public static SceneObject Checkpoint(Vector3 centre, Vector3 size, Action<PlayerControllerBase?> reached)
    {
        var gate = new ContactObject { id = ContactObjectID.FlyCheckpoint, playerOnly = false };
        gate.onContact.Add(reached);
        return Volume("Checkpoint", centre, size, gate);
    }

    /// <summary>Cash that the player's car picks up once.</summary>
    public static SceneObject Money(Vector3 centre, int value, CurrencyType type = CurrencyType.Soft) =>
        Volume("Money", centre, new Vector3(1.6f), new InteractCurrency
        {
            id = ContactObjectID.Money,
            type = type,
            value = value,
            hitTime = 1,
            disableWhenContact = true,
        });

    /// <summary>A pad that pours nearly a third of any car's nitro into it and lights a gentle boost.</summary>
    public static SceneObject Booster(Vector3 centre, Vector3 size)
    {
        var energy = new BoostEnergy();
        var pad = new ContactObject { id = ContactObjectID.Booster, playerOnly = false };
        pad.onContact.Add(energy.AddEnergy);
        Component[] whoosh = PropSounds.Plays("sfx_nitro");
        pad.onContact.Add(_ => ((SoundFX)whoosh[1]).Play());
        return Volume("Booster", centre, size, pad).With([energy, .. whoosh]);
    }

    /// <summary>
    /// A loose crate that bursts once when a car hits it, setting off the crates around it. It is solid: a crate that
    /// cars drove through would count twice, once as it is entered and once as it is accepted.
    /// </summary>
    public static SceneObject Box(Vector3 centre, float size = 1.2f, float kilograms = 30) =>
        new SceneObject("Box",
            new BoxCollider { Size = new Vector3(size) },
            new Body { Mass = kilograms },
            new TimeScaleModifile { minTimeScale = 0.35f, duration = 0.8f },
            new BoxObject
            {
                hitTime = 1,
                damage = 5,
                explosionForce = 20000,
                explosionRadius = 6,
                explosionLayer = ~LayerMask.Of(GameLayers.Car, GameLayers.GhostCar, GameLayers.Wheel),
            }).At(centre);

    private static SceneObject Volume(string name, Vector3 centre, Vector3 size, ContactObject prop) =>
        new SceneObject(name, new BoxCollider { Size = size, IsTrigger = true }, prop).At(centre);
}
