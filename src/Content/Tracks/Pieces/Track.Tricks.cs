namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>
    /// A trick at the lip of the ramp just laid: the car is turned about one of its axes for its flight, and the
    /// game may slow down to show it.
    /// </summary>
    /// <param name="slowMotion">The share of normal speed the game slows to, or 1 for none.</param>
    public Track Trick(SpinAxis axis, float turns = 1, int direction = 1, float slowMotion = 1)
    {
        if (_raw[^1].Deck != Deck.Ramp)
            throw new InvalidOperationException("A trick is set at the lip of a ramp.");

        return Fit(Tricks.Spin(-Tricks.Depth, axis, turns, direction, slowMotion));
    }
}
