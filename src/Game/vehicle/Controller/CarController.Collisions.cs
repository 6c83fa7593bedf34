public sealed partial class CarController
{
    public VehicleDamage damage = new();
    public bool useDamage = true;
    public bool useCollisionParticles = true;
    public bool useCollisionAudio = true;
    public int maximumContactSparkle = 5;

    /// <summary>How hard a wall or a rail drags at a car that rubs along it, as the share of the push it takes.</summary>
    public float scrapeFriction = 1;

    /// <summary>The share of its speed lost each second by a car whose nose points straight into a wall.</summary>
    public float scrapeAngleDrag = 3;

    /// <summary>The last one seen.</summary>
    public Contact? collision;

    private readonly List<ParticleEmitter> _contactSparks = [];
    private SoundSource? _crashSound;
    private CarController? _playerVehicle;

    public delegate void CollisionDelegate(CarController car, Contact collision);

    /// <summary>Raised only for the player's car, as is <see cref="OnCarCollision"/>.</summary>
    public static event CollisionDelegate? OnPlayerCollision;

    public event CollisionDelegate? OnCarCollision;

    private bool IsPlayerVehicle =>
        (_playerVehicle = _playerVehicle.IfAlive() ?? VehicleRegistry.Instance.activePlayerVehicle) == this;

    public void Repair() => damage.repairNow = true;

    public void AntiCollisionImpulse(float rate, Contact contact)
    {
        collision = contact;
        AntiCollisionImpulse(rate);
    }

    /// <summary>Takes back a share of the last hard knock that the player's car received.</summary>
    public void AntiCollisionImpulse(float rate)
    {
        if (collision is not { Impulse: var impulse } || impulse.Length() <= 1000 || !IsPlayerVehicle)
            return;

        rigid.Push(-impulse * rate, ForceKind.Impulse);
        collision = null;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        collision = contact;
        if (contact.PointCount == 0)
            return;

        if (IsPlayerVehicle)
        {
            OnPlayerCollision?.Invoke(this, contact);
            OnCarCollision?.Invoke(this, contact);
        }

        if (!damage.damageFilter.Has(contact.Other.Owner.Layer))
            return;

        damage.DamageFromContact(contact);
        if (useSoundFx && useCollisionAudio && contact.Other.Transform != Transform.Parent)
            CrashSound(contact.Point);
        if (useCollisionParticles && _contactSparks.Find(static sparks => !sparks.IsPlaying) is { } idle)
        {
            idle.Transform.Place(contact.Point, Quaternion.Facing(contact.Normal));
            idle.Emitting = true;
            idle.Play();
        }
    }

    // The solver lets a car slide along a wall as if on ice. Rubbing costs speed by how hard the car is pressed against
    // the wall and how steeply it points into it, so that riding the rails is slower than steering clear of them.
    protected override void OnContactStay(in Contact contact)
    {
        if (contact.PointCount == 0 || contact.OtherBody is { Kinematic: false }
            || !damage.damageFilter.Has(contact.Other.Owner.Layer))
        {
            return;
        }

        Vector3 normal = contact.Normal, velocity = rigid.Velocity;
        Vector3 along = velocity - Vector3.Dot(velocity, normal) * normal;
        float speedAlong = along.Length();
        if (speedAlong < 1)
            return;

        float facing = MathF.Abs(Vector3.Dot(Transform.Forward, normal));
        float lost = scrapeFriction * contact.Impulse.Length() / rigid.Mass
            + scrapeAngleDrag * facing * speedAlong * Clock.PhysicsStep;
        rigid.Velocity = velocity - along / speedAlong * MathF.Min(lost, speedAlong);
    }

    private void SetUpDamage()
    {
        damage.Initialize(this);
        Transform holder = SceneObject.Create("All Contact Particles", Transform).Transform;
        if (!useCollisionParticles || Settings.contactParticles is not { } template)
            return;

        for (int i = 0; i < maximumContactSparkle; i++)
        {
            _contactSparks.Add(template.Copy(holder).Require<ParticleEmitter>());
            _contactSparks[i].Emitting = false;
        }
    }

    private void UpdateDamage()
    {
        if (!useDamage)
            return;

        damage.UpdateRepair();
        if (QualityManager.quality >= Quality.High)
            damage.UpdateDamage();
    }

    // One speaker to a car, made at its first knock. A knock while it still sounds adds nothing, so a scrape along a
    // wall is one crash and not a din.
    private void CrashSound(Vector3 point)
    {
        if (Settings.crashClips is not [_, ..] clips || _crashSound is { IsPlaying: true })
            return;

        (Sound clip, Vector3 place) = (Variety.Pick(clips), Transform.PointToLocal(point));
        SoundSource source = _crashSound ??= NewSource("Crash Sound AudioSource", clip, place, (5, 20));
        source.Transform.LocalPosition = place;
        source.Sound = clip;
        source.Volume = Settings.maxCrashSoundVolume * SoundManager.volume;
        source.Play();
    }
}
