namespace Hangtime.Playtest.Races;

internal sealed record DriveSettings(string? Level, string? Vehicle, long Seed, int Fps);
