namespace Hangtime.Providers;

/// <summary>Posts a web form once and can be waited for. It never throws: it ends with success or an error.</summary>
public sealed class FormPost
{
    private const int SecondsAllowed = 20;

    private readonly Task<string?> _outcome;

    private FormPost(Task<string?> outcome) => _outcome = outcome;

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>Null while it runs and after a success.</summary>
    public string? Error => _outcome.IsCompleted ? _outcome.Result : null;

    public static FormPost Send(string address, IReadOnlyDictionary<string, string> fields) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https"
            ? new FormPost(Task.Run(() => Post(link, fields)))
            : new FormPost(Task.FromResult<string?>($"'{address}' is not a web address."));

    private static async Task<string?> Post(Uri link, IReadOnlyDictionary<string, string> fields)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(SecondsAllowed) };
            using var form = new FormUrlEncodedContent(fields);
            using HttpResponseMessage answer = await client.PostAsync(link, form);
            return answer.IsSuccessStatusCode ? null : $"The form was refused: {(int)answer.StatusCode} {answer.ReasonPhrase}";
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }
}
