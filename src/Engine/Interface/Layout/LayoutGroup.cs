namespace Hangtime.Engine.Interface;

/// <summary>Places and sizes the active children of its object, but for those that float.</summary>
public abstract class LayoutGroup : InterfaceComponent, IMeasurable
{
    private readonly List<LayoutRect> _members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children go when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.TopLeft;

    public float WantedWidth() => InnerWidth(Members()) + Padding.Total.X;

    public float WantedHeight(float width) => InnerHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>Gives every child its place now. <see cref="LayoutRect.Rebuild"/> also moves them there.</summary>
    internal void Arrange() => Arrange(Members(), Padding.Inside(Rect.Area));

    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;

    private protected abstract float InnerWidth(List<LayoutRect> members);

    private protected abstract float InnerHeight(List<LayoutRect> members, float width);

    private protected abstract void Arrange(List<LayoutRect> members, Rect room);

    private List<LayoutRect> Members()
    {
        _members.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Active && child.Owner.Get<LayoutRect>() is { Floats: false } member)
                _members.Add(member);
        }

        return _members;
    }
}
