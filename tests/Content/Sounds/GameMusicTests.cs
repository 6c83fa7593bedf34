/*
 * Boots the game from its first scene and follows the music from the garage into the first race,
 * waiting on game state before it reads the shared MusicManager.
 */
using Hangtime.Content.Scenes;
using Hangtime.Content.Sounds;

namespace Hangtime.Tests.Content;

public class GameMusicTests : GameTest
{
    [GameFact]
    public void ALaunchPlaysTheGarageTrackAndTheFirstRaceMovesOverToTheRaceTrackAtHalfTheVolume()
    {
        World.Load(BootScene.Name);
        RunFor(0.5f);
        Assert.Equal(MusicTracks.Garage, MusicManager.currrentClip?.Name);

        this.PassOpening();
        RunUntil(() => GameStateManager.CurrentState == GameState.Ready, limit: 30);
        RunFor(3);
        SoundSource music = MusicManager.instance!.audioSource!;
        Assert.Equal((MusicTracks.Race, true), (MusicManager.currrentClip?.Name, music.IsPlaying));
        // Half of a music volume of 0.75.
        Assert.Equal(0.375f, music.Volume, 0.001f);
    }
}
