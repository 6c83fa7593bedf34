using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hangtime.Providers;

/// <summary>Where the stand-ins put what a real service would have been sent: one JSON object to a line.</summary>
public sealed class ReportFile(string folder)
{
    public const string FileName = "reports.jsonl";

    private static readonly JsonSerializerOptions Json =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly BoundedFile _file = new(Path.Join(folder, FileName));

    public void Append(string kind, string name, IEnumerable<Parameter> parameters)
    {
        OrderedDictionary<string, object> values = [];
        foreach (Parameter parameter in parameters)
            values[parameter.Name] = parameter.Value;

        if (!_file.Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, kind, name, parameters = values }, Json)))
            Log.Warning($"The {kind} '{name}' could not be written to {FileName}.");
    }
}
