using Hangtime.Content.Art;

namespace Hangtime.Content.Props;

/// <summary>
/// Red barrels that blow up when a car hits them, throwing what stands near and setting off the barrels beside them.
/// Each stands on a pose on the road, facing the way the cars go.
/// </summary>
public static class Explosives
{
    private const float Radius = 0.55f, Height = 1.3f;

    /// <summary>A barrel that counts as a crate toward the racer's tally when it goes up.</summary>
    public static SceneObject Barrel(Pose pose) =>
        Barrel().At(pose.PointToWorld(new Vector3(0, Height / 2 + 0.02f, 0))).Turned(pose.Rotation);

    /// <summary>
    /// A stand that keeps one barrel on the road: a little after one goes up, the next stands in its place.
    /// </summary>
    public static SceneObject KeptBarrel(Pose pose, float restock = 2)
    {
        var template = new Template("Barrel", () =>
        {
            SceneObject barrel = Barrel();
            barrel.Require<ExplosionArea>().OnExplosion.Add(() => barrel.DestroyAfter(0.3f));
            return barrel;
        });
        var stand = new ObjectSpawner
        {
            mode = ObjectSpawner.SpawnMode.KeepAlive,
            objectTemplate = template,
            spawnWhenEnabled = true,
            delayAliveSpawn = restock,
        };
        return new SceneObject("Barrel stand", stand).At(pose.PointToWorld(new Vector3(0, Height / 2 + 0.02f, 0)))
            .Turned(pose.Rotation);
    }

    /// <summary>A line of barrels across or along the road, close enough that one sets off the next.</summary>
    /// <param name="step">From one barrel to the next, in the pose's own axes.</param>
    public static SceneObject Chain(Pose pose, int count, Vector3 step)
    {
        SceneObject chain = Platforms.Holder("Barrel chain", pose);
        foreach (int i in Enumerable.Range(0, count))
            chain.Holding(Barrel().At(step * i + new Vector3(0, Height / 2 + 0.02f, 0)));
        return chain;
    }

    private static SceneObject Barrel()
    {
        SceneObject look = new("Barrel look", PropPaint.Look(BarrelMesh));
        var blast = new ExplosionArea
        {
            force = 60000,
            radius = 7,
            delayExplosion = 0.12f,
            layer = ~LayerMask.Of(GameLayers.Road, GameLayers.Wheel, GameLayers.Debris),
        };
        var collider = new BoxCollider { Size = new Vector3(Radius * 2, Height, Radius * 2) };
        var fuse = new ContactObject { id = ContactObjectID.Box, playerOnly = false, hitTime = 1 };
        fuse.onContact.Add(_ => blast.DoExplosion());

        // Gone the moment it goes up: a barrel that stayed would be found by its own blast and by its neighbours'.
        // A barrel set off by another still counts as the player's, as does any the chain reaches.
        blast.OnExplosion.Add(() =>
        {
            if (fuse.hitTime > 0)
                GameplayController.PlayerController?.contactController?.CarContactHit(null, fuse);
            collider.Enabled = false;
            look.Active = false;
            FxManager.PlayExplosionFx(blast.Transform.Position);
        });
        return new SceneObject("Barrel", collider, new Body { Mass = 60 }, blast, fuse).Holding(look);
    }

    private static Mesh BarrelMesh => field ??= (
        Solids.Cylinder(Radius, Height, sides: 14).At(0, -Height / 2, 0).Colored(PropPaint.Explosive)
        + Solids.Cylinder(Radius + 0.02f, 0.16f, sides: 14).At(0, -0.08f, 0).Colored(PropPaint.Band)
        + Solids.Cylinder(Radius + 0.03f, 0.06f, sides: 14).At(0, Height / 2 - 0.2f, 0).Colored(PropPaint.Soot)
        + Solids.Cylinder(Radius + 0.03f, 0.06f, sides: 14).At(0, -Height / 2 + 0.14f, 0).Colored(PropPaint.Soot))
        .ToMesh("Barrel");
}
