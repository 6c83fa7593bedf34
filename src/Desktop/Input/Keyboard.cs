/*
 * Turns the window library's keyboard state into presses, releases and typed characters. Presses
 * come from the queue of pressed keys, while releases come from polling what is down now, so the
 * queue must be drained first: a quick tap is then pressed and released within one report. Typed
 * text has a queue of its own.
 */
using Raylib_cs;

namespace Hangtime.Desktop.Input;

internal static class Keyboard
{
    /// <summary>
    /// Relies on the keyboard's controls all having lower values than MouseLeft.
    /// </summary>
    private static readonly Dictionary<Control, KeyboardKey[]> Keys = Enum.GetValues<Control>()
        .TakeWhile(control => control != Control.MouseLeft)
        .ToDictionary(control => control, KeysOf);

    public static void Report()
    {
        // Only the queue of presses remembers a key that was down and up again between two frames.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (control, keys) in Keys)
            {
                if (Array.IndexOf(keys, (KeyboardKey)pressed) < 0)
                    continue;

                // Released first, so that a key struck again while its control is still held
                // counts as a new press.
                Controls.Release(control);
                Controls.Press(control);
            }
        }

        foreach (var (control, keys) in Keys)
        {
            // A control with two keys, such as Shift, is let go only when both are up.
            if (!Array.Exists(keys, static key => Raylib.IsKeyDown(key)))
                Controls.Release(control);
        }

        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            // A code point above 0xFFFF does not fit in one char and is dropped.
            if (typed <= char.MaxValue)
                Controls.Type((char)typed);
        }
    }

    private static KeyboardKey[] KeysOf(Control control) => control switch
    {
        >= Control.Digit0 and <= Control.Digit9 => [KeyboardKey.Zero + (control - Control.Digit0)],
        Control.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Control.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Control.Ctrl => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        Control.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
        _ => [Enum.Parse<KeyboardKey>(control.ToString())],
    };
}
