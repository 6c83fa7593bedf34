using System.Globalization;

namespace Hangtime.Engine;

/// <summary>The game's log: a bounded file in the data folder. Safe to use from any thread.</summary>
public static class Log
{
    public const string FileName = "game.log";

    /// <summary>Enough for a stack trace; a longer line, as a huge value read from a file makes, would crowd out the rest.</summary>
    public const int MostCharacters = 4096;

    private static BoundedFile? _file;

    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception failure, object? source = null) =>
        Write(new LogEntry(LogLevel.Exception, source is null ? $"{failure}" : $"In {source}: {failure}"));

    internal static void Open(string folder) => _file = new BoundedFile(Path.Join(folder, FileName));

    private static void Write(LogEntry entry)
    {
        if (entry.Text.Length > MostCharacters)
            entry = entry with { Text = SafeFile.Clip(entry.Text, MostCharacters) };
        _file?.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        Written?.Invoke(entry);
    }
}
