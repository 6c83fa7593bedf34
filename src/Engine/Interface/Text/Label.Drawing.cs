namespace Hangtime.Engine.Interface;

public sealed partial class Label
{
    private const float ItalicSlant = 0.2f;
    private const float ShrinkStep = 0.95f;

    /// <summary>Fattens every stroke by this many ems on each side, for weights that the font lacks.</summary>
    public float Weight { get; set; }

    /// <summary>Where a copy in the outline's colour falls; zero for none.</summary>
    public Vector2 Shadow { get; set; }

    /// <summary>The box between two letters where a caret stands, in the label's space. It has no width.</summary>
    internal Rect CaretBefore(int index)
    {
        Rect area = Rect.Area;
        float scale = Fit(area), top = TopOf(area, scale);
        Rect caret = default;
        foreach (TextLine line in Block.Lines)
        {
            if (index < line.Start)
                break;

            float x = LeftOf(line, area, scale), height = line.Size * LineHeight * scale;
            foreach (Letter letter in Block.Letters[line.Start..Math.Min(index, line.End)])
                x += letter.Advance * scale;
            caret = new Rect(x, top -= height, 0, height);
        }

        return caret;
    }

    // All outlines go first, so that none bites into the letter before it.
    internal override void Draw(Painter painter, Rect area)
    {
        if (Alpha <= 0 || _characters.Count == 0)
            return;

        float scale = Fit(area);
        if (Shadow != Vector2.Zero)
            DrawLetters(painter, area with { X = area.X + Shadow.X, Y = area.Y + Shadow.Y }, scale, isOutline: true);
        if (Outline > 0)
            DrawLetters(painter, area, scale, isOutline: true);
        DrawLetters(painter, area, scale, isOutline: false);
    }

    /// <summary>Breaks the lines for an area.</summary>
    /// <returns>How much the text had to shrink.</returns>
    private float Fit(Rect area)
    {
        if (!Wraps)
        {
            float width = Block.Break(float.PositiveInfinity).Size.X;
            return width > area.Width ? MathF.Max(area.Width / width, ShrinksTo) : 1;
        }

        float scale = 1, least = MathF.Max(ShrinksTo, 0.1f);
        while (Block.Break(area.Width / scale).Size.Y * scale > area.Height + 0.01f && scale > least)
            scale = MathF.Max(scale * ShrinkStep, least);
        return scale;
    }

    private float TopOf(Rect area, float scale) => area.Max.Y - (area.Height - Block.Size.Y * scale) * (1 - Align.Y);

    private float LeftOf(TextLine line, Rect area, float scale) => area.X + (area.Width - line.Width * scale) * Align.X;

    private void DrawLetters(Painter painter, Rect area, float scale, bool isOutline)
    {
        float top = TopOf(area, scale);
        foreach (TextLine line in Block.Lines)
        {
            // Capitals are centred in the line, and lean about their middle, so that text looks centred in a button.
            float middle = top - line.Size * LineHeight * scale / 2;
            var pen = new Vector2(LeftOf(line, area, scale), middle - Typeface.CapHeight * line.Size * scale / 2);
            foreach (ref readonly Letter letter in Block.Letters[line.Start..line.End])
            {
                if (!letter.Glyph.IsBlank)
                    DrawLetter(painter, letter, pen, middle, scale, isOutline);
                pen.X += letter.Advance * scale;
            }

            top -= line.Size * LineHeight * scale;
        }
    }

    private void DrawLetter(Painter painter, in Letter letter, Vector2 pen, float middle, float scale, bool isOutline)
    {
        Color color = isOutline ? OutlineColor.Faded(Alpha) : letter.Color?.Faded(Alpha) ?? Color;
        float swell = Weight + (isOutline ? Outline / letter.Size : 0), size = letter.Size * scale;
        Sprite sprite = letter.Glyph.Sprite;
        pen.X += letter.Lead * scale;

        float ink = DistanceAtlas.Spread / Typeface.TexelsPerEm * size;
        painter.Field(
            sprite,
            Maths.Rect.Between(pen + letter.Glyph.Box.Min * size, pen + letter.Glyph.Box.Max * size).Grown(new Vector2(-ink)),
            swell * Typeface.TexelsPerEm,
            color,
            letter.Italic ? MathF.Max(Slant, ItalicSlant) : Slant,
            middle);
    }
}
