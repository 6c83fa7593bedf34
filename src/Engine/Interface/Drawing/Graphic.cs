namespace Hangtime.Engine.Interface;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : InterfaceComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>How far it leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>The width of a line around letters and icons, or just inside the edge of a shape.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether the pointer stops here, even where it is transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A tween of <see cref="Alpha"/> that belongs to this graphic.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.To(() => Alpha, value => Alpha = value, alpha, duration).Of(this);

    public Tween TintTo(Color color, float duration) =>
        Tween.To(() => Color, value => Color = value, color, duration).Of(this);

    internal abstract void Draw(Painter painter, Rect area);
}
