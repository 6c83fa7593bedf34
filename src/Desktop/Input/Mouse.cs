using Raylib_cs;

namespace Hangtime.Desktop.Input;

internal static class Mouse
{
    /// <param name="clicked">Whether the left button went down since the last report, however briefly.</param>
    public static void Report(bool clicked)
    {
        // On a dense display the window library may count in points, where we count in pixels.
        Vector2 pixelsPerUnit = Display.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Vector2 fromTop = Raylib.GetMousePosition() * pixelsPerUnit;
        var position = new Vector2(fromTop.X, Display.Height - fromTop.Y);
        if (position != Controls.Pointer)
            Controls.MovePointer(position);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Controls.TurnWheel(notches);

        if (clicked)
            Controls.PressAgain(Control.MouseLeft);
        Report(Control.MouseLeft, MouseButton.Left);
        Report(Control.MouseRight, MouseButton.Right);
        Report(Control.MouseMiddle, MouseButton.Middle);
    }

    private static void Report(Control control, MouseButton button) =>
        Controls.Push(control, Raylib.IsMouseButtonDown(button) ? 1 : 0);
}
