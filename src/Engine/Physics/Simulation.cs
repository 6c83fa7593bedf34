using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Hangtime.Engine.Physics;

/// <summary>Holds the bodies and colliders in play, and the solver, which exists only while there are any.</summary>
internal static partial class Simulation
{
    // The solver files each pair of pieces in touch in one of about as many tables as the processor has cores, picked
    // by a hash that changes from launch to launch, and a table takes its memory when its first pair arrives. In a
    // quiet scene, with a contact or two at a time, the last tables would be reached only minutes in, each in the
    // middle of a frame. This many pairs, filed as the solver is made, reach every table all but surely, and leave it
    // spares for a busy race.
    private static readonly int PairsToFile = 32 * Environment.ProcessorCount;

    // A level has a road, its rails and its ground as large meshes; the solver needs two steps to put a body to sleep.
    private const int SleepersMade = 4;
    private const int StepsToFallAsleep = 2;

    private static readonly List<Body> Bodies = [];
    private static readonly Stack<RigidBody> Sleepers = [];
    private static readonly List<Collider> Colliders = [];
    // Each thread that searches, the game's own and those sharing a step's work, fills a list of its own.
    [ThreadStatic]
    private static List<IDynamicTreeProxy>? _found;
    private static Solver? _solver;
    private static bool _unsettled;

    public static List<Joint> Joints { get; } = [];

    private static List<IDynamicTreeProxy> Found => _found ??= [];

    public static int BodyCount => Bodies.Count;

    public static int ColliderCount => Colliders.Count;

    public static int SearchRoom => _solver?.DynamicTree.Nodes.Length ?? 0;

    public static List<PhysicsWheel> Wheels { get; } = [];

    /// <summary>Every piece, ready to be searched; null in an empty world.</summary>
    public static DynamicTree? Tree
    {
        get
        {
            Settle();
            return _solver?.DynamicTree;
        }
    }

    private static Solver Solver => _solver ??= MakeSolver();

    public static RigidBody Add(Body body)
    {
        Bodies.Add(body);
        RigidBody rigid = Solver.CreateRigidBody();
        (rigid.Tag, rigid.Friction) = (body, 0);
        rigid.BeginCollide += SolvedContacts.MixFrictions;
        return rigid;
    }

    public static void Add(Collider collider) => Colliders.Add(collider);

    public static void Remove(Body body, RigidBody rigid)
    {
        Discard(rigid);
        Bodies.Remove(body);
        CloseIfEmpty();
    }

    public static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        CloseIfEmpty();
    }

    /// <param name="asleep">
    /// For a large mesh: a body that the solver has put to sleep already, if one is to hand, so that the mesh's pieces
    /// need never be in the solver's tree all at once.
    /// </param>
    public static RigidBody MakeScenery(Collider collider, bool asleep = false)
    {
        RigidBody rigid = asleep && Sleepers.Count > 0 && !Sleepers.Peek().IsActive
            ? Sleepers.Pop()
            : Solver.CreateRigidBody();
        (rigid.Tag, rigid.Friction, rigid.MotionType) = (collider, 0, MotionType.Static);
        return rigid;
    }

    public static void Discard(RigidBody rigid)
    {
        WakeNeighbours(rigid);
        Solver.Remove(rigid);
    }

    public static void WakeNeighbours(RigidBody rigid)
    {
        foreach (Arbiter arbiter in rigid.Contacts)
            ((arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1).Tag as Body)?.Wake();
    }

    /// <summary>
    /// Changes are held back until something needs them, so that a tree is built once, when it is whole.
    /// </summary>
    public static void Unsettle() => _unsettled = true;

    public static void Settle()
    {
        if (!_unsettled)
            return;

        foreach (Collider collider in Colliders)
            collider.Follow();
        foreach (Body body in Bodies)
        {
            body.NoticeMove();
            body.Refit();
        }

        _unsettled = false;
    }

    private static Solver MakeSolver()
    {
        var solver = new Solver
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,

            // With the usual four passes, one car in a thousand that meets the road at 300 km/h goes through it.
            CcdIterations = 12,
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new SeamFilter(),
        };
        solver.DynamicTree.Filter = PairFilter.CouldEverCollide;
        FileMadeUpPairs(solver);
        PutSleepersToBed(solver);
        return solver;
    }

    /// <summary>
    /// Makes the fixed bodies that a level's large meshes are given, and lets the solver put them to sleep, which it
    /// does only in a step; the solver is empty yet, so its steps move nothing.
    /// </summary>
    private static void PutSleepersToBed(Solver solver)
    {
        Sleepers.Clear();
        for (int i = 0; i < SleepersMade; i++)
        {
            RigidBody sleeper = solver.CreateRigidBody();
            sleeper.MotionType = MotionType.Static;
            sleeper.SetActivationState(false);
            Sleepers.Push(sleeper);
        }

        for (int i = 0; i < StepsToFallAsleep; i++)
            solver.Step(Clock.PhysicsStep, multiThread: false);
    }

    /// <summary>Files pairs between two bodies of its own, and takes them out again.</summary>
    private static void FileMadeUpPairs(Solver solver)
    {
        RigidBody first = solver.CreateRigidBody(), second = solver.CreateRigidBody();
        (first.MotionType, second.MotionType) = (MotionType.Static, MotionType.Static);
        (ulong key, _) = Solver.RequestId(PairsToFile);
        var pairs = new Arbiter[PairsToFile];
        for (int i = 0; i < pairs.Length; i++, key++)
            solver.GetOrCreateArbiter(key, key, first, second, out pairs[i]);
        foreach (Arbiter pair in pairs)
            solver.Remove(pair);
        solver.Remove(first);
        solver.Remove(second);
    }

    private static void CloseIfEmpty()
    {
        if (Bodies.Count > 0 || Colliders.Count > 0)
            return;

        _solver?.Dispose();
        _solver = null;
        Sleepers.Clear();
        Found.Clear();
        Lent.Clear();
        ForgetPieces();
    }
}
