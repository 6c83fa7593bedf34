namespace Hangtime.Tests.Support;

/// <summary>Works the interface as a player does: through the reports that a window would make.</summary>
public static class Mousing
{
    extension(GameTest game)
    {
        /// <summary>Clicks the middle of a control, and fails if something else is in the way.</summary>
        public void Click(Component control)
        {
            game.PressOn(control);
            if (Pointer.Over?.Transform.IsWithin(control.Transform) != true)
                Assert.Fail($"A click on {control.Owner} landed on {Pointer.Over?.ToString() ?? "nothing"}.");
            game.LetGo();
        }

        public void ClickAt(Vector2 pixel)
        {
            Controls.MovePointer(pixel);
            game.Tap(Control.MouseLeft);
        }

        public void PointAt(Component control)
        {
            // The first frame lays out whatever has only just been built.
            game.RunFrames();
            Controls.MovePointer(control.Owner.Require<LayoutRect>().WorldArea.Centre);
            game.RunFrames();
        }

        public void PressOn(Component control)
        {
            game.PointAt(control);
            Controls.Press(Control.MouseLeft);
            game.RunFrames();
        }

        /// <summary>Moves the pointer evenly by some pixels.</summary>
        public void Slide(Vector2 by, int frames = 10)
        {
            for (int i = 0; i < frames; i++)
            {
                Controls.MovePointer(Controls.Pointer + by / frames);
                game.RunFrames();
            }
        }

        public void LetGo()
        {
            Controls.Release(Control.MouseLeft);
            game.RunFrames();
        }

        public void TypeText(string text)
        {
            foreach (char character in text)
                Controls.Type(character);
            game.RunFrames();
        }
    }
}
