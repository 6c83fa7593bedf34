/*
 * Defines the --size option and turns its text into a width and height for the commands that open
 * a window.
 */
using System.CommandLine;

namespace Hangtime.Playtest.Commands;

/// <summary>The --size option of the commands that open a window.</summary>
internal static class WindowSize
{
    public static Option<string> Option() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    /// <summary>
    /// Needs exactly two whole numbers above zero around a lowercase x: "1280x720" gives (1280,
    /// 720), while "1280", "0x720", "1280X720", "1x2x3" and null all throw.
    /// </summary>
    public static (int Width, int Height) Parse(string? given) =>
        given?.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width > 0 && height > 0
            ? (width, height)
            : throw new ArgumentException($"'{given}' is not a size such as 1280x720.");
}
