namespace Hangtime.Providers;

/// <summary>
/// Stands in for the store's update service. It offers a build only when the provider settings say so, downloads it in
/// a few seconds of real time, and installs nothing.
/// </summary>
public sealed class LocalUpdates(ServiceMode mode, bool offered) : IUpdates
{
    private const float DownloadSeconds = 2;
    private const int OfferedVersion = 2;

    public void Check(Action<UpdateCheck> answer)
    {
        UpdateCheck check = mode switch
        {
            ServiceMode.Offline => new("ERROR_NETWORK"),
            ServiceMode.Failing => new("ERROR_INTERNAL"),
            ServiceMode.Empty => new(null),
            _ => offered ? new(null, UpdateAvailability.UpdateAvailable, OfferedVersion)
                : new(null, UpdateAvailability.UpdateNotAvailable),
        };
        Later.Run(() => answer(check), mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0);
    }

    public UpdateRequest Start()
    {
        var request = new UpdateRequest { Status = "Downloading" };
        Tween.Over(DownloadSeconds, done => request.Progress = done).InRealTime().Then(() =>
        {
            (request.IsDone, request.Progress) = (true, 1);
            (request.Status, request.Error) = mode == ServiceMode.Failing ? ("Failed", "ERROR_DOWNLOAD_FAILED")
                : ("Downloaded", "NoError");
        });
        return request;
    }

    public void Complete(Action<string?> done) => Later.Run(() => done(null));
}
