namespace Hangtime.Engine.Physics;

/// <summary>The rules of the physical world, and questions put to it.</summary>
public static partial class PhysicsWorld
{
    private static readonly LayerMask[] Ignored = new LayerMask[Layers.Limit];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether cars may be worked out on several threads at once; a race comes out the same either way.</summary>
    public static bool SideBySide
    {
        get => SharedWork.Enabled;
        set => SharedWork.Enabled = value;
    }

    /// <summary>All layers collide until told otherwise. It holds for contacts, triggers and wheels alike.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        Ignored[first] = collide ? Ignored[first] & ~LayerMask.Of(second) : Ignored[first] | LayerMask.Of(second);
        Ignored[second] = collide ? Ignored[second] & ~LayerMask.Of(first) : Ignored[second] | LayerMask.Of(first);
    }

    public static bool LayersCollide(int first, int second) => !Ignored[first].Has(second);

    internal static LayerMask CollidingWith(int layer) => ~Ignored[layer];
}
