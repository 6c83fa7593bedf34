/*
 * Checks how a Body answers pushes, locks, sleep, transform writes, kinematic carriers and joints.
 * The scenes come from PhysicsProps, and time moves only when a test runs frames, so a push or a
 * written pose shows its effect after the next run. Several tests set FrameLength to control how
 * frames fall against physics steps. Probe runs its checks or moves inside the step itself, where
 * the pose can differ from the one frames see.
 */
using static Hangtime.Tests.Engine.PhysicsProps;

namespace Hangtime.Tests.Engine;

public class BodyTests : GameTest
{
    public enum Mover
    {
        MoveTo,
        StepTween,
        FrameTween,
    }

    /// <summary>
    /// The crate has mass 10 and a step lasts 0.02 s. A unit force thus gives 1 / 10 * 0.02 = 0.002
    /// and a unit impulse 0.1. A unit cube's moment of inertia is 10 / 6, so the same impulse as a
    /// twist gives a spin of 0.6. The last two kinds ignore mass.
    /// </summary>
    [GameTheory]
    [InlineData(ForceKind.Force, 0.002f, 0.012f)]
    [InlineData(ForceKind.Acceleration, 0.02f, 0.02f)]
    [InlineData(ForceKind.Impulse, 0.1f, 0.6f)]
    [InlineData(ForceKind.VelocityChange, 1, 1)]
    public void APushActsOnceInTheNextStep(ForceKind kind, float speed, float spin)
    {
        Body crate = Floating(Crate(Vector3.Zero));
        // Turned this way, the crate's own forward is the world's right, which tells a local push
        // from a world one.
        crate.Rotation = Quaternion.FromAngles(0, 90, 0);

        crate.PushLocal(Vector3.Forward, kind);
        crate.TwistLocal(Vector3.Forward, kind);
        RunFrames(4);

        AssertNear(Vector3.Right * speed, crate.Velocity, 1e-5f);
        AssertNear(Vector3.Right * spin, crate.Spin, 1e-4f);
    }

    [GameFact]
    public void LocksAndTheSpinLimitHoldAndABodyTurnsAboutItsCentreOfMass()
    {
        Body crate = Crate(Vector3.Zero);
        crate.Locks = BodyLocks.MoveY | BodyLocks.TurnX | BodyLocks.TurnZ;
        (crate.SpinLimit, crate.CentreOfMass) = (3, Vector3.Right);
        // The slab's underside starts at 0.4, inside the crate's top at 0.5, so it presses down
        // against the MoveY lock. Without friction it does not brake the spin.
        Block(new(1, 0.9f, 0), new(9, 1, 9), new Body()).Require<Collider>().Surface = new("Ice", 0);

        crate.Twist(new(50, 50, 50), ForceKind.VelocityChange);
        RunFor(0.5f);

        AssertNear(new(0, 3, 0), crate.Spin, 0.2f);
        AssertNear(Vector3.Right, crate.WorldCentreOfMass, 0.01f);
        // The centre of mass stays put while the origin circles it at distance 1.
        Assert.Equal(1, Vector3.Distance(crate.Position, Vector3.Right), 0.01f);
    }

    [GameFact]
    public void ABlastFadesWithDistanceAndWakesSleepers()
    {
        Floor().Require<Collider>().Surface = new("Ice", 0);
        Body[] crates = [Crate(new(3, 0.5f, 0)), Crate(new(-8, 0.5f, 0)), Crate(new(0, 0.5f, 12))];
        // The crates must be asleep first, or the blast would not show that it wakes them.
        RunUntil(() => crates.All(crate => crate.IsAsleep));

        foreach (Body crate in crates)
            crate.Blast(100, new(0, 0.5f, 0), radius: 10, ForceKind.Impulse);
        RunFrames(3);

        // Distance counts to the near face: 3 - 0.5 = 2.5 of a radius of 10 leaves 75 % of 100,
        // and mass 10 makes that 7.5. The second crate, at 7.5, keeps 25 %, and the third, at
        // 11.5, is out of reach.
        AssertNear(new(7.5f, 0, 0), crates[0].Velocity, 0.1f);
        AssertNear(new(-2.5f, 0, 0), crates[1].Velocity, 0.1f);
        AssertNear(Vector3.Zero, crates[2].Velocity, 0.01f);
    }

    [GameFact]
    public void ABodyIsRousedEvenAsItFallsAsleep()
    {
        // With one step per frame, the idle frames below count physics steps.
        FrameLength = Clock.PhysicsStep;
        // Each pass pushes one step later, so a push lost only in the very step of falling asleep
        // would show.
        for (int idle = 45; idle < 58; idle++)
        {
            Body crate = Floating(Crate(new(idle * 2, 0, 0)));
            RunFrames(idle);
            crate.Push(Vector3.Up, ForceKind.VelocityChange);
            RunFrames(3);
            AssertNear(Vector3.Up, crate.Velocity, 0.001f);
        }
    }

    [GameFact]
    public void FramesSeeASmoothPoseAndStepsTheTrueOneEvenBelowAnotherBody()
    {
        FrameLength = 1 / 144f;
        Body rider = Floating(Crate(new(0, 5, 0))), carrier = Floating(Crate(Vector3.Zero));
        (rider.Velocity, carrier.Velocity, carrier.Spin) = (new(0, 0, 14.4f), new(5, 0, 0), Vector3.Up);
        // Inside a step the transform must hold the true pose, not the smoothed one.
        rider.Owner.Add(new Probe { Stepped = _ => AssertNear(rider.Position, rider.Transform.Position, 1e-4f) });
        RunFrames(10);

        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 before = rider.Transform.Position;
            rider.Transform.MoveUnder(frame is > 5 and < 20 ? carrier.Transform : null);
            RunFrames();
            // At 14.4 a second and 144 frames a second, the rider gains 0.1 per frame. The
            // carrier's drift and spin must not leak in while the rider hangs below it.
            AssertNear(before + new Vector3(0, 0, 0.1f), rider.Transform.Position, 0.001f);
        }
    }

    [GameFact]
    public void WritingTheTransformTeleportsOnlyWhatWasWritten()
    {
        Body crate = Floating(Crate(Vector3.Zero));
        crate.Velocity = new(10, 0, 0);
        RunFrames(7);
        Vector3 truly = crate.Position;

        // The transform may hold a smoothed position here. Writing only the angles must not push
        // that position back into the body, hence the exact comparison.
        crate.Transform.Angles = new(0, 90, 0);
        Assert.Equal(truly, crate.Position);

        crate.Transform.Position = new(0, 100, 0);
        RunFrames();
        // The tolerance leaves room for one frame of travel, as the velocity is kept.
        AssertNear(new(0, 100, 0), crate.Transform.Position, 0.2f);
        AssertNear(Vector3.Right, crate.Transform.Forward, 1e-4f);
        Assert.Equal(new(10, 0, 0), crate.Velocity);
    }

    [GameTheory]
    [InlineData(Mover.MoveTo, 60)]
    [InlineData(Mover.StepTween, 30)]
    [InlineData(Mover.FrameTween, 30)]
    [InlineData(Mover.FrameTween, 144)]
    public void AKinematicPlatformCarriesItsLoadSteadilyAndArrives(Mover mover, int framesPerSecond)
    {
        FrameLength = 1f / framesPerSecond;
        var platform = new Body { Kinematic = true };
        Block(new(0, -0.5f, 0), new(8, 1, 8), platform);
        Body crate = Crate(new(0, 0.5f, 0));
        RunUntil(() => crate.IsAsleep);

        Vector3 velocity = new(1.5f, 1, 0), end = platform.Position + velocity * 4;
        float stride = velocity.Length() * Clock.PhysicsStep;
        // The var pattern matches whatever GlideTo returns, so the glide starts for both tween
        // movers and only StepTween is switched to physics steps.
        if (mover == Mover.MoveTo)
            Spawn(new Probe { Stepped = _ => platform.MoveTo(platform.Position.StepToward(end, stride)) });
        else if (platform.Transform.GlideTo(end, 4).Eased(Ease.Linear) is var tween && mover == Mover.StepTween)
            tween.InPhysicsSteps();
        // The first second lets friction bring the load up to speed. Two checked seconds follow,
        // then two more that run past the arrival at 4 s.
        RunFor(1);
        for (int frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            RunFrames();
            AssertNear(velocity, crate.Velocity, 0.05f);
        }

        RunFor(2);
        Assert.Equal(end, platform.Position);
        Assert.Equal(Vector3.Zero, platform.Velocity);
        AssertNear(end + Vector3.Up, crate.Position, 0.5f);
    }

    [GameFact]
    public void AHingeSwingsAboutItsAnchorAndASlideStopsAtTheEndOfItsTravel()
    {
        // The anchor lies 3 to the left of the bob, so the hinge sits at (0, 10, 0) and the bob
        // starts level with it.
        Body bob = Crate(new(3, 10, 0),
            new Joint { Kind = JointKind.Hinge, Axis = Vector3.Forward, Anchor = new(-3, 0, 0) });
        Body mount = Crate(new(20, 0, 0));
        mount.Kinematic = true;
        Body piston = Crate(new(20, 0, 0),
            new Joint { Kind = JointKind.Slide, Other = mount, OtherAnchor = Vector3.Zero, Travel = (-2, 1) });
        piston.Velocity = new(3, 0, 3);

        RunUntil(() => bob.Position.X < -2, limit: 2);
        Assert.Equal(3, Vector3.Distance(bob.Position, new(0, 10, 0)), 0.05f);
        // The sideways start velocity is taken up by the joint, and gravity carries the piston
        // down to the -2 end of its travel.
        AssertNear(new(20, -2, 0), piston.Position, 0.05f);

        mount.Owner.Destroy();
        RunFor(1);
        // Losing the other body frees the piston: from -2 it falls about 4.9 in a second.
        Assert.True(piston.Position.Y < -5);
    }

    /// <summary>
    /// Without gravity and spin damping, velocity and spin change only through what the test does.
    /// </summary>
    private static Body Floating(Body body)
    {
        (body.UsesGravity, body.SpinDamping) = (false, 0);
        return body;
    }
}
