namespace Hangtime.Playtest.Races;

/// <param name="Lose">Nobody drives the player's car, which must then lose the level.</param>
internal sealed record DriveSettings(string? Level, string? Vehicle, long Seed, int Fps, bool Lose = false);
