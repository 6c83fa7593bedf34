namespace Hangtime.Content.Tracks;

public sealed partial class Track
{
    /// <summary>Speed in km/h at which a wall ride holds a car with no help from its tyres.</summary>
    public const float WallRideSpeed = 150;

    /// <summary>
    /// A bend whose road tips up into a wall and back down, so that a car at speed rides it on its side. It bends
    /// exactly as tightly as its tilt holds a car at <see cref="WallRideSpeed"/>, all along, the way in and out too: a
    /// car that keeps its speed neither slides down it nor climbs off its top.
    /// </summary>
    /// <param name="angle">How far it turns; positive turns right.</param>
    /// <param name="tilt">How far the road stands from the level at its steepest, in degrees.</param>
    public Track WallRide(float angle, float tilt = 65)
    {
        if (tilt is < 30 or > 80)
            throw new ArgumentOutOfRangeException(nameof(tilt), tilt, "A wall ride tilts 30 to 80 degrees.");

        const int Fine = 400;
        float speed = WallRideSpeed / 3.6f, gravity = MathF.Abs(PhysicsWorld.Gravity.Y);
        Func<float, float> bank = t => tilt * Scalar.SmoothFraction(0, 0.3f, t) * Scalar.SmoothFraction(1, 0.7f, t);
        float Curvature(float t) => gravity * MathF.Tan(bank(t) * Scalar.ToRadians) / (speed * speed);

        float mean = Enumerable.Range(0, Fine).Average(i => Curvature((i + 0.5f) / Fine));
        float length = MathF.Abs(angle) * Scalar.ToRadians / mean, height = _height, side = Scalar.Sign(angle);
        int from = _raw.Count - 1, steps = (int)MathF.Ceiling(length / Spacing);
        float step = length / steps;
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, yaw = side * Curvature(t - 0.5f / steps) * step * Scalar.ToDegrees;
            _plan += Quaternion.FromAngles(0, _heading + yaw / 2, 0) * Vector3.Forward * step;
            _heading += yaw;
            _raw.Add(new Raw(_plan, height, side * bank(t), Deck.Road));
        }

        _bends.Add((from, _raw.Count - 1, angle, length / (MathF.Abs(angle) * Scalar.ToRadians), tilt, false));
        return this;
    }
}
