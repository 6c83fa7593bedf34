namespace Base;

/// <summary>An authored formation, which other transforms can be made to take.</summary>
public sealed class ShapeTransform : Component
{
    public int[] steps = [];
    public List<Transform> posList = [];

    public int totalPos => posList.Count;

    /// <summary>Gives each transform the local position of the same index. Extras on either side are ignored.</summary>
    public ShapeTransform SetChildPos(IReadOnlyList<Transform?>? transforms)
    {
        foreach ((Transform place, Transform? moved) in posList.Zip(transforms ?? []))
            moved.IfAlive()?.LocalPosition = place.LocalPosition;
        return this;
    }
}
