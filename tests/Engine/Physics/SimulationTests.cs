using static Hangtime.Tests.Engine.PhysicsProps;

namespace Hangtime.Tests.Engine;

public class SimulationTests : GameTest
{
    [GameFact]
    public void APileUpEndsTheSameInEveryLaunchAndAtEveryFrameRate() =>
        Assert.Single(new[] { 60, 60, 30, 144 }.Select(rate => Sandbox.Call(PileUp, rate)).Distinct());

    [GameFact]
    public void CarsWorkedOutSideBySideRaceAsCarsWorkedOutInTurn() =>
        Assert.Single(new[] { true, false, true }.Select(sideBySide => Sandbox.Call(CarsOnCrates, sideBySide)).Distinct());

    /// <summary>
    /// The solver keeps room for the most pieces that it ever searched at once. A road's triangles, searched apart from
    /// the rest, go through it a batch at a time; and roads beyond the bodies put to sleep for them ahead, or laid
    /// again, still carry what stands on them.
    /// </summary>
    [GameFact]
    public void RoadsCarryWhatStandsOnThemWithoutTheSolverKeepingRoomForAllTheirTriangles()
    {
        const int Triangles = 6000;
        SceneObject[] roads = [Road(12, Straight(0, 2 * Triangles))];
        Body[] crates = [Crate(new(0, 2, 50))];
        RunFor(1);
        Assert.InRange(Hangtime.Engine.Census.Counts.SearchRoom, 1, Triangles / 2);

        roads = [.. roads, .. Enumerable.Range(1, 5).Select(i => Road(12, Straight(0, 400)).At(20 * i, 0, 0))];
        crates = [.. crates, .. Enumerable.Range(1, 5).Select(i => Crate(new(20 * i, 2, 50)))];
        RunFor(1);
        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f));

        foreach (SceneObject road in roads)
            road.Active = false;
        RunFor(0.5f);
        Assert.All(crates, crate => Assert.True(crate.Transform.Position.Y < 0));
        foreach (SceneObject road in roads)
            road.Active = true;
        crates = [.. Enumerable.Range(0, 6).Select(i => Crate(new(20 * i, 2, 80)))];
        RunFor(1);
        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f));
    }

    [GameFact]
    public void DrivingScrapingAndCastingAllocateNothing()
    {
        Road(40, Straight(-8, 2000)).Add(new TouchLog());
        Block(new(0, 0, 1000), new(40, 10, 2000), new TouchLog()).Require<Collider>().IsTrigger = true;
        Rig.At(Vector3.Zero, speed: 60).Drive(motor: 100);
        Body sledge = Crate(new(10, 0.5f, 0));
        sledge.Owner.Require<Collider>().Surface = new("Ice", 0);
        sledge.Velocity = new(0, 0, 20);
        Spawn(new Probe { Framed = self => PhysicsWorld.Cast(new(Vector3.Up, -Vector3.Up), 5, LayerMask.All, out _) });
        RunFor(5);

        // A method recompiled as it warms up may allocate once; a cost paid every frame shows in both spans.
        Assert.Equal(0, Math.Min(BytesAllocatedIn(300), BytesAllocatedIn(300)));
    }

    [GameFact]
    public void SlidingOntoEverNewTrianglesAllocatesNothing()
    {
        Road(40, Straight(-8, 2000));
        Body sledge = Crate(new(0, 0.5f, 0));
        sledge.Owner.Require<Collider>().Surface = new("Ice", 0);
        sledge.Velocity = new(0, 0, 20);
        RunFor(1);

        // Every triangle that the crate slides onto makes a pair that the solver has never seen.
        Assert.Equal(0, BytesAllocatedIn(300));
    }

    [GameFact]
    public void AnUnloadedSceneLeavesNothingBehind()
    {
        WeakReference[] gone = Populate();
        RunFor(1);

        LoadScene("Empty", _ => { });
        RunFor(0.1f);
        GC.Collect();

        Assert.DoesNotContain(gone, reference => reference.IsAlive);
        Assert.False(PhysicsWorld.Cast(new(Vector3.Up, -Vector3.Up), 5, LayerMask.All, out _));

        static WeakReference[] Populate() =>
            [new(Road(20, Straight(-8, 8))), new(Rig.At(Vector3.Zero)), new(Crate(new(5, 0.5f, 0), new Joint()))];
    }

    private static string PileUp(int framesPerSecond)
    {
        using var game = new SimulationTests { FrameLength = 1f / framesPerSecond };
        List<Body> bodies = [];
        string? state = null;
        int steps = 0;
        Road(60, Straight(-60, 100));
        for (int i = 0; i < 30; i++)
            bodies.Add(Crate(new(i % 6 * 1.05f - 3, 0.5f + i / 6, 0)));
        foreach (int side in (int[])[-1, 1])
            bodies.Add(Rig.At(new(side * 0.5f, 0, side * 30), 40, Quaternion.Facing(new(0, 0, -side))).Body);
        Spawn(new Probe
        {
            Stepped = _ => state ??= ++steps < 200
                ? null
                : string.Concat(bodies.Select(body => (body.Position, body.Rotation))),
        });

        game.RunUntil(() => state is not null);
        return state!;
    }

    // Cars on a deck of loose crates, and crates listed both before and after the cars, so that the order in which the
    // wheels' pushes reach what they stand on shows. The road is long enough to be filed in a grid, so that the crates'
    // and cars' contacts with it are found side by side too, and handed to the solver in their order, and two cars are
    // fast enough for the look-out.
    private static string CarsOnCrates(bool sideBySide)
    {
        PhysicsWorld.SideBySide = sideBySide;
        using var game = new SimulationTests();
        List<Body> bodies = [];
        Road(60, Straight(-60, 480));
        void Deck(float x)
        {
            for (int i = 0; i < 12; i++)
                bodies.Add(Crate(new(x + i % 3 * 1.05f - 1.05f, 0.5f, i / 3 * 1.05f - 1.6f)));
        }

        Deck(-8);
        for (int i = 0; i < 6; i++)
        {
            bool decked = i < 2;
            Rig rig = Rig.At(new(decked ? 16 * i - 8 : 3 * i - 7, decked ? 1 : 0, decked ? 0 : -10), 2 + i);
            rig.Drive(motor: 400, steer: 5 * i - 12);
            bodies.Add(rig.Body);
        }

        Deck(8);

        // Two fast cars head into the second deck from either end, so that the look-out for fast bodies has work too.
        foreach (int side in (int[])[-1, 1])
            bodies.Add(Rig.At(new(8 + side * 0.5f, 0, side * 30), 40, Quaternion.Facing(new(0, 0, -side))).Body);
        string? state = null;
        int steps = 0;
        Spawn(new Probe
        {
            Stepped = _ => state ??= ++steps < 150
                ? null
                : string.Concat(bodies.Select(body => (body.Position, body.Rotation, body.Velocity))),
        });

        game.RunUntil(() => state is not null);
        return state!;
    }
}
