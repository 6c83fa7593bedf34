namespace Hangtime.Content.Screens;

/// <summary>One of the game's own posters that the local ads network serves: a name, a line and a word below.</summary>
public sealed record Poster(string Kicker, string Title, string Line, string Footer)
{
    public static readonly Poster[] All =
    [
        new("New level", "SKY TRACKS", "Race above the clouds. Don't look down.", "Every level is free in Hangtime."),
        new("Driving tip", "FEATHER THE NITRO", "Short bursts over a ramp's lip carry you farthest.", "Shift fires the nitro."),
        new("In the garage", "CANYON RUN", "Twelve jumps, one clock, no brakes worth the name.", "Now in Hangtime."),
        new("Driving tip", "LAND STRAIGHT", "Let go of the steering in the air, and you land on four wheels.", "R puts you back on the track."),
    ];
}
