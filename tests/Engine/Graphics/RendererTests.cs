/*
 * Checks what a camera's draw list holds, and the meshes, materials, merged scenery and particles
 * that feed it. A typical test builds small panes, places them below a spawned object, calls
 * CollectFor and then looks at the opaque and blended calls: their order, their number and how
 * many indices they draw. Index counts tell the shapes apart, since a pane has 6 and a simplified
 * triangle 3. Several tests also compare the thread's allocated bytes around a repeated step,
 * which only works if everything has been run once beforehand.
 */
namespace Hangtime.Tests.Engine;

public class RendererTests : GameTest
{
    private readonly Material _solid = new("Solid");
    private readonly Material _glass = new("Glass") { Blending = Blending.Translucent };
    /// <summary>
    /// One list is collected into again and again within a test, so its second filling can reuse
    /// what the first one made room for.
    /// </summary>
    private readonly DrawList _list = new();

    [GameFact]
    public void OnlyWhatTheCameraSeesIsDrawnSolidsNearestFirstAndGlassFarthestFirst()
    {
        Camera camera = Spawn().Add<Camera>();
        // Four panes should come through. The others each fail for one reason: behind the camera,
        // too far to the side, too deep, inactive, or on the overlay layer.
        SceneObject[] panes =
        [
            Pane("far", _solid).At(0, 0, 50), Pane("near", _solid).At(0, 0, 5),
            Pane("near glass", _glass).At(0, 0, 6), Pane("far glass", _glass).At(0, 0, 40),
            Pane("behind", _solid).At(0, 0, -5), Pane("aside", _solid).At(90, 0, 5),
            Pane("beyond", _solid).At(0, 0, 9000),
            Pane("off", _solid).At(0, 0, 5).Inactive(), Pane("overlay", _solid).At(0, 0, 5).OnLayer(Layers.Overlay),
        ];
        Spawn().Holding(panes);

        _list.CollectFor(camera);

        Assert.Equal(
            ["near", "far", "far glass", "near glass"],
            _list.Opaque.ToArray().Concat(_list.Blended.ToArray()).Select(call => call.Renderer.Owner.Name));
        // The first collection may allocate as the list grows, so the count starts only now and
        // the same view is collected again.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.CollectFor(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The two outer panes stand at 599.5 and 601, on either side of a reach of about 600 at level
    /// 0. Level 1 sees past both.
    /// </summary>
    [GameTheory]
    [InlineData(0, new[] { "near", "at the edge" })]
    [InlineData(1, new[] { "near", "at the edge", "beyond the reach" })]
    public void TheCheapestLevelDrawsNothingDeeperThanItsViewReaches(int level, string[] drawn)
    {
        Display.QualityLevel = level;
        Camera camera = Spawn().Add<Camera>();
        Spawn().Holding(
            Pane("near", _solid).At(0, 0, 5), Pane("at the edge", _solid).At(0, 0, 599.5f),
            Pane("beyond the reach", _solid).At(0, 0, 601));

        _list.CollectFor(camera);
        Assert.Equal(drawn, _list.Opaque.ToArray().Select(call => call.Renderer.Owner.Name));

        // A flat view has no haze to hide what lies beyond.
        camera.Orthographic = true;
        _list.CollectFor(camera);
        Assert.Equal(3, _list.Opaque.Length);
    }

    /// <summary>
    /// Squares of one block seen from so far that they show their simplest shapes are drawn in one call; nearer, or to a
    /// flat view, each square is drawn on its own, and the block not at all.
    /// </summary>
    [GameFact]
    public void ABlockOfSquaresSeenFromFarOffIsDrawnInOneCall()
    {
        Display.Photographer = null;
        SceneObject[] panes = [.. Enumerable.Range(0, 3).Select(i => Pane($"pane {i}", _solid).At(10 * i, 0, 0))];
        foreach (SceneObject pane in panes)
        {
            var simplest = new Mesh("simplest");
            simplest.AddTriangle(simplest.Add(default), simplest.Add(new Vertex { Position = Vector3.Up }),
                simplest.Add(new Vertex { Position = Vector3.Right }));
            pane.Require<MeshRenderer>().DistantMesh = simplest;
        }
        // Counted before the merge, which puts merged renderers in place of the panes' own.
        int each = panes[0].Require<MeshRenderer>().Mesh.Indices.Length;
        SceneObject level = Spawn().Holding(panes);
        StaticGeometry.Merge(level, squareSize: 10, farFrom: 200, distantFrom: 600);

        Camera camera = Spawn().Add<Camera>();
        (int Calls, int Indices) Shown(float z, bool flat = false)
        {
            camera.Orthographic = flat;
            camera.Transform.Position = new Vector3(10, 0, z);
            _list.CollectFor(camera);
            return (_list.Opaque.Length, _list.Opaque.ToArray().Sum(call => call.Part.Count));
        }

        // From 100 off, each of the three squares draws its full 6 indices. From 400 off, past
        // farFrom, nothing changes, because the panes have a distant mesh but no far one. From 900
        // off, past distantFrom, one call draws three triangles, 9 indices.
        Assert.Equal((3, 3 * each), Shown(-100));
        Assert.Equal((3, 3 * each), Shown(-400));
        Assert.Equal((1, 3 * 3), Shown(-900));
        // A flat view sees only the middle square, on its own.
        Assert.Equal((1, each), Shown(-900, flat: true));
    }

    [GameFact]
    public void MergingKeepsPlacesAndKeepsMirroredFacesOutward()
    {
        SceneObject level = new SceneObject("Level").At(100, 0, 0).Holding(
            Pane("plain", _solid).At(0, 0, 10),
            Pane("mirrored", _solid).At(4, 0, 10).Scaled(new Vector3(-1, 1, 1)),
            Pane("elsewhere", _solid).At(0, 0, 900));

        StaticGeometry.Merge(level);

        List<MeshRenderer> merged = level.AllBelow<MeshRenderer>();
        Assert.Equal(2, merged.Count);
        // The mirrored pane stands at 104 and reaches back to 103, the plain one covers 100 to
        // 101, so together they span 100 to 104 in world space, with the level's own offset
        // included.
        Assert.Equal(new Bounds(new Vector3(100, 0, 10), new Vector3(104, 1, 10)), merged[0].WorldBounds);
        // Normals are worked out again from the order of each triangle's corners. Mirroring
        // reverses that order, so unless the merge turns it back, the mirrored pane would now face
        // the other way.
        merged[0].Mesh.RebuildNormals();
        Assert.All(merged[0].Mesh.Vertices.ToArray(), vertex => Near.Equal(-Vector3.Forward, vertex.Normal));
    }

    [GameFact]
    public void MergingCutsALongMeshIntoSquaresSoThatWhatIsBehindTheCameraIsLeftOut()
    {
        // One strip of road, a kilometre long, made as a single mesh.
        var road = new Mesh("road");
        for (int metre = 0; metre < 1000; metre += 10)
        {
            road.AddQuad(Corner(-4, metre), Corner(-4, metre + 10), Corner(4, metre + 10), Corner(4, metre));
        }

        SceneObject level = Spawn().Holding(new SceneObject("Road", new MeshRenderer(road, _solid)));
        StaticGeometry.Merge(level, squareSize: 100);

        List<MeshRenderer> merged = level.AllBelow<MeshRenderer>();
        // A strip 1000 long yields eleven pieces of at most 100, not ten, so this count depends on
        // where the squares begin as well as on their size.
        Assert.Equal(11, merged.Count);
        // The totals agree only if cutting neither drops a triangle nor puts one into two squares.
        Assert.Equal(road.Indices.Length, merged.Sum(renderer => renderer.Mesh.Indices.Length));
        Assert.All(merged, renderer => Assert.InRange(renderer.WorldBounds.Size.Z, 10, 100));

        Camera camera = Spawn().At(0, 2, 900).Add<Camera>();
        _list.CollectFor(camera);
        // Only the last 100 of the road lie ahead of the camera. As a single mesh, the whole strip
        // would have been drawn.
        Assert.InRange(_list.Opaque.Length, 1, 3);

        static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, default, Color.White);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMergedSquareShowsItsSimplerShapesToACameraFarOffAndTheFullOnesToOneNearOrLookingFlat(bool onCard)
    {
        // With a card, every merged shape is handed to it, and keeps only its parts and bounds.
        var card = new Hangtime.Tests.Game.SceneryOnCardTests.Card();
        Display.Photographer = onCard ? card : null;
        // A thing with a simpler shape, and a rail beside it that has none until it is seen from farther still, and
        // must be seen from afar all the same.
        SceneObject thing = Pane("thing", _solid).At(0, 0, 10), rail = Pane("rail", _solid).At(3, 0, 10);
        thing.Require<MeshRenderer>().FarMesh = Triangle("simpler");
        rail.Require<MeshRenderer>().DistantMesh = Triangle("simplest");
        SceneObject level = Spawn().Holding(thing, rail, Pane("elsewhere", _solid).At(0, 0, 900));

        StaticGeometry.Merge(level, squareSize: 100, farFrom: 200, distantFrom: 600);
        // Sending has to follow the merge, since it is the merged meshes that are handed over.
        // Collecting still works afterwards, because it needs only the parts and bounds that a
        // mesh on the card keeps.
        SceneryOnCard.Send(level);

        Camera camera = Spawn().Add<Camera>();
        int Shown(float z, bool flat = false)
        {
            camera.Orthographic = flat;
            camera.Transform.Position = new Vector3(0, 0, z);
            _list.CollectFor(camera);
            // The bound on Z leaves out the pane at 900, so that the sum counts only the square
            // with the thing and the rail.
            return _list.Opaque.ToArray().Where(call => call.Mesh.Bounds.Max.Z < 100).Sum(call => call.Part.Count);
        }

        // The near square has three shapes (full, far and distant) and the lone pane elsewhere has
        // one, which makes four.
        Assert.Equal(onCard ? 4 : 0, card.Kept.Count);
        Assert.All(level.AllBelow<MeshRenderer>(), renderer => Assert.Equal(onCard, renderer.Mesh.IsOnlyOnCard));
        // Up close both panes are full, 6 + 6. At 410 away the thing is down to its triangle while
        // the rail, having no far mesh, stays full: 3 + 6. At 810 the rail shows its simplest
        // triangle and the thing, having no distant mesh, keeps its far one: 3 + 3. A flat view
        // gets the full shapes at the same place.
        Assert.Equal(12, Shown(-150));
        Assert.Equal(3 + 6, Shown(-400));
        Assert.Equal(3 + 3, Shown(-800));
        Assert.Equal(12, Shown(-800, flat: true));
        MeshRenderer elsewhere = level.AllBelow<MeshRenderer>().Single(renderer => renderer.WorldBounds.Min.Z > 800);
        // Nothing in this square has a simpler shape, so the merge makes none for it.
        Assert.Equal((null, null), (elsewhere.FarMesh, elsewhere.DistantMesh));

        // The last look was flat, so the view is set back to test the simplified path for
        // allocations.
        camera.Orthographic = false;
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.CollectFor(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static Mesh Triangle(string name)
        {
            var mesh = new Mesh(name);
            mesh.AddTriangle(mesh.Add(Corner(0, 0)), mesh.Add(Corner(0, 1)), mesh.Add(Corner(1, 0)));
            return mesh;
        }

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.Forward, default, Color.White);
    }

    /// <summary>
    /// A view zoomed in shows the thing as big as a wide one would from nearer, so it keeps the full mesh farther off;
    /// and a dented copy is seen from afar as a copy of the far mesh with the same dents.
    /// </summary>
    [GameFact]
    public void AZoomedViewKeepsTheFullMeshAndADentedCopyShowsAFarMeshDentedToMatch()
    {
        SceneObject pane = Pane("thing", _solid);
        Spawn().Holding(pane);
        MeshRenderer thing = pane.Require<MeshRenderer>();
        Mesh close = thing.Mesh, far = close.Copy();
        (thing.FarMesh, thing.FarFrom) = (far, 20);
        Camera camera = Spawn().Add<Camera>();

        Mesh Shown(float away, float angle)
        {
            (camera.Transform.Position, camera.ViewAngle) = (new Vector3(0, 0, -away), angle);
            _list.CollectFor(camera);
            return _list.Opaque.ToArray().Single().Mesh;
        }

        // The cases fit a switching distance that grows with magnification. Narrowing from 60 to
        // 20 degrees enlarges the view by tan 30 / tan 10 ≈ 3.3, which takes 20 to about 65: 25 is
        // then within it and 80 beyond. At 54 degrees it only reaches about 23, so 25 still shows
        // the far mesh.
        Assert.Equal([close, far, far, close, far],
            new[] { (15f, 60f), (25f, 60f), (25f, 54f), (25f, 20f), (80f, 20f) }.Select(look => Shown(look.Item1, look.Item2)));

        // The far mesh here has a corner less than the close one, and each of its own follows the nearest.
        far.Clear();
        far.AddTriangle(far.Add(close.Vertices[0]), far.Add(close.Vertices[1]), far.Add(close.Vertices[2]));
        // The renderer gets a copy of its own here, so close stays undented and can serve as the
        // reference for the dent and for the repair below.
        Mesh dented = thing.OwnMesh();
        Vector3 push = new(0, 0, 0.3f), turned = Vector3.Normalize(new Vector3(0, 1, -1));
        dented.Vertices[1].Position += push;
        dented.Vertices[1].Normal = turned;
        dented.MarkChanged();

        Assert.Same(dented, Shown(15, 60));
        // The dented far shape is a separate copy, because the far mesh may be shared and must
        // keep its corners, as the last check of this group confirms.
        Mesh afar = Shown(80, 60);
        Assert.NotSame(far, afar);
        Assert.Equal(
            [close.Vertices[0].Position, close.Vertices[1].Position + push, close.Vertices[2].Position],
            afar.Vertices.ToArray().Select(corner => corner.Position));
        Assert.True(Vector3.Distance(turned, afar.Vertices[1].Normal) < 1e-5f);
        Assert.Equal(Vector3.Zero, far.Vertices[1].Position - close.Vertices[1].Position);

        // It follows the dent back out as the car is mended.
        dented.Vertices[1] = close.Vertices[1];
        dented.MarkChanged();
        // The same copy is brought up to date after the change, not replaced by a new one.
        Assert.Same(afar, Shown(80, 60));
        Assert.Equal(close.Vertices[1], afar.Vertices[1]);
    }

    [GameFact]
    public void AMeshHeldOnlyByTheCardKeepsItsPartsAndBoundsAndRefusesToBeReadOrChanged()
    {
        var mesh = new Mesh("held");
        mesh.AddTriangle(mesh.Add(Corner(0, 0)), mesh.Add(Corner(0, 2)), mesh.Add(Corner(3, 0)));
        mesh.BeginPart();
        // The second part uses the same three corners in reverse order, so it adds indices but no
        // vertices: parts of 3 indices starting at 0 and at 3.
        mesh.AddTriangle(0, 2, 1);
        int revision = mesh.Revision;

        mesh.KeepOnlyOnCard();

        Assert.True(mesh.IsOnlyOnCard);
        Assert.Equal((new MeshPart(0, 3), new MeshPart(3, 3)), (mesh.Part(0), mesh.Part(1)));
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(3, 2, 0)), mesh.Bounds);
        Assert.Equal(revision, mesh.Revision);
        // Each use is wrapped in an action so that it runs inside the assertion. Reading is
        // refused as well as changing, and the revision checked afterwards shows that a refused
        // call leaves no trace.
        Action[] uses =
        [
            () => _ = mesh.Vertices, () => _ = mesh.Indices.Length, () => mesh.Add(Corner(1, 1)),
            () => mesh.AddTriangle(0, 1, 2), () => mesh.MarkChanged(), () => mesh.Copy(), mesh.RebuildNormals,
            mesh.Clear, mesh.BeginPart,
        ];
        Assert.All(uses, use => Assert.Throws<InvalidOperationException>(use));
        Assert.Equal(revision, mesh.Revision);

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.Forward, default, Color.White);
    }

    [GameFact]
    public void OverridesAndOwnCopiesLeaveTheSharedMaterialAndMeshAlone()
    {
        MeshRenderer renderer = Pane("car", _solid).Require<MeshRenderer>();
        // Taken before OwnMesh is called, since from then on the renderer's Mesh is its own copy.
        Mesh shared = renderer.Mesh;
        _solid.Color = Color.White;

        renderer.OwnMaterials()[0].Color = Color.Black;
        renderer.OwnMesh().Vertices[0].Position = Vector3.One;
        renderer.Overrides.Set(Material.Names.Rust, 0.2f);
        renderer.OverridesFor(0).Set(Material.Names.Rust, 0.7f);

        var call = new DrawCall(renderer, renderer.Mesh, 0, Matrix4x4.Identity);
        // Rust is set to 0.2 for the whole renderer and 0.7 for part 0; the narrower setting wins.
        // The colour comes from the renderer's own copy of the material.
        Assert.Equal((Color.Black, 0.7f), (call.Color, call.Rust));
        Assert.Equal((Color.White, 0f, Vector3.Zero), (_solid.Color, _solid.Rust, shared.Vertices[0].Position));
    }

    [GameFact]
    public void AnEmitterTrailsByDistanceButNotAcrossATeleportAndEndsWithItsLastParticle()
    {
        (ParticleEmitter trail, SceneObject car) = TrailStartedAt(2);
        MoveThrough(car, 500);
        // Moving from 0 to 2 at two particles a metre throws four, half a metre apart and listed
        // from the newest place back. The jump to 500 adds none; as a trail it would have thrown
        // 996.
        Assert.Equal([2, 1.5f, 1, 0.5f], trail.Particles.ToArray().Select(particle => particle.Position.Z));

        trail.Stop();
        // Stopping ends the throwing only. The emitter counts as playing until its last particles
        // have lived out their half second.
        Assert.Equal(0.5f, RunUntil(() => !trail.IsPlaying), 0.04f);
    }

    [GameFact]
    public void AnUnseenEmitterThrowsNothingAndSeenAgainTrailsOnlyFromWhereItIsThen()
    {
        (ParticleEmitter trail, SceneObject car) = TrailStartedAt(2);
        Display.Unseen = true;
        try
        {
            MoveThrough(car, 3, 4);
            Assert.True(trail.IsPlaying);
            // Even the four particles thrown before the display went unseen are gone, though the
            // emitter still counts as playing.
            Assert.Empty(trail.Particles.ToArray());
        }
        finally
        {
            // Put back even when an assertion fails, so that the unseen state cannot carry over
            // into whatever runs next.
            Display.Unseen = false;
        }

        MoveThrough(car, 5, 6);
        // The first seen frame, at 5, only marks the place to trail from. The metre from 5 to 6
        // then gives two particles, and the stretch from 4 to 5 gives none.
        Assert.Equal([6, 5.5f], trail.Particles.ToArray().Select(particle => particle.Position.Z));
    }

    /// <summary>A trail of two particles a metre on a car that has stood a frame at this distance down the road.</summary>
    private (ParticleEmitter Trail, SceneObject Car) TrailStartedAt(float z)
    {
        // With a speed of 0 the particles stay where they were thrown, so the tests can compare
        // their positions exactly.
        var trail = new ParticleEmitter(_glass) { PerMetre = 2, Speed = 0, Lifetime = 0.5f };
        SceneObject car = Spawn(trail);
        MoveThrough(car, z);
        return (trail, car);
    }

    /// <summary>Puts the car at each distance down the road in turn, a frame at each.</summary>
    private void MoveThrough(SceneObject car, params float[] distances)
    {
        foreach (float z in distances)
        {
            car.At(0, 0, z);
            RunFrames();
        }
    }

    [GameFact]
    public void AnEmittersFirstBurstIsMovedAndDrawnWithoutAllocating()
    {
        // Another has burst and died before, as in a race, so that nothing is left to compile.
        Camera camera = Spawn().Add<Camera>();
        ParticleEmitter Sparks() => new(_glass) { BurstOnce = 28, Speed = 0, Lifetime = 0.1f };
        ParticleEmitter earlier = Sparks(), sparks = Sparks();
        Spawn(earlier).At(0, 0, 10);
        Spawn(sparks).At(0, 0, 10);
        earlier.Play();
        // Collecting on each frame of the wait also runs the drawing code and lets the list grow,
        // so neither is charged to the measured burst.
        RunUntil(() => { _list.CollectFor(camera); return !earlier.IsPlaying; });

        long before = GC.GetAllocatedBytesForCurrentThread();
        sparks.Play();
        RunFrames();
        _list.CollectFor(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The earlier emitter has died out, so one blended call is left, with two triangles (6
        // indices) for each of the 28 particles.
        Assert.Equal(28 * 6, Assert.Single(_list.Blended.ToArray()).Part.Count);
    }

    /// <summary>
    /// A unit square from (0, 0) to (1, 1) with its origin at a corner, facing a camera that looks
    /// forward at it. The object is not spawned here; callers place it below a spawned one. The
    /// corner order matters, as it must agree with the given normal when normals are rebuilt.
    /// </summary>
    private static SceneObject Pane(string name, Material material)
    {
        var mesh = new Mesh(name);
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return new SceneObject(name, new MeshRenderer(mesh, material));

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.Forward, default, Color.White);
    }
}
