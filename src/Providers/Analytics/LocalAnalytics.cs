/*
 * Turns each event, property and failure into one entry of the report file by way of Report, which
 * drops, rather than holds back, whatever comes before StartCollecting.
 */
namespace Hangtime.Providers;

/// <summary>Stands in for the analytics service by writing to the report file. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(ReportFile reports) : IAnalytics
{
    private bool _collecting;

    public void Check(Action<string?> answer) => Later.Run(() => answer(null));

    public void StartCollecting() => _collecting = true;

    public void Send(string eventName, IReadOnlyList<Parameter> parameters) => Report("event", eventName, parameters);

    public void SetProperty(string name, string value) => Report("property", name, [new("value", value)]);

    /// <summary>
    /// An exception that was never thrown has no stack trace, so an empty text is written instead.
    /// </summary>
    public void ReportFailure(Exception failure) => Report(
        "failure", failure.GetType().Name, [new("message", failure.Message), new("stack", failure.StackTrace ?? "")]);

    private void Report(string kind, string name, IReadOnlyList<Parameter> parameters)
    {
        if (_collecting)
            reports.Append(kind, name, parameters);
    }
}
