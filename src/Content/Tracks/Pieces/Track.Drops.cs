namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>The track starts on a deck this high above the level it would start from, as from the top of a tower.</summary>
    public Track Tower(float height)
    {
        if (_raw.Count != 1)
            throw new InvalidOperationException("A tower stands at the start of a track.");
        if (height is < 0 or > 120)
            throw new ArgumentOutOfRangeException(nameof(height), height, "A tower stands up to 120 metres high.");

        _height = GroundLevel + Landscape.Elevation + height;
        _raw[0] = _raw[0] with { Height = _height };
        return this;
    }

    /// <summary>
    /// A plunge down to a lower level, steepest halfway, which curves out at its foot: the way into a launch ramp.
    /// Without a length it is as steep as a car can take at its foot.
    /// </summary>
    public Track Drop(float height, float length = 0)
    {
        if (height <= 0 || height > _height - GroundLevel - Landscape.Elevation + 0.01f)
            throw new ArgumentOutOfRangeException(nameof(height), height, "A drop ends on the world's floor or above it.");

        length = MathF.Max(length, 2.2f * height);
        float top = _height;
        return Lay(length, t => top - height * (1 - Scalar.Cos(180 * t)) / 2, Deck.Road);
    }
}
