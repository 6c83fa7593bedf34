namespace Hangtime.Content.Sounds;

/// <summary>What the scenes hold to be heard: the music and the listener, the effects, and each scene's track.</summary>
public static class GameAudio
{
    /// <summary>The music and the listener, which last for the whole run.</summary>
    public static IEnumerable<SceneObject> Lasting() =>
    [
        new(nameof(MusicManager), new SoundSource { Loops = true, Priority = 0 }, new MusicManager
        {
            defaultClip = Assets.Get<Sound>(MusicTracks.Garage),
        }),
        new(nameof(AudioListenerTarget), new AudioListenerTarget(), new SoundListener()),
    ];

    /// <summary>The effects by name and the vibration, for a scene that stays loaded.</summary>
    public static SceneObject Effects() => new(
        nameof(SoundManager), new SoundManager { loadAllSoundsAtStart = true }, new VibrationManager());

    /// <summary>Moves the music over to a track when the scene begins.</summary>
    /// <param name="share">Of the player's music volume.</param>
    public static SceneObject Music(string track, float share = 1) =>
        new("Music", new SceneMusic { clip = Assets.Get<Sound>(track), share = share });
}
