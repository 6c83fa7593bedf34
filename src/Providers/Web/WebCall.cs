namespace Hangtime.Providers;

/// <summary>
/// An HTTP request that a routine can wait for. It never throws: it ends with a body or with an error.
/// </summary>
public sealed class WebCall
{
    private const int LongestReply = 64 << 10;

    private readonly Task<(string? Body, string? Error)> _outcome;

    private WebCall(Task<(string?, string?)> outcome) => _outcome = outcome;

    public Wait Ended => Wait.Until(() => _outcome.IsCompleted);

    /// <summary>Null until the call has succeeded.</summary>
    public string? Body => _outcome.IsCompleted ? _outcome.Result.Body : null;

    /// <summary>Null unless the call has failed.</summary>
    public string? Error => _outcome.IsCompleted ? _outcome.Result.Error : null;

    /// <param name="timeOut">In seconds; 0 waits for as long as it takes.</param>
    public static WebCall Get(string address, int timeOut = 0) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https"
            ? new WebCall(Task.Run(() => Fetch(link, timeOut)))
            : new WebCall(Task.FromResult<(string?, string?)>((null, $"'{address}' is not a web address.")));

    private static async Task<(string?, string?)> Fetch(Uri link, int timeOut)
    {
        try
        {
            using var client = new HttpClient
            {
                Timeout = timeOut > 0 ? TimeSpan.FromSeconds(timeOut) : Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = LongestReply,
            };
            return (await client.GetStringAsync(link), null);
        }
        catch (Exception failure)
        {
            return (null, failure.Message);
        }
    }
}
