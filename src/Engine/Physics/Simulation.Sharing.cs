namespace Hangtime.Engine.Physics;

// A car's wheels are the costliest part of a step, and what one car's wheels do reaches no other car: a wheel stands
// on no body with wheels, and its pushes on what it does stand on wait for that car's turn among the bodies. So each
// car is worked out whole on whichever thread takes it, and the rest in the bodies' own order, and a race comes out the
// same on any number of threads. While they work, nothing in the world is written but the cars' own state.
internal static partial class Simulation
{
    private static readonly List<Body> Carriers = [];
    private static readonly Action<int> AccelerateCarrier = static i => Carriers[i].Accelerate(_seconds, holdPushes: true);
    private static readonly Action<int> EndWheelStep = static i => Wheels[i].EndStep(_seconds);
    private static float _seconds;

    private static void AccelerateBodies(float seconds)
    {
        if (!SharedWork.Enabled)
        {
            foreach (Body body in Bodies)
                body.Accelerate(seconds);
            return;
        }

        Carriers.Clear();
        foreach (Body body in Bodies)
        {
            if (body.Wheels.Count > 0)
                Carriers.Add(body);
        }

        ReadyForCasts(seconds);
        SharedWork.Run(Carriers.Count, AccelerateCarrier);
        foreach (Body body in Bodies)
        {
            if (body.Wheels.Count > 0)
                body.PushBack();
            else
                body.Accelerate(seconds);
        }
    }

    private static void EndWheelSteps(float seconds)
    {
        ReadyForCasts(seconds);
        SharedWork.Run(Wheels.Count, EndWheelStep);
    }

    // Whatever is worked out on first use is worked out here, on one thread: the colliders, the index of pieces for
    // casts, and where each body and wheel is.
    private static void ReadyForCasts(float seconds)
    {
        _seconds = seconds;
        Settle();
        Index();
        foreach (Body body in Bodies)
            body.NoticeMove();
        foreach (PhysicsWheel wheel in Wheels)
            _ = wheel.Transform.Rotation;
    }
}
