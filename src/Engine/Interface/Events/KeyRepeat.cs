namespace Hangtime.Engine.Interface;

/// <summary>Fires when a control goes down, and again and again while it is held.</summary>
internal sealed class KeyRepeat(params Control[] controls)
{
    private const float FirstDelay = 0.4f;
    private const float Interval = 0.08f;

    private readonly Binding _binding = new(controls);
    private float _wait = float.PositiveInfinity;

    /// <summary>Ask once a frame. A hold that began while nobody listened, such as the throttle, never fires.</summary>
    public bool Fires(bool listening)
    {
        _wait = listening && _binding.IsHeld ? _wait - Clock.RealDelta : float.PositiveInfinity;
        if (!listening || !_binding.WentDown && _wait > 0)
            return false;

        _wait = _binding.WentDown ? FirstDelay : Interval;
        return true;
    }
}
