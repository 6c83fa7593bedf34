/// <summary>The music, which quietens in a level and comes back in the menu.</summary>
public class MusicManager : Component
{
    /// <summary>The share of the music volume that is playing now.</summary>
    public static float scale = 1;

    public static void ScaleVolume(float value, float duration) => scale = value;
}
