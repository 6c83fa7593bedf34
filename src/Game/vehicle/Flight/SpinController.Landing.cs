public sealed partial class SpinController
{
    /// <summary>How far ahead a flight is followed, in seconds.</summary>
    private const float LongestFlight = 30;

    /// <summary>Where a flight comes down, and which way the car will face along the ground there.</summary>
    public readonly record struct Landing(Vector3 Position, Vector3 Forward, float FlightTime);

    /// <summary>
    /// Follows the thrown car's arc, one physics step at a time, until it meets the ground. Each cast spans the whole
    /// way from one sample to the next: at speed the samples lie metres apart, and a shorter ray would miss a
    /// landing between them.
    /// </summary>
    public Landing? PredictSpinTargetPosition(Vector3 start, Vector3 velocity, Vector3 up)
    {
        float dt = Clock.PhysicsStep;
        int samples = (int)MathF.Round(LongestFlight / dt, MidpointRounding.ToEven);
        if (samples <= 0)
            return null;

        Vector3 forward = velocity.Unit, previous = start, gravity = PhysicsWorld.Gravity;
        float time = 0;
        for (int i = 1; i <= samples; i++)
        {
            time += dt;
            Vector3 position = start + velocity * time;
            position.Y = start.Y + velocity.Y * time + 0.5f * gravity.Y * time * time;
            Vector3 step = position - previous;
            float length = step.Length();
            if (length > 0 && PhysicsWorld.Cast(new Ray(previous, step / length), length, groundLayer, out RayHit hit))
                return new Landing(hit.Point, Quaternion.Between(up, hit.Normal) * forward, time);

            previous = position;
        }

        return null;
    }
}
