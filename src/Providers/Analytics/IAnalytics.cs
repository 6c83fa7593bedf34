namespace Hangtime.Providers;

/// <summary>The service that collects events, facts about the player, and failures.</summary>
public interface IAnalytics
{
    /// <summary>
    /// Asks whether the service can run here. The answer comes later: null, or what stands in the way.
    /// </summary>
    void Check(Action<string?> answer);

    /// <summary>Until this is called, whatever is sent is dropped.</summary>
    void StartCollecting();

    void Send(string eventName, IReadOnlyList<Parameter> parameters);

    void SetProperty(string name, string value);

    void ReportFailure(Exception failure);
}

/// <summary>A named value of an event: a text, a whole number or a decimal one.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
