using System.Runtime.InteropServices;

namespace Hangtime.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: copy it before a loop that moves or destroys children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>
    /// The place among its parent's children. Later ones are drawn over earlier ones in the interface.
    /// </summary>
    public int Order
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether this is the other transform or lies somewhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Makes this the last child of a parent, or with none a root of the scene it is in.</summary>
    public void MoveUnder(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Owner} cannot go below itself.", nameof(parent));

        Relink(parent, parent is null ? Owner.Scene : null, keepWorldPose);
    }

    internal void Relink(Transform? parent, Scene? rootOf, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        rootOf?.Adopt(Owner);
        if (keepWorldPose)
        {
            Place(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        Owner.Refresh();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Owner.RootOf?.Release(Owner);
        Invalidate();
    }
}
