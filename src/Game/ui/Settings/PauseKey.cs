/// <summary>Opens the pause panel on Esc or the pad's start button during a race.</summary>
public sealed class PauseKey : Component
{
    private static readonly Binding Keys = new(Control.Escape, Control.PadStart);

    protected override void OnFrame()
    {
        // While the panel is open the same keys are its way back, which the interface has already answered.
        if (Keys.WentDown && !PausePanel.IsOpen)
            PausePanel.Open();
    }
}
