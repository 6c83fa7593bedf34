/*
 * Checks props that move by themselves or carry a car: a shuttle, a spinner, a swing, a piston and
 * a lift. Each is built, entered into the world and left to run for set times, and then its
 * position, rotation or reported progress is compared with what its speed and waits give. The lift
 * test also follows the car's parent, since the lift takes its rider under its trigger volume and
 * must release it again.
 */
using Hangtime.Content.Props;
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game.Props;

public sealed class PlatformTests : RacingGround
{
    [GameFact]
    public void AShuttleWaitsAtEachEndLandsExactlyAndReportsItsProgressBothWays()
    {
        var shuttle = new MovingRbAnimation
        {
            speed = 5,
            startPosition = new Vector3(0, 30, 0),
            endPosition = new Vector3(0, 30, 10),
            delayStart = 1,
            delayEnd = 0.5f,
        };
        List<float> heard = [];
        shuttle.OnProgress.Add(heard.Add);
        Body deck = new SceneObject("Deck", new BoxCollider(), new Body { Kinematic = true }, shuttle).Enter().Require<Body>();

        // Stops just short of the starting wait of 1 s: the deck must not have moved, nor any
        // progress been reported.
        RunFor(0.95f);
        Assert.Equal((Vector3.Zero, 0), (deck.Position - shuttle.startPosition, heard.Count));
        RunFor(0.15f);
        Assert.InRange(heard.Count, 1, 5);

        // It lands on the end exactly, and already sets off back in the step that turns it, before its wait.
        RunUntil(() => heard[^1] == 1, limit: 2.5f);
        // Still inside the wait of 0.5 s at the end. The gap of about 0.1 checked next is what a
        // speed of 5 covers in a fiftieth of a second.
        RunFor(0.3f);
        Assert.InRange(shuttle.endPosition.Z - deck.Position.Z, 0.05f, 0.15f);
        RunFor(0.3f);
        Assert.True(heard[^1] < 1, "the shuttle should have set off back after its wait at the end");
        RunUntil(() => heard[^1] == 0, limit: 2.5f);
        // Counts the falls between neighbouring reports, so a single jump from 1 to 0 would not
        // pass.
        Assert.True(heard.Zip(heard.Skip(1)).Count(pair => pair.First > pair.Second) > 5, "progress should fall on the way back");
    }

    [GameFact]
    public void ASpinnerTurnsSteadilyAndASwingThatGoesNowhereRestartsEachSwing()
    {
        var turning = new RotateRbAnimation { type = RotateRbAnimation.RotateType.Around, eulerAngleVelocity = new(0, 90, 0) };
        Body spinner = new SceneObject("Spinner", new BoxCollider(), new Body { Kinematic = true }, turning).At(0, 30, 0)
            .Enter().Require<Body>();
        // No target is set, so the swing turns nowhere. After 1 s, twice its duration, the timer
        // must still lie within 0.5, which shows that it starts over.
        var standing = new RotateRbAnimation { type = RotateRbAnimation.RotateType.ToTarget, duration = 0.5f };
        new SceneObject("Gate", new BoxCollider(), new Body { Kinematic = true }, standing).At(5, 30, 0).Enter();

        RunFor(1);
        Assert.InRange(spinner.Rotation.AngleTo(Quaternion.Identity), 85, 95);
        Assert.False(standing.stateBack);
        Assert.InRange(standing.updateDuration, 0, 0.5f);
    }

    [GameFact]
    public void APistonPushesAlongItsOwnUpAsASineOfGameTimeAndAMissingBodyRemovesACentreOfMass()
    {
        // The roll of 90 degrees lays the ram on its side, so a push along its own up cannot be
        // mistaken for one along the world's.
        var body = new Body { UsesGravity = false };
        new SceneObject("Ram", new BoxCollider(), body, new PistonItem { rigid = body, length = 2, speed = 1 })
            .At(0, 40, 0).Turned(roll: 90).Enter();
        var loose = new CustomCenterOfMass { overrideCOMPosition = Vector3.One };
        Spawn(loose);

        // The push is 2 sin t, so its speed after half a beat is 2 (1 - cos t) = 4, along the ram's own up.
        float start = Clock.Time;
        RunUntil(() => Clock.Time - start >= MathF.PI, limit: 4);
        Vector3 up = body.Rotation * Vector3.Up;
        Assert.InRange(Vector3.Dot(body.Velocity, up), 3.6f, 4.2f);
        Assert.InRange(Vector3.Dot(body.Velocity, Vector3.Up), -0.1f, 0.1f);
        Assert.False(loose.IsAlive());
    }

    [GameFact]
    public void ALiftCarriesACarThatStandsWhollyOnItAndSinksOnceTheCarHasGone()
    {
        SceneObject lift = Place(Platforms.Lift(new Pose(new Vector3(0, 0.8f, 12), Quaternion.Identity), rise: 5, width: 7, length: 9, secondsPerMetre: 0.3f));
        // The deck is the part that rises, whereas the volume is the transform that becomes the
        // car's parent during the ride.
        Transform deck = lift.Transform.Children[0];
        Transform volume = lift.GetBelow<PlatformMoveTrigger>()!.Transform;
        PlayerControllerBase player = PlayerCar(new Vector3(0, 1.5f, 12));
        Transform car = player.Transform;
        RunFor(3);
        // The lift starts at 0.8 and rises 5, so the deck tops out near 5.8; at 0.3 s a metre that
        // takes about 1.5 s of the 3.
        Assert.InRange(deck.Position.Y, 5.3f, 5.9f);
        Assert.InRange(player.carController!.rigid.Position.Y, 5.5f, 7.5f);
        Assert.Same(volume, car.Parent);

        // Sent off the deck, the car leaves the lift, free of it, and the lift goes back down.
        player.carController.rigid.Place(new Vector3(30, 1, 12), Quaternion.Identity);
        RunFor(3);
        Assert.InRange(deck.Position.Y, 0.7f, 0.9f);
        Assert.Null(car.Parent);

        // A lift that goes away lets its rider go first.
        player.carController.rigid.Place(new Vector3(0, 1.5f, 12), Quaternion.Identity);
        RunFor(1);
        Assert.Same(volume, car.Parent);
        // The car hangs below the lift at this moment, so it outlives the lift only if it is
        // unparented before the lift's tree goes.
        lift.Destroy();
        RunFor(0.5f);
        Assert.True(player.IsAlive(), "the car should outlive the lift that carried it");
        Assert.Null(car.Parent);
    }
}
