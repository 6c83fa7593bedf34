namespace Hangtime.Providers;

/// <summary>One loaded full-screen ad. It can be shown once; its events tell how the showing went.</summary>
public abstract class FullScreenAd(AdFormat format, string unitId, string source)
{
    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    /// <summary>Who filled the ad.</summary>
    public string Source { get; } = source;

    public event Action<string>? Failed;

    public event Action? Closed;

    public event Action<AdValue>? Paid;

    /// <summary>The service has counted the showing.</summary>
    public event Action? Impression;

    public abstract bool CanShow { get; }

    /// <param name="onReward">For the rewarded formats: called once the reward is earned, with its name.</param>
    public abstract void Show(Action<string>? onReward = null);

    public abstract void Destroy();

    protected void RaiseFailed(string error) => Failed?.Invoke(error);

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);

    protected void RaiseImpression() => Impression?.Invoke();
}
