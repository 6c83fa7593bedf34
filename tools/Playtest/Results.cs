using System.Text.Json;

namespace Hangtime.Playtest;

/// <summary>What one command found out.</summary>
internal sealed class Results
{
    public int ExitCode { get; private set; }

    /// <summary>Prints the properties of an object as one line of JSON.</summary>
    public void Add(object fields, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(fields, JsonSerializerOptions.Web));
        if (!passed)
            ExitCode = 1;
    }
}
