namespace Hangtime.Engine.Physics;

internal static partial class Simulation
{
    private const int DeepestNesting = 8;

    public static int StepCount { get; private set; }

    /// <summary>Puts every body's transform where the body truly is.</summary>
    public static void BeginStep()
    {
        ShowBodies(1);
        StepCount++;
    }

    public static void Step()
    {
        // With nothing to move, the colliders are left to be brought up to date by the next query, if one comes.
        Unsettle();
        if (Bodies.Count > 0)
            Solve(Clock.PhysicsStep);
        if (Touches.Any)
            Touches.Report();
    }

    /// <summary>Puts every body's transform where it is to be seen in this frame.</summary>
    public static void BeginFrame() => ShowBodies(Clock.StepBlend);

    public static void EndFrame()
    {
        foreach (Body body in Bodies)
            body.EndFrame();
        ShowBodies(Clock.StepBlend);
    }

    private static void Solve(float seconds)
    {
        Settle();
        foreach (Joint joint in Joints)
            joint.TakeHold();
        foreach (PhysicsWheel wheel in Wheels)
            wheel.FindBody();
        foreach (Body body in Bodies)
            body.PlanMoves(seconds);
        AccelerateBodies(seconds);

        ReadyForSearch();
        Lookout.Scan(Bodies, seconds);
        SetMeshesAside();
        LendMeshes(seconds);
        TouchMeshes(Solver);
        Solver.Step(seconds, multiThread: false);

        ShrinkPairs(Solver.DynamicTree);

        foreach (Body body in Bodies)
            body.TakeResult();
        ShowBodies(1);
        EndWheelSteps(seconds);
        Touches.Gather(Bodies);
    }

    private static void ShowBodies(float blend)
    {
        foreach (Body body in Bodies)
            body.NoticeMove();

        // Showing a body displaces those below it, which may have had their turn already.
        bool again = true;
        for (int depth = 0; again && depth < DeepestNesting; depth++)
        {
            again = false;
            foreach (Body body in Bodies)
                again |= body.Show(blend);
        }
    }
}
