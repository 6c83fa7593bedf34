using static Hangtime.Tests.Engine.PhysicsProps;

namespace Hangtime.Tests.Engine;

public class QueryTests : GameTest
{
    private static readonly Ray Down = new(new(0, 10, 0), new(0, -3, 0));

    [GameFact]
    public void RaysRespectRangeLayersAndTriggersAndSkipWhatTheyStartIn()
    {
        int high = Layers.Named("High");
        Block(Down.Origin, Vector3.One);
        Spawn(new SphereCollider { IsTrigger = true }).At(0, 8, 0);
        Block(new(0, 5, 0), Vector3.One).OnLayer(high);
        Road(10, Straight(-6, 6));
        List<RayHit> hits = [];

        PhysicsWorld.CastThrough(Down, 20, LayerMask.All, hits, triggers: true);

        Assert.Equal([1.5f, 4.5f, 10], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.All(hits, hit => AssertNear(Vector3.Up, hit.Normal, 0.02f));
        Assert.True(PhysicsWorld.Cast(Down, 20, LayerMask.All, out RayHit solid));
        Assert.Equal(hits[1], solid);
        Assert.False(PhysicsWorld.Cast(Down, 9.9f, ~LayerMask.Of(high), out _));
        Assert.False(PhysicsWorld.Cast(new(-Vector3.Up, Vector3.Up), 2, LayerMask.All, out _));
    }

    // The longer road is kept out of the solver's tree once the simulation has stepped, and searched through its grid;
    // the crate far off keeps the simulation stepping.
    [GameTheory]
    [InlineData(6)]
    [InlineData(600)]
    public void ABallStopsShortOfAWallAndOverlapsNameEachColliderOnce(float reach)
    {
        Collider road = Road(10, Straight(-reach, reach)).Require<Collider>();
        Collider box = Block(new(1.4f, 1.4f, 0), Vector3.One).Require<Collider>();
        List<Collider> found = [];
        Crate(new(100, 0.5f, 0));
        RunFrames(30);

        Assert.True(PhysicsWorld.CastSphere(Down, 0.5f, 20, LayerMask.All, out RayHit hit));
        Assert.Equal(9.5f, hit.Distance, 0.01f);
        AssertNear(Vector3.Zero, hit.Point, 0.02f);
        AssertNear(Vector3.Up, hit.Normal, 0.02f);

        PhysicsWorld.Overlap(Vector3.Zero, 1.2f, LayerMask.All, found);
        Assert.Equal([road], found);
        PhysicsWorld.Overlap(Vector3.Zero, 4, LayerMask.All, found);
        Assert.Equal([road, box], found);
    }

    [GameTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AColliderFollowsItsTransform(bool onBody, bool triangles)
    {
        var roof = new Mesh("Roof");
        roof.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        Collider collider = triangles ? new MeshCollider { Mesh = roof } : new BoxCollider { Size = new(2) };
        SceneObject part = new SceneObject("Part", collider).At(5, 0, 0);
        SceneObject whole = new SceneObject("Whole").Holding(part).Enter();
        if (onBody)
            whole.Add(new Body { Kinematic = true });
        Assert.Null(Height());

        part.At(0, 1, 0).Turned(yaw: 45);
        Assert.Equal(2, Height());
        whole.At(0, -1, 0).Scaled(new Vector3(-1, 3, 1));
        Assert.Equal(5, Height());
        Assert.Equal(5, collider.Bounds.Max.Y, 0.001f);
        AssertNear(new(0.3f, 5, 0.1f), collider.NearestPoint(new(0.3f, 9, 0.1f)), 0.01f);
        part.Scaled(0);
        Assert.Null(Height());
    }

    // A cast of a few metres looks through the large meshes' grids, a far longer one through the general search: both
    // must meet the same thing, over a winding road with a block and a body above it, and after the road has moved.
    [GameFact]
    public void ShortCastsMeetWhatLongCastsMeet()
    {
        SceneObject road = Road(12, Enumerable.Range(0, 200).Select(Winding));
        Collider lift = Block(Winding(10) + new Vector3(0, 1.6f, 0), new(3, 1, 3), new Body { Kinematic = true })
            .Require<Collider>();
        Collider block = Block(Winding(20) + new Vector3(0, 1.6f, 0), new(3, 1, 3)).Require<Collider>();
        Spawn(new SphereCollider { IsTrigger = true, Radius = 3 }).At(Winding(30));
        RunFor(0.5f);
        HashSet<Collider?> all = [road.Require<Collider>(), lift, block, null];
        Assert.Equal(all, MetAlike());

        road.At(0.3f, 1.5f, -0.7f);
        RunFrames(2);
        Assert.Equal(all, MetAlike());

        static Vector3 Winding(int i) => new(MathF.Sin(i * 0.3f) * 3, MathF.Sin(i * 0.7f), 4 * i);

        static HashSet<Collider?> MetAlike()
        {
            HashSet<Collider?> met = [];
            for (float z = -3; z < 810; z += 0.37f)
            {
                for (float x = -8; x <= 8; x += 1.1f)
                {
                    var ray = new Ray(new(x, 3.3f, z), new(0.2f * MathF.Sin(z), -1, 0.3f * MathF.Cos(x)));
                    bool near = PhysicsWorld.Cast(ray, 5, LayerMask.All, out RayHit shortHit);
                    bool far = PhysicsWorld.Cast(ray, 5000, LayerMask.All, out RayHit longHit) && longHit.Distance < 5;
                    Assert.Equal(far, near);
                    Assert.Equal(longHit.Collider, shortHit.Collider);
                    Assert.Equal(longHit.Distance, shortHit.Distance, 0.0001f);
                    AssertNear(longHit.Normal, shortHit.Normal, 0.01f);
                    met.Add(shortHit.Collider);
                }
            }

            return met;
        }
    }

    // Two roads laid one on the other are met at once by every cast. The one that a wheel stands on must not hang on
    // how the general search happens to be arranged, which differs from launch to launch and after anything moves.
    [GameFact]
    public void ACastThatMeetsTwoPiecesAtOnceAlwaysTakesTheSameOne()
    {
        IEnumerable<Vector3> line = Enumerable.Range(0, 200).Select(i => new Vector3(MathF.Sin(i * 0.3f) * 3, 0, 4 * i));
        Collider first = Road(12, line).Require<Collider>();
        Road(12, line);
        RunFrames(2);
        Assert.All(Met(), collider => Assert.Same(first, collider));

        // Put back where it was, the road is filed anew in the search.
        first.Owner.At(0, 50, 0);
        RunFrames(2);
        first.Owner.At(0, 0, 0);
        RunFrames(2);
        Assert.All(Met(), collider => Assert.Same(first, collider));

        static List<Collider> Met()
        {
            List<Collider> met = [];
            for (float z = 0; z < 790; z += 0.7f)
            {
                Assert.True(PhysicsWorld.Cast(new(new((MathF.Sin(z * 0.075f) * 3) + (MathF.Sin(z) * 2), 2, z), -Vector3.Up), 5, LayerMask.All, out RayHit hit));
                met.Add(hit.Collider);
            }

            return met;
        }
    }

    private static Vertex Corner(float x, float z) => new() { Position = new(x, 1, z) };

    private float? Height()
    {
        RunFrames(3);
        return PhysicsWorld.Cast(Down, 20, LayerMask.All, out RayHit hit) ? MathF.Round(hit.Point.Y, 3) : null;
    }
}
