namespace Hangtime.Content.Screens;

/// <summary>
/// One of the game's own posters that the local ads network serves: a name, a line and a word below, which on a phone,
/// with no keys to press, names the button instead.
/// </summary>
public sealed record Poster(string Kicker, string Title, string Line, string Footer, string? OnAPhone = null)
{
    public static readonly Poster[] All =
    [
        new("New level", "SKY TRACKS", "Race above the clouds. Don't look down.", "Every level is free in Hangtime."),
        new(
            "Driving tip", "FEATHER THE NITRO", "Short bursts over a ramp's lip carry you farthest.", "Shift fires the nitro.",
            "The blue button fires the nitro."),
        new("In the garage", "CANYON RUN", "Twelve jumps, one clock, no brakes worth the name.", "Now in Hangtime."),
        new(
            "Driving tip", "LAND STRAIGHT", "Let go of the steering in the air, and you land on four wheels.",
            "R puts you back on the track.", "The yellow button puts you back on the track."),
    ];

    public string FooterOn(bool phone) => phone ? OnAPhone ?? Footer : Footer;
}
