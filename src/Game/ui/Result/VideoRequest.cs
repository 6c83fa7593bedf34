using Base.Ads;

/// <summary>
/// A rewarded video asked for by a screen, one at a time. Its answer comes once the video is over: the start of a
/// video is not its answer, and a screen holds its timers while a request is open.
/// </summary>
public sealed class VideoRequest
{
    public bool IsOpen { get; private set; }

    /// <summary>Asks for a video, unless one is on its way; <paramref name="watched"/> runs only if it is watched.</summary>
    public void Ask(string placement, string item, Action watched)
    {
        if (IsOpen)
            return;

        IsOpen = true;
        AdsManager.ShowVideoReward(
            (result, _) =>
            {
                if (result == AdEvent.Show)
                    return;

                IsOpen = false;
                if (result == AdEvent.ShowSuccess)
                    watched();
            },
            placement,
            item);
    }

    /// <summary>For a screen shown afresh: an answer still to come for its last showing no longer holds it.</summary>
    public void Forget() => IsOpen = false;
}
