/*
 * Polls the lowest-numbered pad that is available and pushes a value for each control in the two
 * tables: 0 or 1 for a button, a scaled reading for an axis. Without a pad it still pushes, but
 * zeros, so that nothing stays held after the pad is unplugged. Between calls it remembers only
 * which axes have ever left 0.
 */
using Raylib_cs;

namespace Hangtime.Desktop.Input;

/// <summary>The first pad that is plugged in.</summary>
internal static class GamePad
{
    private const int Slots = 4;

    private static readonly (Control Control, GamepadButton Button)[] Buttons =
    [
        (Control.PadSouth, GamepadButton.RightFaceDown),
        (Control.PadEast, GamepadButton.RightFaceRight),
        (Control.PadWest, GamepadButton.RightFaceLeft),
        (Control.PadNorth, GamepadButton.RightFaceUp),
        (Control.PadStart, GamepadButton.MiddleRight),
        (Control.PadSelect, GamepadButton.MiddleLeft),
        (Control.PadUp, GamepadButton.LeftFaceUp),
        (Control.PadDown, GamepadButton.LeftFaceDown),
        (Control.PadLeft, GamepadButton.LeftFaceLeft),
        (Control.PadRight, GamepadButton.LeftFaceRight),
        (Control.PadLeftShoulder, GamepadButton.LeftTrigger1),
        (Control.PadRightShoulder, GamepadButton.RightTrigger1),
        (Control.PadLeftStickPress, GamepadButton.LeftThumb),
        (Control.PadRightStickPress, GamepadButton.RightThumb),
    ];

    // Each reading is the axis times a scale plus an offset: sticks run from -1 to 1, and triggers rest at -1.
    private static readonly (Control Control, GamepadAxis Axis, float Scale, float Offset)[] Axes =
    [
        (Control.LeftStickLeft, GamepadAxis.LeftX, -1, 0),
        (Control.LeftStickRight, GamepadAxis.LeftX, 1, 0),
        (Control.LeftStickUp, GamepadAxis.LeftY, -1, 0),
        (Control.LeftStickDown, GamepadAxis.LeftY, 1, 0),
        (Control.RightStickLeft, GamepadAxis.RightX, -1, 0),
        (Control.RightStickRight, GamepadAxis.RightX, 1, 0),
        (Control.RightStickUp, GamepadAxis.RightY, -1, 0),
        (Control.RightStickDown, GamepadAxis.RightY, 1, 0),
        (Control.PadLeftTrigger, GamepadAxis.LeftTrigger, 0.5f, 0.5f),
        (Control.PadRightTrigger, GamepadAxis.RightTrigger, 0.5f, 0.5f),
    ];

    // Some keyboards and mice pose as pads whose axes all read 0, which would be both triggers half pressed.
    private static readonly bool[] HasMoved = new bool[Axes.Length];

    public static void Report()
    {
        int pad = 0;
        // Stops at Slots when no pad answers, which is then read as none being present.
        while (pad < Slots && !Raylib.IsGamepadAvailable(pad))
            pad++;

        bool present = pad < Slots;
        foreach (var (control, button) in Buttons)
            Controls.Push(control, present && Raylib.IsGamepadButtonDown(pad, button) ? 1 : 0);

        for (int i = 0; i < Axes.Length; i++)
        {
            var (control, axis, scale, offset) = Axes[i];
            float reading = present ? Raylib.GetGamepadAxisMovement(pad, axis) : 0;
            // Once an axis has read other than 0 it stays trusted, so a stick passing through its
            // centre still counts. Losing the pad clears this, and the next one starts afresh.
            HasMoved[i] = present && (HasMoved[i] || reading != 0);
            // A trigger at rest gives -1 * 0.5 + 0.5 = 0, and one fully pulled gives 1. A stick's
            // X of -0.6 pushes 0.6 to its left control and -0.6 to its right.
            Controls.Push(control, HasMoved[i] ? reading * scale + offset : 0);
        }
    }
}
