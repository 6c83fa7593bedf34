/*
 * Knocks a car into a block three times and watches the single crash speaker in its tree: created
 * by the first knock, left alone by the second while it still sounds, and used again by the third
 * once it is silent.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game.Contacts;

public sealed class CrashSoundTests : RacingGround
{
    [GameFact]
    public void ACarHasOneCrashSpeakerThatAKnockWhileItSoundsLeavesPlaying()
    {
        CarController car = PlayerCar().carController!;
        car.CreateAudios(useSoundFx: true, multiPriority: 1);
        PhysicsProps.Block(new Vector3(0, 1, 10), new Vector3(6, 2, 1));
        List<SoundSource> Speakers() =>
        [
            .. car.Owner.Tree()
                .Where(static part => part.Name == "Crash Sound AudioSource")
                .Select(static part => part.Require<SoundSource>()),
        ];

        Launch(car, 70, Vector3.Zero, 0);
        // The pattern asks for exactly one speaker, and for it to be playing.
        RunUntil(() => Speakers() is [{ IsPlaying: true }], limit: 2);
        SoundSource speaker = Speakers()[0];
        (Sound first, float playhead) = (speaker.Sound!, speaker.Playhead);

        // A second knock comes while the first still sounds.
        Launch(car, 70, Vector3.Zero, 0);
        RunFor(0.4f);
        Assert.Equal((first, true), (speaker.Sound, speaker.IsPlaying));
        // The playhead must have moved on by most of the 0.4 seconds run since it was read; a
        // sound started over by the second knock would fall short.
        Assert.True(speaker.Playhead > playhead + 0.3f);
        Assert.Equal([speaker], Speakers());

        // Long enough for every crash sound to have run out.
        RunFor(VehicleComponent.Settings.crashClips.Max(static clip => clip.Seconds) + 0.5f);
        Launch(car, 70, Vector3.Zero, 0);
        RunUntil(() => speaker.IsPlaying, limit: 2);
        Assert.Equal([speaker], Speakers());
    }
}
