/*
 * Hits a car, by real collisions or by direct calls to its damage component, and then checks which
 * body vertices moved, which parts came off and what a repair puts back. Most tests take the body
 * mesh as `model` before the first blow, because a dent makes the renderer show another mesh;
 * `Dented` then compares the two vertex by vertex. Blows and repairs need frames to run before
 * their result can be read, so the order of striking, running and asserting matters. Quality
 * settings are changed on the way, since they decide whether dents are shown.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

public sealed class DamageTests : ProvingGround
{
    /// <summary>
    /// Looked up afresh at each read, so after `BringOut` it belongs to the car now out, not to the
    /// one it replaced.
    /// </summary>
    private VehicleDamage Damage => Car.damage;

    private MeshRenderer Bodywork => Damage.meshFilters[0];

    [GameFact]
    public void AHitDentsTheBodyWhereItStruckAHardOneTakesAWheelOffAndARepairRestoresBoth()
    {
        PhysicsProps.Block(new Vector3(0.4f, 1, 8), new Vector3(0.3f, 2, 0.3f));
        WithEveryCar(() =>
        {
            Mesh model = Bodywork.Mesh;
            Launch(40);
            RunFor(1);
            List<Vector3> dented = Dented(model);
            // At least ten vertices make the dent visible, and at most half of them keep it local.
            // The post stands at x 0.4, so the moved ones must also lie towards the nose and not
            // on the far left.
            Assert.InRange(dented.Count, 10, model.Vertices.Length / 2);
            Assert.All(dented, vertex => Assert.True(vertex is { Z: > 0.7f, X: > -0.7f }, $"{vertex} is far off"));
            Assert.Empty(Damage.clonedWheels);

            // Sideways into the post, with the front right wheel.
            Launch(0, new Vector3(-2.5f, 0, 8 - Car.FrontRightPhysicsTransform.LocalPosition.Z));
            // The car was set down with its front right wheel level with the post at z 8, so 25
            // m/s to the right brings that wheel to it first.
            Car.rigid.Velocity = Vector3.Right * 25;
            RunFor(0.5f);
            Assert.Equal([Car.FrontRightWheel], Car.allWheelColliders.Where(wheel => !wheel.wheelModel!.Owner.Active));
            Assert.False(Car.FrontRightWheel.isGrounded);
            // The vertical part is zeroed because falling alone would give the loose wheel a
            // speed; it has to be thrown sideways or forwards.
            Assert.NotEqual(Vector3.Zero, Damage.clonedWheels[0].Require<Body>().Velocity with { Y = 0 });
            RunFor(3);
            // Three seconds later the copy must neither have sunk through the ground nor still be
            // flying.
            Assert.InRange(Assert.Single(Damage.clonedWheels).Transform.Position.Y, 0, 1.5f);

            Mend();
            Assert.True(Damage.repaired);
            Assert.Empty(Dented(model));
            // At x 20 the car is clear of the post. Driving straight for three seconds and staying
            // within 0.2 m of that line shows that the mended wheel carries and steers again.
            Launch(0, new Vector3(20, 0, 0));
            Drive(3, Gas);
            Assert.True(Car.isGrounded && Car.FrontRightWheelTransform.Owner.Active && !Car.ESPBroken);
            Assert.InRange(Position.X, 19.8f, 20.2f);
        });
    }

    [GameFact]
    public void TheFirstDentShowsTheCarsOwnCopyWithoutAllocating()
    {
        Mesh model = Bodywork.Mesh;
        QualityManager.quality = Quality.High;
        // The figure is dropped on purpose: this run gets first-use allocations out of the way
        // before the measured one.
        BytesAllocatedIn(30);

        Damage.DamageAtPoint(new Vector3(0, 0.6f, model.Bounds.Max.Z), 10);
        Assert.Equal(0, BytesAllocatedIn(3));
        // The model itself has to stay whole, as other cars may show it and `Dented` measures
        // against it.
        Assert.NotSame(model, Bodywork.Mesh);
        Assert.NotEmpty(Dented(model));
    }

    [GameFact]
    public void LowQualityShowsNoNewDentsButStillRepairsAndSlowRepairsArrive()
    {
        Mesh model = Bodywork.Mesh;
        Vector3 nose = new(0, 0.6f, model.Bounds.Max.Z);
        Damage.DamageAtPoint(nose, 0.4f);
        // A blow of 0.4 is too weak to count as damage at all, while the 10 used below is enough.
        Assert.True(Damage.repaired);

        QualityManager.quality = Quality.Normal;
        Damage.DamageAtPoint(nose, 10);
        RunFrames(2);
        Assert.Empty(Dented(model));

        (QualityManager.quality, Damage.deformationMode) = (Quality.High, VehicleDamage.DeformationMode.Accurate);
        // No new blow is struck here, so the dents that appear come from the one at Normal
        // quality, which was kept until the setting allowed it to show.
        RunUntil(() => Damage.deformed);
        Assert.NotEmpty(Dented(model));

        QualityManager.quality = Quality.Low;
        Car.Repair();
        // The lower bound matters as much as the upper: the repair has to take time instead of
        // snapping back at once.
        Assert.InRange(RunUntil(() => Damage.repaired), 0.3f, 2);
        Assert.Empty(Dented(model));
    }

    [GameFact]
    public void SavedDentsFitAnotherCopyAndDataOfTheWrongShapeIsPassedOver()
    {
        Mesh model = Bodywork.Mesh;
        Damage.DamageAtPoint(new Vector3(0.9f, 0.8f, 0), 10);
        RunFrames();
        (VehicleDamage.originalMeshVerts[] saved, List<Vector3> dented) = (Damage.damagedMeshData, Dented(model));

        BringOut(Vehicles[0]);
        // First one mesh too few, then the right number of meshes with each a vertex short.
        // Neither may move a vertex.
        Damage.ApplyMeshData(saved[1..]);
        Damage.ApplyMeshData([.. saved.Select(mesh => mesh with { meshVerts = mesh.meshVerts[1..] })]);
        Assert.Empty(Dented(model));
        // This copy gets a dent of its own at the rear, so the equality below holds only if the
        // saved data replaces what is there instead of adding to it.
        Damage.DamageAtPoint(new Vector3(0, 0.6f, -2), 10);
        RunFrames();

        Damage.ApplyMeshData(saved);
        Assert.Equal(dented, Dented(model));
        // Two empty lists would be equal as well.
        Assert.NotEmpty(dented);
    }

    [GameFact]
    public void RepeatedHitsSmashLampsAndShedTheLoosePartUntilARepair()
    {
        VehicleLight brakes = Damage.lights.Single(light => light.lightType == VehicleLight.LightType.BrakeLight);
        DetachablePart part = Assert.Single(Damage.detachableParts);
        Launch(100);
        Assert.Equal(1, Most(() => brakes.Brightness, 0.2f, Brake));

        Drive(0.2f);
        for (int hit = 0; hit < 4; hit++)
        {
            // The centres are read again for each blow because the car is still rolling.
            Damage.DamageAtPoint(brakes.renderer.WorldBounds.Centre, 10);
            Damage.DamageAtPoint(part.renderer.WorldBounds.Centre, 10);
        }

        Assert.Equal(0, Most(() => brakes.Brightness, 0.2f, Brake));
        Assert.False(part.renderer.Enabled);
        // One body is the car's and the other the shed part's, so four blows let go of the part
        // only once.
        Assert.Equal(2, World.FindAll<Body>().Count());

        Mend();
        Assert.Equal(1, Most(() => brakes.Brightness, 0.2f, Brake));
        Assert.True(part.renderer.Enabled);
        Assert.Equal(Quaternion.Identity, part.Transform.LocalRotation);
    }

    [GameFact]
    public void AWheelComesOffOnceAndItsCopyGoesWithTheCar()
    {
        Vehicles[0].SetOptionsChanged(Car.Owner);
        Damage.DetachWheel(Car.RearLeftWheel);
        // The second call has to do nothing, or there would be two copies.
        Damage.DetachWheel(Car.RearLeftWheel);
        SceneObject loose = Assert.Single(Damage.clonedWheels);
        Assert.Single(loose.AllBelow<MeshRenderer>());

        BringOut(Vehicles[0]);
        Assert.False(loose.IsAlive());
    }

    [GameFact]
    public void AWheelShedInARaceNobodyWatchesLeavesFromWhereItWasLastShown()
    {
        VehicleWheel wheel = Car.RearLeftWheel;
        Hold(Gas, Left);
        Display.Unseen = true;
        try
        {
            RunFor(1.5f);
            Damage.DetachWheel(wheel);
        }
        finally
        {
            // Restored even when the run throws, since the display is shared with whatever runs
            // next.
            Display.Unseen = false;
        }

        // The model rides on the car, so a stale one is off by no more than the wheel's travel since it was shown.
        Near.Equal(wheel.ModelPosition, Assert.Single(Damage.clonedWheels).Transform.Position, within: 1e-4f);
    }

    [GameFact]
    public void OnlyThePlayersCarReportsItsCollisions()
    {
        CarController opponent = Build(Vehicles[1], new Vector3(0, 0, 8), Quaternion.Identity);
        List<CarController> heard = [];
        CarController.OnPlayerCollision += (car, _) => heard.Add(car);
        opponent.OnCarCollision += (car, _) => heard.Add(car);
        Car.OnCarCollision += (car, _) => heard.Add(car);

        Launch(50);
        RunUntil(() => !opponent.damage.repaired);
        // One entry comes from the event for the player and one from the car's own. The opponent
        // was damaged in the same crash, yet its handler added nothing.
        Assert.Equal([Car, Car], heard);
        Assert.True(Car.Owner.Child("All Contact Particles")!.GetBelow<ParticleEmitter>()!.IsPlaying);
    }

    /// <summary>Where on the model the vertices lie that are now visibly out of place.</summary>
    private List<Vector3> Dented(Mesh model) =>
    [
        .. model.Vertices.ToArray().Zip(Bodywork.Mesh.Vertices.ToArray())
            .Where(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) > 0.02f)
            .Select(pair => pair.First.Position),
    ];
}
