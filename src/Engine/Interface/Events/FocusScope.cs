namespace Hangtime.Engine.Interface;

/// <summary>Marks a screen or a popup for the keys and the pad. The frontmost one on show is in charge.</summary>
public sealed class FocusScope : Component
{
    /// <summary>Whether the focus, and going back, stop at this one. Off for a screen that shares the window.</summary>
    public bool Confines { get; set; } = true;

    /// <summary>Where the focus starts, and what confirming uses while the focus is not showing.</summary>
    public Widget? First { get; set; }

    /// <summary>Called for Esc or the pad's back button, which the game then does not see as pressed.</summary>
    public ActionList OnBack { get; } = [];

    internal bool Holds(Component component) => component.Transform.IsWithin(Transform);
}
