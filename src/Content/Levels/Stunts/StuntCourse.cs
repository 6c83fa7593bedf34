using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A level for one car alone: its id and name, its track, the seconds it allows, and for a long jump the metres that
/// each rank asks, best first.
/// </summary>
public sealed record StuntCourse(string Id, string Name, Func<Track> Track, float TimeOut, params int[] Ranks);
