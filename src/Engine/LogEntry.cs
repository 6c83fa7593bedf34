namespace Hangtime.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Trouble that the code expected and dealt with, such as a damaged file.</summary>
    Error,

    /// <summary>A fault in the code. Tests and scripted play fail on any of these.</summary>
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}
