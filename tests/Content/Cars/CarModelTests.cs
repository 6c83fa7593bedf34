/*
 * Builds the car and wheel models and measures their geometry: that they are closed, within a face
 * budget and matched by their far meshes, that tyres have room, and that models are shared and
 * given back. ShapeOf turns a mesh, or the meshes of an object's children, into a Shape, which ray
 * hits and triangle distances then test. The test of a model's lifetime relies on the _car field
 * holding the only car, and on helpers that keep no model on the test's own stack frame.
 */
using System.Runtime.CompilerServices;
using Hangtime.Content.Art;
using Hangtime.Content.Cars;

namespace Hangtime.Tests.Content;

public class CarModelTests : GameTest
{
    /// <summary>
    /// Both count triangles, since ShapeOf makes one face from three indices. The car's budget
    /// covers the meshes of all the root's direct children together.
    /// </summary>
    private const int CarBudget = 4800, WheelBudget = 600;

    /// <summary>Held in a field, so that only the test decides when the car is gone.</summary>
    private SceneObject? _car;

    [GameFact]
    public void EveryCarIsClosedFromAllSidesAndWithinBudget() => Assert.All(CarModels.Names, name =>
    {
        Shape car = ShapeOf(CarModels.Named(name).Build().Root);
        Assert.InRange(car.Faces.Count, 2500, CarBudget);
        // The share is taken of 600 looks, so up to 6 of them may meet a back face first.
        Assert.InRange(ShareSeenFromInside(car, new Vector3(0.9f, 0.4f, 1.9f), new Vector3(0, 0.7f, 0)), 0, 0.01f);
    });

    [GameFact]
    public void EveryWheelIsClosedAndOfTheSizeThatMountsExpect() => Assert.All(WheelModels.Names, name =>
    {
        Shape wheel = ShapeOf(Assets.Require<Template>($"Wheels/{name}").Build());
        var size = new Vector3(WheelModels.Width, 2 * WheelModels.Radius, 2 * WheelModels.Radius);
        Assert.InRange(wheel.Faces.Count, 300, WheelBudget);
        // The wheel's width lies along X and its diameter along Y and Z, so a wheel built about
        // another axle fails here.
        Assert.InRange(Vector3.Distance(wheel.Bounds.Size, size), 0, 0.02f);
        Assert.InRange(ShareSeenFromInside(wheel, size / 2, Vector3.Zero), 0, 0.03f);
    });

    /// <summary>The one seen from afar fills the same drum, closed, in each of the same parts, with fewer faces.</summary>
    [GameFact]
    public void EveryWheelFromAfarIsTheSameWheelInFewerFaces() => Assert.All(WheelModels.Names, name =>
    {
        MeshRenderer wheel = Assets.Require<Template>($"Wheels/{name}").Build().Transform.Children.ToArray()
            .Single(child => child.Owner.Name == "Wheel").Owner.Require<MeshRenderer>();
        Mesh close = wheel.Mesh, far = wheel.FarMesh!;
        Shape shape = ShapeOf(far);
        // Across the flats of twelve sides the drum is 2.4 cm narrower than across the corners.
        Assert.InRange(Vector3.Distance(shape.Bounds.Size, close.Bounds.Size), 0, 0.03f);
        Assert.InRange(ShareSeenFromInside(shape, close.Bounds.Size / 2, Vector3.Zero), 0, 0.03f);
        Assert.Equal(close.PartCount, far.PartCount);
        // Equal part counts alone would let a part be there but empty, and so vanish from afar.
        Assert.All(Enumerable.Range(0, far.PartCount), slot => Assert.NotEqual(0, far.Part(slot).Count));
        Assert.InRange(far.Indices.Length, 0.3f * close.Indices.Length, 0.8f * close.Indices.Length);
    });

    /// <summary>
    /// Each body seen from afar fills the same box with the same parts in fewer faces than the one before, and no point
    /// of the close body is farther from it than a pixel of the chase camera's picture, 720 high, at the distance from
    /// which it is shown.
    /// </summary>
    [GameFact]
    public void EveryCarFromAfarIsTheSameCarInFewerFaces() => Assert.All(CarModels.Names, name =>
    {
        // Metres that a pixel spans for each metre of distance: a body shown from 20 m may stray
        // by about 2.8 cm.
        const float PixelPerMetre = 1.4152e-3f;
        MeshRenderer body = CarModels.Named(name).Build().Body;
        Mesh close = body.Mesh, nearer = close;
        // The order matters: nearer starts as the close mesh and moves on after each pass, so the
        // distant mesh is compared with the far one.
        foreach ((Mesh? far, float from) in new[] { (body.FarMesh, body.FarFrom), (body.DistantMesh, body.DistantFrom) })
        {
            Assert.NotNull(far);
            Assert.InRange(Vector3.Distance(far.Bounds.Min, close.Bounds.Min), 0, 0.04f);
            Assert.InRange(Vector3.Distance(far.Bounds.Max, close.Bounds.Max), 0, 0.04f);
            Assert.Equal(close.PartCount, far.PartCount);
            Assert.All(Enumerable.Range(0, far.PartCount), slot => Assert.NotEqual(0, far.Part(slot).Count));
            // At least one triangle, which is three indices, must go at each step, and a fifth of
            // the close mesh in any case.
            Assert.InRange(far.Indices.Length, 0.2f * close.Indices.Length, Math.Min(0.8f * close.Indices.Length, nearer.Indices.Length - 3));
            Assert.InRange(from, 8, 100);

            (Vector3 A, Vector3 B, Vector3 C)[] triangles = [.. ShapeOf(far).Faces.Select(face =>
                (face.Corners[0].Position, face.Corners[1].Position, face.Corners[2].Position))];
            float stray = 0;
            // Measured from each vertex of the close body to the nearest triangle of the far one;
            // the largest of these distances is judged.
            foreach (Vertex corner in close.Vertices)
                stray = MathF.Max(stray, triangles.Min(triangle => DistanceTo(triangle, corner.Position)));
            Assert.True(stray <= from * PixelPerMetre, $"{name} strays by {stray * 100:F1} cm from {from} m");
            nearer = far;
        }

        Assert.True(body.DistantFrom > body.FarFrom);
    });

    [GameFact]
    public void TyresClearTheBodyAndTheHullClearsTheGround() => Assert.All(CarModels.Names, name =>
    {
        CarModel model = CarModels.Named(name);
        Shape car = ShapeOf(model.Build().Root);
        var (wheelbase, _, radius, width) = model.Chassis;
        foreach (Vector3 centre in model.Chassis.WheelCentres)
        {
            // Looking in from the side, just outside the tread, nothing may be met until past the tyre.
            foreach (Vector2 rim in Outline.Circle(0, 0, radius + 0.02f, sides: 16))
            {
                // Points away from the car on the wheel's own side. The ray starts 1 m out from
                // the wheel's centre plane, so a hit is allowed only once it is 0.4 of the tyre's
                // width past that plane; no hit at all passes too.
                var outward = new Vector3(MathF.Sign(centre.X), 0, 0);
                Vector3 start = centre + outward + new Vector3(0, rim.Y, rim.X);
                if (car.Hit(new Ray(start, -outward)) is { } hit)
                    Assert.True(Vector3.Distance(start, hit) > 1 + width * 0.4f, $"{name} rubs at {hit}");
            }
        }

        // Between the axles 0.2 m of clearance is enough; beyond them it grows by 0.3 m for each
        // metre, so a point 1 m past an axle must be 0.5 m up.
        Assert.All(model.Hull, point =>
            Assert.True(point.Y >= 0.2f + 0.3f * MathF.Max(0, MathF.Abs(point.Z) - wheelbase / 2)));
    });

    [GameFact]
    public void CopiesShareMeshesButNotPaint()
    {
        CarModel model = CarModels.Named("Nightjar");
        CarLook first = model.Build(), second = model.Build();
        first.Paint.Color = Color.Black;

        // The mesh is one object for both copies. Painting the first reaches its loose part, yet
        // leaves the second in its stock paint.
        Assert.Same(first.Body.Mesh, second.Body.Mesh);
        Assert.Equal(Color.Black, first.LoosePart.Material.Color);
        Assert.Equal(model.StockPaint, second.Body.Material.Color);
    }

    [GameFact]
    public void AModelLastsWhileACarWearsItAndIsGivenBackOnceNoneDoes()
    {
        string worn = CarModels.Names[0], bare = CarModels.Names[1];
        _car = Assets.Require<Template>($"Vehicles/{worn}").Build();
        // Weak references let the test watch both models without keeping them alive; only the worn
        // one has a car built from it.
        WeakReference wornModel = ModelOf(worn), bareModel = ModelOf(bare);

        GC.Collect();
        Assert.Equal((true, false), (wornModel.IsAlive, bareModel.IsAlive));
        Assert.True(IsStill(wornModel, worn), "A car's model was made again while the car stood.");

        // Drops the test's hold on the car, so that the next collection can take the car and its
        // model.
        _car = null;
        GC.Collect();
        Assert.False(wornModel.IsAlive);
    }

    /// <summary>
    /// Inlined, the model could linger in a local of the calling test and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ModelOf(string name) => new(CarModels.Named(name));

    /// <summary>
    /// Compares references, so an equal model made anew does not count as the same one.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsStill(WeakReference model, string name) => CarModels.Named(name) == model.Target;

    /// <summary>
    /// Each direct child must have a MeshRenderer. Vertices are joined as they stand in their
    /// meshes, without the child's Transform.
    /// </summary>
    private static Shape ShapeOf(SceneObject root) =>
        Shape.Join(root.Transform.Children.ToArray().Select(child => ShapeOf(child.Owner.Require<MeshRenderer>().Mesh)));

    /// <summary>
    /// Whole vertices are kept, not just positions, because ShareSeenFromInside checks the corners'
    /// normals.
    /// </summary>
    private static Shape ShapeOf(Mesh mesh) => new(
        from triangle in mesh.Indices.ToArray().Chunk(3)
        select new Face(Array.ConvertAll(triangle, index => mesh.Vertices[index])));

    private static float DistanceTo((Vector3 A, Vector3 B, Vector3 C) triangle, Vector3 point) =>
        point.DistanceToTriangle(triangle.A, triangle.B, triangle.C);

    // Of looks from all round at points in a box, the share that meets the back of a face before any front.
    private static float ShareSeenFromInside(Shape shape, Vector3 reach, Vector3 centre)
    {
        const int Looks = 600;
        Assert.All(shape.Faces.SelectMany(face => face.Corners), corner =>
            Assert.Equal(1, corner.Normal.Length(), 0.01f));
        // Hit meets faces only from their front, so turning the shape inside out is what makes its
        // backs show up.
        Shape backs = shape.InsideOut();
        var rng = new Rng(1);
        return (float)Enumerable.Range(0, Looks).Count(_ =>
        {
            Vector3 direction = rng.Direction();
            var ray = new Ray(centre + rng.InBall() * reach - direction * 8, direction);
            // A back counts only if it is over 2 cm nearer than any front, so faces that all but
            // touch do not. A miss reads as 99: a back at 7.5 with no front counts, and two misses
            // do not.
            return DistanceTo(backs, ray) < DistanceTo(shape, ray) - 0.02f;
        }) / Looks;

        static float DistanceTo(Shape shape, Ray ray) =>
            shape.Hit(ray) is { } hit ? Vector3.Distance(hit, ray.Origin) : 99;
    }
}
