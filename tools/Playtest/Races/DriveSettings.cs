namespace Hangtime.Playtest.Races;

/// <param name="Lose">Nobody drives the player's car, which must then lose the level.</param>
/// <param name="HoldThrottle">The throttle alone is held down, and nothing steers: the level must not be completed.</param>
/// <param name="Keys">A rough player on the keys drives instead of the player on the pad.</param>
/// <param name="Computer">The game's own computer driver takes the player's car, through the debug switch.</param>
internal sealed record DriveSettings(
    string? Level, string? Vehicle, long Seed, int Fps, bool Lose = false, bool HoldThrottle = false, bool Keys = false,
    bool Computer = false);
