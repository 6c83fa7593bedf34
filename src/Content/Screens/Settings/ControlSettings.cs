namespace Hangtime.Content.Screens;

/// <summary>
/// The one set of the player's control sensitivities, which every settings screen edits and the race follows: shared, so
/// that a change made in the pause panel reaches the car at once.
/// </summary>
public static class ControlSettings
{
    public static GameplaySettingData Data { get; } = new();
}
