/*
 * Rams a car into a block twice and compares the crash speakers found by name in the car's tree,
 * first after their sounds have run out and then after the second knock.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game.Contacts;

public sealed class CrashSoundTests : RacingGround
{
    [GameFact]
    public void ACrashSpeakerOutlivesItsSoundAndTheNextKnockSoundsOnItAgain()
    {
        CarController car = PlayerCar().carController!;
        car.CreateAudios(useSoundFx: true, multiPriority: 1);
        PhysicsProps.Block(new Vector3(0, 1, 30), new Vector3(6, 2, 1));
        List<SoundSource> Speakers() =>
        [
            .. car.Owner.Tree()
                .Where(static part => part.Name == "Crash Sound AudioSource")
                .Select(static part => part.Require<SoundSource>()),
        ];

        Launch(car, 70, Vector3.Zero, 0);
        RunFor(2);
        List<SoundSource> first = Speakers();
        Assert.NotEmpty(first);

        // Long enough for every crash sound to have run out.
        RunFor(VehicleComponent.Settings.crashClips.Max(static clip => clip.Seconds) + 0.5f);
        Assert.Equal(first, Speakers());

        Launch(car, 70, Vector3.Zero, 0);
        // A speaker from the first knock has to play again. The second knock may add speakers of
        // its own, hence the Take, but the old ones must still lead the list.
        RunUntil(() => first.Any(static speaker => speaker.IsPlaying), limit: 2);
        Assert.Equal(first, Speakers().Take(first.Count));
    }
}
