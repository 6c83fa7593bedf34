using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using GameLog = Hangtime.Engine.Log;

namespace Base.Observer;

/// <summary>Logging and assertions that take a text, or a format with its arguments.</summary>
public static class Common
{
    public static void Log(string format, params object?[] args) => GameLog.Info(Text(format, args));

    public static void LogWarning(string format, params object?[] args) => GameLog.Warning(Text(format, args));

    public static void Assert(
        [DoesNotReturnIf(false)] bool condition, string format = "An assertion failed.", params object?[] args)
    {
        if (!condition)
            throw new InvalidOperationException(Text(format, args));
    }

    // A plain text may hold braces of its own.
    private static string Text(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
