namespace Hangtime.Engine.Input;

/// <summary>One thing a player can do, with every control that does it. An input map is a set of these.</summary>
[CompiledAhead]
public sealed class Binding(params Control[] controls)
{
    public IReadOnlyList<Control> BoundTo => controls;

    /// <summary>The reading of whichever control is pressed furthest.</summary>
    public float Value
    {
        get
        {
            float furthest = 0;
            foreach (Control control in controls)
                furthest = MathF.Max(furthest, Controls.Value(control));
            return furthest;
        }
    }

    public bool IsHeld => Array.Exists(controls, Controls.IsHeld);

    public bool WentDown => Array.Exists(controls, Controls.WentDown);

    public bool WentUp => !IsHeld && Array.Exists(controls, Controls.WentUp);
}

/// <summary>Two opposed bindings that read together from -1 to 1.</summary>
[CompiledAhead]
public sealed class AxisBinding(Binding negative, Binding positive)
{
    public float Value => positive.Value - negative.Value;
}
