/*
 * Listens to the tyres of a computer car driven beside the player's, under throttle alone and in a
 * slide forced by handbrake and steering.
 */
namespace Hangtime.Tests.Game;

public sealed class RivalSoundTests : ProvingGround
{
    // A computer car holds its own inputs and has engine layers only; its tyres must still squeal only in a slide.
    [GameTheory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.3f, 0f, false)]
    [InlineData(1f, 1f, true)]
    public void ARivalsTyresSquealOnlyWhenItSlides(float throttle, float handbrakeAndSteer, bool squeals)
    {
        // Reading the property brings out the player's car, which BringOut registers before the
        // rival is built.
        _ = Car;
        CarController rival = Build(Vehicles[0], new Vector3(30, 0, 0), Quaternion.Identity);
        rival.CreateAudios(false, 1);
        RunFor(0.2f);
        Launch(rival, 100, new Vector3(30, 0, 0), yaw: 0);
        (rival.inputs.throttleInput, rival.inputs.handbrakeInput, rival.inputs.steerInput) =
            (throttle, handbrakeAndSteer, handbrakeAndSteer);

        bool heard = false;
        for (int frame = 0; frame < MathF.Round(1.5f / FrameLength); frame++)
        {
            RunFrames();
            // One audible wheel in any frame is enough, so the silent cases must stay quiet
            // throughout the 1.5 s.
            heard |= rival.allWheelColliders.Any(wheel => wheel.audioSource is { IsPlaying: true, Volume: > 0.05f });
        }

        Assert.False(rival.isPlayer);
        Assert.Equal(squeals, heard);
    }
}
