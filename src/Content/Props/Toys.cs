using Hangtime.Content.Art;
using Hangtime.Content.Effects;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Props;

/// <summary>
/// The playthings of an open course: a ball that flies off when a car knocks it, a gate that pays the player's car
/// in a shower of gold, blocks that hang in the air until a car hits them, a flag that plants itself where the
/// player reached a gate, and a kicker that throws a car a little higher off a lip. Each stands on a pose on the road.
/// </summary>
public static class Toys
{
    private static readonly Color Ball = Color.Hex(0xE8483B), BallStripe = Color.Hex(0xF4F1E8);

    /// <summary>
    /// A big light ball on the road: a car that runs into it sends it flying far further than its weight would, as
    /// if it were a sprung toy.
    /// </summary>
    public static SceneObject KickBall(Pose pose, float radius = 1.6f, float kick = 90000)
    {
        Shape ball = Solids.Sphere(radius, sides: 16).Colored(Ball)
            + Solids.Cylinder(radius * 1.01f, radius * 0.35f, sides: 16).At(0, -radius * 0.175f, 0).Colored(BallStripe);
        var body = new Body { Mass = 120 };
        var push = new ContactAddForce { mode = ContactAddForce.Mode.TakeForce, force = kick, rig = body };
        var feedback = new CollisionFeedback();
        feedback.OnBegin.Add(push.PushOnContact);
        return new SceneObject("Kick ball", [PropPaint.Look(ball.ToMesh("Kick ball")),
            new SphereCollider { Radius = radius }, body, push, feedback, .. PropSounds.Knocks()])
            .At(pose.PointToWorld(new Vector3(0, radius, 0)));
    }

    /// <summary>
    /// An arch that pays the player's own car once as it passes under it, throwing up a shower of gold from the floor
    /// beneath the car; other cars pass through it for nothing.
    /// </summary>
    public static SceneObject CashGate(Pose pose, int value, float width = 12)
    {
        const float Height = 7;
        Shape post = Solids.Box(0.8f, Height, 0.8f, bevel: 0.08f).At(0, Height / 2, 0);
        Shape arch = (post.At(-width / 2, 0, 0) + post.At(width / 2, 0, 0)).Colored(PropPaint.Cash)
            + Solids.Box(width + 0.8f, 0.9f, 0.9f, bevel: 0.08f).At(0, Height, 0).Colored(PropPaint.Gold);

        var pay = new AddCurrency { type = CurrencyType.Soft, value = value };
        var onlyPlayer = new ContactPlayerTriggerEvent();
        onlyPlayer.DoAction.Add(pay.DoAdd);

        var shower = new ParticleEmitter(EffectLooks.Ember)
        {
            BurstOnce = 40,
            Spread = 30,
            Speed = (5, 11),
            Lifetime = (0.5f, 1.1f),
            Size = (0.12f, 0.22f),
            Acceleration = new Vector3(0, -9.81f, 0),
            ColorOverLife = new((0, Color.Hex(0xFFF4C0)), (0.5f, PropPaint.Gold), (1, PropPaint.Gold.Faded(0))),
        };
        var effect = new ContactEffect { particle = shower };

        // Each racer sets it off, so that the relay can tell the player's car from the rest.
        var gate = new ContactObject { playerOnly = false };
        gate.onContact.Add(onlyPlayer.PlayerTriggerEvent);
        gate.onContact.Add(player =>
        {
            if (player is { isBot: false } && pay.value > 0)
                effect.Play(player);
        });
        gate.onContact.Add(player =>
        {
            // It pays once, however often the player comes back through it.
            if (player is { isBot: false })
                pay.value = 0;
        });

        SceneObject volume = new SceneObject("Cash gate volume",
            new BoxCollider { Size = new Vector3(width, Height, 6), IsTrigger = true, Centre = new Vector3(0, Height / 2, 0) },
            gate, onlyPlayer, pay, effect).Holding(new SceneObject("Gold shower", shower).Turned(pitch: -90));
        return Platforms.Holder("Cash gate", pose).Holding(
            Fixtures.Solid("Cash arch", arch, PropPaint.Bright, layer: Layers.Default), volume);
    }

    /// <summary>
    /// A curtain of blocks that hang in the air beside the road until something hits them; then each one that was
    /// struck drops to the ground.
    /// </summary>
    public static SceneObject HangingBlocks(Pose pose, int columns, int rows, float size = 1.4f)
    {
        SceneObject curtain = Platforms.Holder("Hanging blocks", pose);
        Mesh look = Breakables.CrateShape(size).ToMesh("Hanging block");
        foreach (int column in Enumerable.Range(0, columns))
        {
            foreach (int row in Enumerable.Range(0, rows))
            {
                var body = new Body { Mass = 25, UsesGravity = false };
                curtain.Holding(new SceneObject("Hanging block", [PropPaint.Look(look),
                    new BoxCollider { Size = new Vector3(size) }, body, new TriggerActiveMultiItem { rig = body }, .. PropSounds.Knocks()])
                    .At((column - (columns - 1) / 2f) * size * 1.05f, 0.6f + size / 2 + row * size * 1.05f, 0));
            }
        }

        return curtain;
    }

    /// <summary>
    /// A gate that the player's car plants a flag at: the flag stands wherever across the road the car passed,
    /// and moves on if the car comes by again.
    /// </summary>
    public static SceneObject FlagGate(Pose pose, float width = 30)
    {
        Shape pole = Solids.Cylinder(0.08f, 3.2f, sides: 8).At(0, 1.6f, 0).Colored(PropPaint.Steel);
        Shape cloth = Solids.Box(0.05f, 0.9f, 1.4f).At(0, 2.7f, 0.7f).Colored(PropPaint.Hazard);
        var flag = new FlagTrigger();
        SceneObject marker = new SceneObject("Flag", flag).Holding(
            Fixtures.Shown("Flag look", pole + cloth, PropPaint.Plain)).At(0, -50, 0);

        var gate = new ContactObject { playerOnly = true };
        gate.onContact.Add(_ => flag.SetPosition());
        return Platforms.Holder("Flag gate", pose).Holding(
            new SceneObject("Flag gate volume",
                new BoxCollider { Size = new Vector3(width, 10, 6), IsTrigger = true, Centre = new Vector3(0, 5, 0) }, gate),
            marker);
    }

    /// <summary>
    /// A zone at a ramp's lip that gives each car a shove up and on, between its front wheels, so that the nose
    /// lifts and the car flies a little further than the ramp alone would throw it.
    /// </summary>
    /// <param name="shove">As an acceleration for one physics step, in m/s².</param>
    public static SceneObject Kicker(Pose pose, float shove, float lift = 0.5f, Vector3? size = null)
    {
        Vector3 box = size ?? new Vector3(30, 10, 6);
        var kick = new CarStatsModifile { forceDirection = pose.Rotation * new Vector3(0, lift, 1), force = shove };
        var zone = new ContactObject { playerOnly = false };
        zone.onContact.Add(kick.AddBonusForce);
        return new SceneObject("Kicker",
            new BoxCollider { Size = box, IsTrigger = true, Centre = new Vector3(0, box.Y / 2, 0) }, zone, kick)
            .At(pose.Position).Turned(pose.Rotation);
    }

    /// <summary>
    /// A zone across the road where a car that has been carried off its way, by a lift or a deck, finds its place
    /// on the path again, so that its position in the standings and its way back after a fall are right.
    /// </summary>
    public static SceneObject PathPoint(Pose pose, Vector3? size = null)
    {
        Vector3 box = size ?? new Vector3(40, 12, 6);
        var update = new PointUpdate();
        var zone = new ContactObject { playerOnly = false };
        zone.onContact.Add(update.UpdatePathPoint);
        return new SceneObject("Path point",
            new BoxCollider { Size = box, IsTrigger = true, Centre = new Vector3(0, box.Y / 2, 0) }, zone, update)
            .At(pose.Position).Turned(pose.Rotation);
    }

    /// <summary>
    /// A pool of hot tar off the side of the road, ringed in hazard stripes: a car that ends up in it has lost the
    /// level. It lies flat on the ground at the pose.
    /// </summary>
    public static SceneObject TarPit(Pose pose, float width, float length)
    {
        Shape tar = Fixtures.Patch(-width / 2, -length / 2, width / 2, length / 2, height: 0.04f).Colored(Tar);
        Shape rim = Shape.Join(new[] { -1, 1 }.SelectMany(side => new[]
        {
            Solids.Box(width + 1, 0.12f, 0.5f).At(0, 0.06f, side * (length / 2 + 0.25f)),
            Solids.Box(0.5f, 0.12f, length + 1).At(side * (width / 2 + 0.25f), 0.06f, 0),
        })).Colored(PropPaint.Hazard);
        return Platforms.Holder("Tar pit", pose).Holding(
            Fixtures.Shown("Tar", tar + rim, PropPaint.Bright, castsShadow: false),
            ContactProps.Doom(new Vector3(0, 1.5f, 0), new Vector3(width, 3, length)));
    }

    private static readonly Color Tar = Color.Hex(0x14110F);
}
