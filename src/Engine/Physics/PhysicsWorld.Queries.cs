using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hangtime.Engine.Physics;

// Queries see bodies where they truly are. A cast meets neither a collider that it starts in nor the back of a mesh,
// and its direction may have any length.
public static partial class PhysicsWorld
{
    // The wheels of several cars feel for the ground at once, each car's on a thread of its own.
    [ThreadStatic]
    private static Sieve _sieve;

    /// <summary>Finds the first collider along a ray.</summary>
    public static bool Cast(Ray ray, float distance, LayerMask layers, out RayHit hit, bool triggers = false) =>
        Cast(ray, distance, new Sieve(layers, triggers), out hit);

    /// <summary>Fills a list with every collider along a ray, nearest first.</summary>
    public static void CastThrough(Ray ray, float distance, LayerMask layers, List<RayHit> hits, bool triggers = false)
    {
        hits.Clear();
        while (Cast(ray, distance, new Sieve(layers, triggers) { Known = hits }, out RayHit hit))
            hits.Add(hit);
    }

    /// <summary>
    /// Finds the first wall in the way of a ball; loose bodies do not count. The distance is how far its centre gets.
    /// </summary>
    public static bool CastSphere(Ray ray, float radius, float distance, LayerMask layers, out RayHit hit)
    {
        hit = default;
        var walls = new Sieve(layers, Triggers: false) { SkipLoose = true };
        if (Prepare(ref ray, walls) is not { } tree)
            return false;

        if (!tree.SweepCastSphere(
            radius, ray.Origin, ray.Direction, distance,
            static piece => _sieve.Passes(piece), static found => found.Lambda > 0,
            out IDynamicTreeProxy? piece, out _, out JVector point, out JVector normal, out float reached))
        {
            (piece, reached) = (null, distance);
        }

        Simulation.SweepMeshes(
            radius, ray.Origin, ray.Direction, static piece => _sieve.Passes(piece),
            ref piece, ref point, ref normal, ref reached);
        if (piece is null)
            return false;

        hit = new RayHit(IPiece.Of(piece), point, -normal, reached);
        return true;
    }

    /// <summary>Fills a list with the colliders that reach into a ball, oldest first.</summary>
    public static void Overlap(
        Vector3 centre, float radius, LayerMask layers, List<Collider> found, bool triggers = false)
    {
        found.Clear();
        var sieve = new Sieve(layers, triggers);
        var reach = new Vector3(radius);
        foreach (IDynamicTreeProxy near in Simulation.PiecesIn(new JBoundingBox(centre - reach, centre + reach)))
        {
            Collider collider = ((IPiece)near).Collider;
            if (!sieve.Passes(near) || found.Contains(collider))
                continue;

            bool apart = IPiece.Shape(near).Distance(
                SupportPrimitives.CreatePoint(), JQuaternion.Identity, centre, out _, out _, out _, out float gap);
            if (!apart || gap <= radius)
                found.Add(collider);
        }

        found.Sort(static (a, b) => a.Serial - b.Serial);
    }

    /// <summary>A wheel stands on no vehicle, its own or another: cars that meet are left to their bodies.</summary>
    internal static bool CastWheel(Ray ray, float distance, int layer, out RayHit hit) =>
        Cast(ray, distance, new Sieve(CollidingWith(layer), Triggers: false) { SkipVehicles = true }, out hit);

    private static bool Cast(Ray ray, float distance, in Sieve sieve, out RayHit hit)
    {
        hit = default;
        if (Prepare(ref ray, sieve) is not { } tree)
            return false;

        IDynamicTreeProxy? piece;
        JVector normal;
        float reached;
        bool met = Simulation.CastAside(
            tree, ray.Origin, ray.Direction, distance, sieve.Layers, static piece => _sieve.Passes(piece),
            out piece, out normal, out reached);
        if (!met)
            return false;

        hit = new RayHit(IPiece.Of(piece!), ray.At(reached), normal, reached);
        return true;
    }

    private static DynamicTree? Prepare(ref Ray ray, in Sieve sieve)
    {
        ray = ray with { Direction = ray.Direction.Unit };
        _sieve = sieve;
        return ray.Direction != Vector3.Zero && (ray.Origin + ray.Direction).HasFiniteParts ? Simulation.Tree : null;
    }

    private readonly record struct Sieve(LayerMask Layers, bool Triggers)
    {
        public bool SkipVehicles { get; init; }

        public bool SkipLoose { get; init; }

        public List<RayHit>? Known { get; init; }

        public bool Passes(IDynamicTreeProxy piece)
        {
            Collider collider = IPiece.Of(piece);
            for (int i = 0; i < Known?.Count; i++)
            {
                if (Known[i].Collider == collider)
                    return false;
            }

            return Layers.Has(collider.Owner.Layer)
                && (Triggers || !collider.IsTrigger)
                && !(SkipLoose && collider.Holder is { Kinematic: false })
                && !(SkipVehicles && collider.Holder is { Wheels.Count: > 0 });
        }
    }
}
