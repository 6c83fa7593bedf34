using Hangtime.Providers;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Sits between the game and its analytics and adds up the money that the events say was earned and spent, so that a
/// balance which moved without an event is caught.
/// </summary>
internal sealed class CurrencyTally(IAnalytics inner) : IAnalytics
{
    private readonly Dictionary<string, long> _logged = [];
    private (int Soft, int Hard)? _start;

    /// <summary>The net cash that the events report, to show that money did move.</summary>
    public long Cash => _logged.GetValueOrDefault("soft");

    /// <summary>Balances that moved by other than what was reported, with the difference.</summary>
    public IEnumerable<string> Unexplained()
    {
        if (_start is not { } start || CurrencyManager.instance is null)
            yield break;

        (string Type, int Change)[] changes =
            [("soft", CurrencyManager.TotalSoft - start.Soft), ("hard", CurrencyManager.TotalHard - start.Hard)];
        foreach ((string type, int change) in changes)
        {
            long logged = _logged.GetValueOrDefault(type);
            if (logged != change)
                yield return $"{type} moved by {change} but the events say {logged}";
        }
    }

    public void Check(Action<string?> answer) => inner.Check(answer);

    public void StartCollecting() => inner.StartCollecting();

    public void Send(string eventName, IReadOnlyList<Parameter> parameters)
    {
        inner.Send(eventName, parameters);
        if (eventName is not ("virtual_currency_earn" or "virtual_currency_spend"))
            return;

        // Counting starts with the first event, since money given before analytics runs is never reported.
        _start ??= (CurrencyManager.TotalSoft, CurrencyManager.TotalHard);
        string type = (string)parameters.Single(each => each.Name == "currency_type").Value;
        long value = Convert.ToInt64(parameters.Single(each => each.Name == "value").Value, System.Globalization.CultureInfo.InvariantCulture);
        _logged[type] = _logged.GetValueOrDefault(type) + value;
    }

    public void SetProperty(string name, string value) => inner.SetProperty(name, value);

    public void ReportFailure(Exception failure) => inner.ReportFailure(failure);
}
