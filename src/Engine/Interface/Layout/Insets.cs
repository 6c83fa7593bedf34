/*
 * Holds four margins that layout groups use as padding and LayoutRect.Fill as a border.
 */
namespace Hangtime.Engine.Interface;

/// <summary>Room left free inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// With 10 on each side, an area 100 wide at x 0 becomes 80 wide at x 10.
    /// </summary>
    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Total.X, area.Height - Total.Y);
}
