namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>
    /// A bend whose road tips up into a wall and back down: a car that keeps its speed rides it on its side. The
    /// tilt builds over the first fifth and falls away over the last.
    /// </summary>
    /// <param name="tilt">How far the road stands from the level at its steepest, in degrees.</param>
    public Track WallRide(float angle, float radius, float tilt = 70)
    {
        if (radius < Width)
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "A bend must be wider than the road.");
        if (tilt is < 30 or > 85)
            throw new ArgumentOutOfRangeException(nameof(tilt), tilt, "A wall ride tilts 30 to 85 degrees.");

        float length = MathF.Abs(angle) * Scalar.ToRadians * radius, height = _height;
        int from = _raw.Count - 1;
        Lay(length, _ => height, Deck.Road, yawPerMetre: angle / length, bank: t =>
            Scalar.Sign(angle) * tilt * Scalar.SmoothFraction(0, 0.2f, t) * Scalar.SmoothFraction(1, 0.8f, t));
        _bends.Add((from, _raw.Count - 1, angle, radius, tilt));
        return this;
    }
}
