/*
 * Checks the automatic brake and handbrake that PlayerInputController.AutoHandbrake adds to the
 * player's inputs, and the handing of a car to the computer driver. The first test sets the car's
 * speed and grounding by hand and reads single results; the second feeds the results back into the
 * car each frame and lets physics answer. AutoHandbrake changes the object it is given and returns
 * it, so the pressed values have to be written again before every call.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class AutoHandbrakeTests : RacerGround
{
    [GameFact]
    public void HardSteeringAtSpeedBrakesMoreAndMoreAndACarLeftAloneIsHeld()
    {
        PlayerControllerBase racer = Racer(bot: false);
        var reader = racer.Owner.Add(new PlayerInputController());
        CarController car = racer.carController!;
        RunFor(1);
        // The body rolls forward at 3 while car.speed is set separately below; the sign of this
        // velocity tells braking from reversing.
        car.rigid.Velocity = car.Transform.Forward * 3;

        // Speed, steer, throttle, brake and boost; frames of it; then the brake, handbrake and throttle it leaves.
        (float Speed, float[] Pressed, int Frames, float[] Left)[] table =
        [
            (80, [0.5f, 0, 0, 0], 150, [0.4f, 0, 0]),
            (80, [0.1f, 0, 0, 0], 1, [0, 0, 0]),
            (80, [0, 0, 0, 0], 1, [0.2f, 0, 0]),
            (3, [0, 0, 0, 0], 1, [0, 1, 0]),
            (10, [0, 0, 1, 0], 1, [1, 1, 0]),
        ];
        // Hard steering held for 150 frames builds the brake up to 0.4, and slight steering adds
        // none. With nothing pressed the car gets a light 0.2 at speed, but the full handbrake at
        // 3. A pressed brake while rolling forward brings the handbrake with it.
        foreach ((float speed, float[] pressed, int frames, float[] left) in table)
        {
            car.speed = speed;
            VehicleInputs inputs = new();
            for (int i = 0; i < frames; i++)
            {
                (inputs.steerInput, inputs.throttleInput, inputs.brakeInput, inputs.boostInput) =
                    (pressed[0], pressed[1], pressed[2], pressed[3]);
                inputs.handbrakeInput = 0;
                reader.AutoHandbrake(inputs);
            }

            float[] found = [inputs.brakeInput, inputs.handbrakeInput, inputs.throttleInput];
            Assert.True(left.Zip(found).All(pair => MathF.Abs(pair.First - pair.Second) < 1e-3f),
                $"at {speed}: {string.Join(", ", found)}");
        }

        // Rolling backwards, the brake key means reverse, so the handbrake must stay off although
        // car.speed is positive as before.
        car.rigid.Velocity = -car.Transform.Forward * 3;
        car.speed = 10;
        Assert.Equal(0, reader.AutoHandbrake(new VehicleInputs { brakeInput = 1 }).handbrakeInput);

        // Off the ground the throttle is cut to 0, unless boost is pressed too.
        car.anyGrounded = false;
        Assert.Equal(0, reader.AutoHandbrake(new VehicleInputs { throttleInput = 1 }).throttleInput);
        Assert.Equal(1, reader.AutoHandbrake(new VehicleInputs { throttleInput = 1, boostInput = 1 }).throttleInput);

        // With gyro steering chosen, releasing everything brings no light brake; the car still
        // counts as airborne at speed 10.
        VehicleSettings.Instance.mobileController = VehicleSettings.MobileController.Gyro;
        Assert.Equal(0, reader.AutoHandbrake(new VehicleInputs()).brakeInput);
    }

    [GameFact]
    public void ACarLetGoWhileBackingUpCoastsToAStop()
    {
        PlayerControllerBase racer = Racer(bot: false);
        var reader = racer.Owner.Add(new PlayerInputController());
        CarController car = racer.carController!;
        RunFor(1);

        // Held at a standstill, the brake key puts the automatic box into reverse and backs the car up.
        var held = new VehicleInputs { brakeInput = 1 };
        for (int frame = 0; frame < 180; frame++)
        {
            // Restored each frame because AutoHandbrake may have changed it in the same object.
            held.brakeInput = 1;
            car.inputs = reader.AutoHandbrake(held);
            RunFrames(1);
        }

        // Direction carries the sign of the travel, while speed stays positive in reverse.
        Assert.Equal(-1, car.direction);
        float backing = car.speed;
        Assert.True(backing > 10, $"backing at {backing}");

        // Let go, it coasts against the light brake as it would going forward, and is held once it is all but still.
        var none = new VehicleInputs();
        float[] speeds = new float[10];
        for (int frame = 0; frame < 60 * speeds.Length; frame++)
        {
            (none.throttleInput, none.brakeInput, none.handbrakeInput) = (0, 0, 0);
            car.inputs = reader.AutoHandbrake(none);
            RunFrames(1);
            // Later frames overwrite earlier ones, so each slot keeps the speed at the end of its
            // 60 frames: frame 119 is the last to write slot 1.
            speeds[frame / 60] = car.speed;
        }

        // Pairs each sample with the next, so the speed may never rise from one to the other.
        Assert.True(speeds.Zip(speeds.Skip(1)).All(pair => pair.Second <= pair.First), string.Join(", ", speeds));
        Assert.True(speeds[^1] < 1, $"let go at {backing}: {string.Join(", ", speeds)}");
    }

    [GameFact]
    public void TheComputerDriverTakesOverThePlayersCarAndHandsItBack()
    {
        PlayerControllerBase racer = Racer(bot: false);
        var reader = racer.Owner.Add(new PlayerInputController());
        CarController car = racer.carController!;

        reader.ActiveBot(true);
        // The computer driver gets an inputs object of its own, so the player's keys cannot reach
        // the car until the shared one is put back.
        Assert.NotSame(VehicleInputManager.inputs, car.inputs);
        Assert.True(car.externalController);

        reader.ActiveBot();
        Assert.Same(VehicleInputManager.inputs, car.inputs);
        Assert.False(car.externalController);
    }
}
