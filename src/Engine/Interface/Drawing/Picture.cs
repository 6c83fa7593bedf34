namespace Hangtime.Engine.Interface;

/// <summary>The way in which a picture is revealed as its <see cref="Picture.Fill"/> goes from 0 to 1.</summary>
public enum FillStyle
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Around the centre, like the hand of a clock.</summary>
    Radial,
}

/// <summary>A sprite, or with none a plain shape. Rounding and slant crop a sprite to that shape.</summary>
public sealed class Picture : Graphic, IMeasurable
{
    public Picture(Sprite? sprite = null) => (Sprite, BlocksPointer) = (sprite, true);

    public Sprite? Sprite { get; set; }

    /// <summary>A simple sprite is stretched over the rectangle.</summary>
    public SpriteFit Fit { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>The radius of the corners; half the size or more makes a disc.</summary>
    public float Rounding { get; set; }

    /// <summary>The width over which the edge of a shape fades, for glows and shadows.</summary>
    public float Softness { get; set; }

    /// <summary>Multiplies a shape's colour more and more toward its bottom.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>Shades toward the right instead.</summary>
    public bool ShadesSideways { get; set; }

    /// <summary>Draws only the outline of a shape, in the picture's own colour.</summary>
    public bool Hollow { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float ArcStart { get; set; }

    /// <summary>The degrees that a whole radial fill covers; negative runs anticlockwise.</summary>
    public float Arc { get; set; } = 360;

    private bool IsPlate => Sprite is null
        || Sprite.Texture is not DistanceAtlas && Fit == SpriteFit.Simple
        && (Rounding > 0 || Slant != 0 || Outline > 0);

    public float WantedWidth() => Sprite?.NaturalSize.X ?? 0;

    public float WantedHeight(float width) =>
        Sprite is null ? 0 : KeepAspect ? width * Sprite.Region.Height / Sprite.Region.Width : Sprite.NaturalSize.Y;

    internal override void Draw(Painter painter, Rect area)
    {
        if (Fill == 0 || Alpha <= 0 || area.IsEmpty)
            return;

        if (KeepAspect && Sprite is { Region.Size: var natural })
        {
            Vector2 size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = Maths.Rect.Between(area.Centre - size / 2, area.Centre + size / 2);
        }

        if (FillStyle == FillStyle.Radial)
            DrawArc(painter, area);
        else
            DrawPart(painter, area, Filled(area));
        painter.Cuts = default;
    }

    private Rect Filled(Rect area) => FillStyle switch
    {
        FillStyle.Rightward => area with { Width = area.Width * Fill },
        FillStyle.Leftward => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
        FillStyle.Upward => area with { Height = area.Height * Fill },
        _ => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
    };

    // Two cuts can only leave a wedge of up to half a turn, so a longer arc is drawn in two.
    private void DrawArc(Painter painter, Rect area)
    {
        float start = ArcStart + MathF.Min(Arc * Fill, 0), end = ArcStart + MathF.Max(Arc * Fill, 0);
        for (float from = start; from < end; from += 180)
        {
            float to = MathF.Min(from + 180, end);
            painter.Cuts = (
                new Cut(area.Centre, new Vector2(Scalar.Cos(from), -Scalar.Sin(from))),
                new Cut(area.Centre, new Vector2(-Scalar.Cos(to), Scalar.Sin(to))));
            DrawPart(painter, area, area);
        }
    }

    private void DrawPart(Painter painter, Rect area, Rect part)
    {
        if (Sprite is { } sprite && !IsPlate)
        {
            if (part != area)
            {
                Vector2 axis = FillStyle is FillStyle.Upward or FillStyle.Downward ? Vector2.UnitY : Vector2.UnitX;
                painter.Cuts = (new Cut(part.Min, axis), new Cut(part.Max, -axis));
            }

            DrawSprite(painter, sprite, area);
            return;
        }

        var plate = new Plate(painter, this, part, area);
        if (!Hollow)
            plate.Fill(Sprite, Color);
        if (Outline > 0)
            plate.Stroke(Outline, Hollow ? Color : OutlineColor);
    }

    private void DrawSprite(Painter painter, Sprite sprite, Rect area)
    {
        if (sprite.Texture is DistanceAtlas atlas)
        {
            atlas.Prepare(sprite);
            if (Outline > 0)
                painter.Field(sprite, area, Outline * sprite.Region.Width / area.Width, OutlineColor.Faded(Alpha), Slant, area.Centre.Y);
            painter.Field(sprite, area, 0, Color, Slant, area.Centre.Y);
            return;
        }

        painter.Use(sprite.Texture);
        var patches = new Patches(painter, this, area.Centre.Y);
        sprite.Cut(area, Fit, ref patches);
    }

    private readonly struct Patches(Painter painter, Picture look, float level) : IPatchSink
    {
        public void Add(Rect area, Rect uv) => painter.Quad(area, uv, look.Color, look.Slant, level);
    }
}
