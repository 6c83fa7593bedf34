using System.Runtime.InteropServices;

namespace Hangtime.Engine.Input;

/// <summary>The state of keyboard, mouse and game pad in this frame.</summary>
public static partial class Controls
{
    private const float HeldAbove = 0.5f;
    private const float TiltPerSecond = 3;

    private static readonly float[] Values = new float[Enum.GetValues<Control>().Length];
    private static readonly bool[] Flipped = new bool[Values.Length];
    private static readonly List<char> TypedNow = [];

    /// <summary>In window pixels from the bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerMove { get; private set; }

    /// <summary>Notches of the mouse wheel; up and right are positive.</summary>
    public static Vector2 Wheel { get; private set; }

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(TypedNow);

    /// <summary>How far a phone leans to the right, from -1 to 1. The steering keys stand in for the sensor.</summary>
    public static float Tilt { get; private set; }

    public static float Value(Control control) => Values[(int)control];

    public static bool IsHeld(Control control) => Value(control) > HeldAbove;

    public static bool WentDown(Control control) => Flipped[(int)control] && IsHeld(control);

    public static bool WentUp(Control control) => Flipped[(int)control] && !IsHeld(control);

    /// <summary>Hides this frame's press from the game, once the interface has acted on it.</summary>
    internal static void Swallow(Control control) => Flipped[(int)control] &= !IsHeld(control);

    internal static void BeginFrame()
    {
        Array.Clear(Flipped);
        TypedNow.Clear();
        PointerMove = Wheel = Vector2.Zero;
        TakeReports();

        float lean =
            MathF.Max(Value(Control.D), Value(Control.Right)) - MathF.Max(Value(Control.A), Value(Control.Left));
        Tilt = Device.IsPhone ? Scalar.StepToward(Tilt, lean, TiltPerSecond * Clock.RealDelta) : 0;
    }
}
