/*
 * Checks what colliding bodies report and that fast ones do not pass through things. TouchLog
 * components record the callbacks of the objects they sit on, as a list of impacts and a string of
 * calls, and the tests compare these with worked-out physics. Rig stands in where a whole car has
 * to crash. Obstacles are thin, made of triangles or moving, since those are the ones a fast body
 * could slip through in one step.
 */
using static Hangtime.Tests.Engine.PhysicsProps;

namespace Hangtime.Tests.Engine;

public class ContactTests : GameTest
{
    /// <summary>
    /// 300 km/h in metres per second, about 83.3.
    /// </summary>
    private const float TopSpeed = 300 / 3.6f;

    /// <summary>
    /// The order matters: members from ParkedCar on are treated as cars, those before it as fixed
    /// obstacles.
    /// </summary>
    public enum Obstacle
    {
        ThinWall,
        MeshWall,
        Road,

        // Long enough to be kept out of the solver's tree, where a fast body is lent the triangles ahead of it.
        LargeRoad,
        ParkedCar,
        OncomingCar,
    }

    [GameTheory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(TopSpeed)]
    public void AnImpactIsReportedOnceAndWholeToBothSides(float speed)
    {
        TouchLog wall = new(), body = new(), part = new();
        Block(new(0, 0, 10.5f), new(20, 20, 1), wall);
        var crate = new Body { Mass = 10, UsesGravity = false };
        // The collider sits on a child of the body, so both objects' logs must hear the same
        // contacts.
        new SceneObject("Crate", crate, body).Holding(new SceneObject("Part", new BoxCollider(), part)).Enter();
        for (int attempt = 0; attempt < 8; attempt++)
        {
            // The wall's face is at 10. Starting 0.21 further back each time moves the moment of
            // impact within a step: at top speed a step covers about 1.67, roughly eight such
            // shifts.
            crate.Place(new(0, 0, 9 - speed / 4 - attempt * 0.21f), Quaternion.Identity);
            (crate.Velocity, crate.Spin) = (new(0, 0, speed), Vector3.Zero);
            RunFor(2);

            Assert.Equal(attempt + 1, body.Impacts.Count);
            Contact felt = body.Impacts[^1], given = wall.Impacts[^1];
            // Stopping mass 10 takes 10 * speed. The tolerance is a tenth of that, so an impact
            // split over several reports would fail.
            AssertNear(new(0, 0, -10 * speed), felt.Impulse, speed);
            AssertNear(new(0, 0, -speed), felt.RelativeVelocity, 0.01f);
            AssertNear(-Vector3.Forward, felt.Normal, 0.05f);
            Assert.Equal(10, felt.Point.Z, 0.2f);
            Assert.Equal((part.Owner, wall.Owner, null), (felt.Own.Owner, felt.Other.Owner, felt.OtherBody));
            // The wall gets the same contact mirrored, and unlike the crate it is told of a body
            // on the other side.
            Assert.Equal((-felt.Impulse, -felt.Normal, crate), (given.Impulse, given.Normal, given.OtherBody));
        }

        Assert.Equal(body.Calls, part.Calls);
    }

    [GameTheory]
    [InlineData(Obstacle.ThinWall)]
    [InlineData(Obstacle.MeshWall)]
    [InlineData(Obstacle.Road)]
    [InlineData(Obstacle.LargeRoad)]
    [InlineData(Obstacle.ParkedCar)]
    [InlineData(Obstacle.OncomingCar)]
    public void NothingIsPassedThroughAtTopSpeed(Obstacle obstacle)
    {
        var rng = new Rng(3);
        for (int attempt = 0; attempt < 25; attempt++)
        {
            LoadScene("Crash", _ => { });
            // Roads are hit from above. A MeshWall is a road pitched upright with its top facing
            // the coming car.
            Vector3 heading = obstacle is Obstacle.Road or Obstacle.LargeRoad ? -Vector3.Up : Vector3.Forward;
            Rig? other = obstacle >= Obstacle.ParkedCar ? Rig.At(Vector3.Zero) : null;
            if (obstacle == Obstacle.ThinWall)
                Block(Vector3.Zero, new(200, 200, 0.1f));
            else if (obstacle == Obstacle.LargeRoad)
                Road(200, Straight(-600, 600));
            else if (other is null)
                Road(200, Straight(-100, 100)).Turned(pitch: obstacle == Obstacle.MeshWall ? -90 : 0);
            else if (obstacle == Obstacle.OncomingCar)
                other.Body.Velocity = -heading * TopSpeed;

            Rig rig = Rig.At(heading * -rng.Between(8f, 12f));
            // A random attitude lets a corner, an edge or a wheel strike first.
            rig.Body.Rotation = Quaternion.Around(rng.Direction(), rng.Between(0, 360));
            rig.Body.Velocity = heading * TopSpeed;
            // At top speed this covers about 33 m, far beyond the 8 to 12 m to the obstacle.
            RunFor(0.4f);

            // A fixed obstacle must keep the car on its near side. Another car can be shoved away,
            // so there the knock is judged instead: it must exceed an eighth of the car's
            // momentum, about 14,600.
            if (other is null)
                Assert.True(Vector3.Dot(rig.Body.Position, heading) < 0, $"Attempt {attempt} got through");
            else
                Assert.True(rig.HardestKnock > 1400 * TopSpeed / 8, $"Attempt {attempt} felt {rig.HardestKnock}");
        }
    }

    [GameFact]
    public void ARestingContactLastsThroughSleepAndEndsWithItsCollider()
    {
        var log = new TouchLog();
        SceneObject floor = Road(20, Straight(-8, 8));
        Body crate = Crate(new(0, 0.6f, 0), log);
        RunUntil(() => crate.IsAsleep);
        RunFor(1);
        // However many steps the crate rested, and though it fell asleep, there is one "stay" and
        // no "end".
        Assert.Equal("begin, stay", log.Calls);

        // The crate is asleep, so switching the floor off has to wake it as well as end the
        // contact.
        floor.Require<Collider>().Enabled = false;
        RunFor(1);

        Assert.Equal("begin, stay, end", log.Calls);
        Assert.True(crate.Position.Y < -3);
    }

    // The longer road is kept out of the solver's tree, and its contacts are found through its grid.
    [GameTheory]
    [InlineData(400)]
    [InlineData(1200)]
    public void SurfacesDecideFrictionAndWeldedSeamsDoNotSnag(float length)
    {
        Road(40, Straight(-8, length));
        Body slick = Crate(new(-5, 0.5f, 0)), rough = Crate(new(5, 0.5f, 0));
        slick.Owner.Require<Collider>().Surface = new("Ice", 0);
        (slick.Velocity, rough.Velocity) = (new(0, 0, 50), new(0, 0, 6));

        RunFor(4);

        // In 4 s the slick crate crosses some 50 seams, one every 4 m, and none may slow or lift
        // it.
        AssertNear(new(0, 0, 50), slick.Velocity, 0.5f);
        // Stopping distance is v² / (2 * friction * g): 36 / (2 * 0.6 * 9.81), about 3.06.
        Assert.Equal(6 * 6 / (2 * 0.6f * 9.81f), rough.Position.Z, 0.3f);
    }

    [GameFact]
    public void ALayerThatDoesNotCollideFallsThroughAndATriggerStopsNothing()
    {
        int ghost = Layers.Named("Ghost"), shelf = Layers.Named("Shelf");
        PhysicsWorld.SetLayersCollide(ghost, shelf, false);
        TouchLog zone = new(), faller = new();
        Floor().OnLayer(shelf);
        new SceneObject("Zone", new BoxCollider { IsTrigger = true, Size = new(4) }, zone).At(0, -10, 0).Enter();
        new SceneObject("Deaf", new SphereCollider { IsTrigger = true }).At(0, -20, 0).OnLayer(shelf).Enter();
        Body crate = Crate(new(0, 0.5f, 0), faller);
        RunUntil(() => crate.IsAsleep);

        // The crate sleeps on the shelf, and the new layer must end that contact and wake it.
        crate.Owner.Layer = ghost;
        // Falling freely from 0.5 to -25 takes about 2.28 s, so a trigger that slowed the crate
        // would break the limit.
        RunUntil(() => crate.Position.Y < -25, limit: 2.5f);

        // "Deaf" is missing although the crate falls through it, since its layer ignores the ghost
        // layer for triggers too.
        Assert.Equal("begin, stay, end, enter Zone, inside, leave", faller.Calls);
        Assert.Equal("enter Block, inside, leave", zone.Calls);
    }

    [GameFact]
    public void ACallbackMayFailOrDestroyEverything()
    {
        SceneObject floor = Floor(new TouchLog { Touched = () => throw new InvalidOperationException("boom") });
        var late = new TouchLog();
        Body crate = Crate(new(0, 0.6f, 0));
        // The joined delegate destroys the floor and then the crate from within the callback. The
        // late log comes after it on the same object and must hear nothing.
        crate.Owner.With(new TouchLog { Touched = floor.DestroyNow + (Action)crate.Owner.DestroyNow }, late);

        RunFor(1);

        // The floor's exception is collected rather than ending the run, and there is exactly one.
        Assert.Contains("boom", Assert.Single(TakeExceptions()));
        Assert.False(crate.IsAlive());
        Assert.Equal("", late.Calls);
    }
}
