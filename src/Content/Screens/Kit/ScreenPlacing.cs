namespace Hangtime.Content.Screens;

/// <summary>
/// Places and dresses a piece of a screen. Each returns the piece, so that a screen is one expression.
/// </summary>
public static class ScreenPlacing
{
    extension<T>(T piece)
        where T : Component
    {
        private LayoutRect Frame => piece.Owner.Require<LayoutRect>();

        /// <summary>Keeps hold of a piece in the middle of a layout, for wiring up afterwards.</summary>
        public T As(out T kept) => kept = piece;

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        /// <summary>Adds components to the piece's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            piece.Owner.With(components);
            return piece;
        }

        public T Holding(params IEnumerable<Component> children)
        {
            piece.Owner.Holding(children.Select(child => child.Owner));
            return piece;
        }

        public T Hidden()
        {
            piece.Owner.Active = false;
            return piece;
        }

        /// <summary>Fixes the width, the height or both. What is not fixed follows the content.</summary>
        public T Sized(float? width = null, float? height = null)
        {
            piece.Frame.Size = new Vector2(width ?? piece.Frame.Size.X, height ?? piece.Frame.Size.Y);
            if (piece.Owner.Get<ContentFitter>() is { } fitter)
                (fitter.Width, fitter.Height) = (fitter.Width && width is null, fitter.Height && height is null);
            return piece;
        }

        /// <summary>
        /// Hangs the piece from a point of its parent, outside any row or column; x is right and y up.
        /// </summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            LayoutRect rect = piece.Frame.Pin(anchor, new Vector2(x, y));
            ContentFitter fitter = piece.Owner.GetOrAdd<ContentFitter>();
            (rect.Floats, fitter.Width, fitter.Height) = (true, rect.Size.X == 0, rect.Size.Y == 0);
            return piece;
        }

        /// <summary>Pins the piece to an edge or a corner, the theme's margin away from it.</summary>
        public T Docked(Vector2 anchor)
        {
            Vector2 inward = (Anchor.Centre - anchor) * 2 * Theme.Margin;
            return piece.Pinned(anchor, inward.X, inward.Y);
        }

        /// <summary>Covers the parent but for some margins, outside any row or column.</summary>
        public T Filling(Insets margins = default)
        {
            piece.Frame.Fill(margins).Floats = true;
            return piece;
        }

        /// <summary>Takes a share of the room that its row or column has to spare.</summary>
        public T Growing(float share = 1)
        {
            piece.Frame.Grow = share;
            return piece;
        }

        public T Padded(Insets padding)
        {
            piece.Owner.Require<LayoutGroup>().Padding = padding;
            return piece;
        }

        /// <summary>Where a label's text sits, or a group's children, which then keep their own widths.</summary>
        public T Aligned(Vector2 anchor)
        {
            piece.Owner.Get<Label>()?.Align = anchor;
            piece.Owner.Get<LayoutGroup>()?.Align = anchor;
            piece.Owner.Get<LineLayout>()?.Stretch = false;
            return piece;
        }

        public T Spaced(float gap)
        {
            piece.Owner.Get<LineLayout>()?.Spacing = gap;
            piece.Owner.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return piece;
        }

        /// <summary>Keeps the keys and the pad off every widget in the piece, for what shows while driving.</summary>
        public T PointerOnly()
        {
            foreach (Widget widget in piece.Owner.AllBelow<Widget>(evenInactive: true))
                widget.TakesFocus = false;
            return piece;
        }

        /// <summary>Makes the piece a screen or popup that holds the focus while it is the frontmost one.</summary>
        public T Focusing(Widget? first = null, Action? back = null, bool confines = true)
        {
            FocusScope scope = piece.Owner.Add(new FocusScope { First = first, Confines = confines });
            if (back is not null)
                scope.OnBack.Add(back);
            return piece;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Colored(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>For type and icons that stand straight on the 3D view. Size them first.</summary>
        public T Outlined()
        {
            float size = graphic is Label text ? text.Size : graphic.Rect.Size.Y;
            (graphic.Outline, graphic.OutlineColor) = (MathF.Min(1 + size * 0.035f, size * 0.09f), Theme.Ink);
            (graphic as Label)?.Shadow = new Vector2(0.02f, -0.05f) * size;
            return graphic;
        }
    }

    extension(Button button)
    {
        /// <summary>The first label on the button.</summary>
        public Label Caption => button.Owner.GetBelow<Label>(evenInactive: true)
            ?? throw new InvalidOperationException($"{button} has no text.");

        public Button Does(Action action)
        {
            button.OnClick.Add(action);
            return button;
        }
    }
}
