namespace Hangtime.Engine.Physics;

/// <summary>Works out all the wheels of a body together, since what one does changes what the others feel.</summary>
internal static class WheelSolver
{
    public static void Solve(Body body, in Response response, ref Motion motion, float seconds)
    {
        List<PhysicsWheel> wheels = body.Wheels;
        (Vector2 middle, Vector2 lean) = Balance(wheels, body.CentreOfMass.XZ);
        float speed = body.Velocity.Length();
        int subSteps = 1;
        foreach (PhysicsWheel wheel in wheels)
        {
            float share = 1f / wheels.Count + Vector2.Dot(wheel.Mount.XZ - middle, lean);
            wheel.Prepare(body, response, body.Mass * MathF.Max(share, 0), ref motion, seconds);
            subSteps = Math.Max(subSteps, speed < wheel.SubSteps.Speed ? wheel.SubSteps.Below : wheel.SubSteps.Above);
        }

        Vector3 undone = Vector3.Zero;
        for (int step = 0; step < subSteps; step++)
        {
            Vector3 slew = Slew(wheels);
            motion = motion with { Spin = motion.Spin + response.To(Vector3.Zero, undone - slew).Spin };
            undone = slew;

            // There and back, or the side that always went first would pull the car off a straight line.
            for (int i = 0; i < wheels.Count; i++)
                wheels[i].Solve(ref motion);
            for (int i = wheels.Count - 1; i >= 0; i--)
                wheels[i].Solve(ref motion);
        }
    }

    /// <summary>
    /// Gives what the wheels stand on their share of this step's impulses. It comes after <see cref="Solve"/>, in the
    /// order of the bodies, which may be worked out side by side: a wheel never stands on a body with wheels.
    /// </summary>
    public static void PushBack(Body body)
    {
        foreach (PhysicsWheel wheel in body.Wheels)
            wheel.PushBack(body);
    }

    /// <summary>
    /// The angular impulse by which the springs alone would turn the body about its upright, which is taken back. On a
    /// twisted road two opposite corners bear the load, and in a slanted loop that would steer a car off the edge.
    /// </summary>
    private static Vector3 Slew(List<PhysicsWheel> wheels)
    {
        Vector3 support = Vector3.Zero, moment = Vector3.Zero;
        foreach (PhysicsWheel wheel in wheels)
        {
            support += wheel.Suspension.Support;
            moment += wheel.Suspension.Moment;
        }

        return support.Unit * Vector3.Dot(moment, support.Unit);
    }

    /// <summary>
    /// The most even way to share out the weight that still balances it: the middle of the wheels, and how a wheel's
    /// share grows with its distance from there. A wheel that is off keeps its share, so its corner sags.
    /// </summary>
    private static (Vector2 Middle, Vector2 Lean) Balance(List<PhysicsWheel> wheels, Vector2 centreOfMass)
    {
        Vector2 middle = Vector2.Zero, spread = new(1e-4f);
        foreach (PhysicsWheel wheel in wheels)
            middle += wheel.Mount.XZ / wheels.Count;
        foreach (PhysicsWheel wheel in wheels)
            spread += (wheel.Mount.XZ - middle) * (wheel.Mount.XZ - middle);
        return (middle, (centreOfMass - middle) / spread);
    }
}
