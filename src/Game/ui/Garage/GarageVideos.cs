/// <summary>
/// How the garage's screens ask for a rewarded video, each one at a time. A screen credits what the video was asked
/// for, so the answer may come whenever it comes; a test may give the answer itself.
/// </summary>
public static class GarageVideos
{
    /// <summary>The request, the placement, the item, and what to do once the video has been watched.</summary>
    public static Action<VideoRequest, string, string, Action> Ask { get; set; } =
        static (request, placement, item, watched) => request.Ask(placement, item, watched);
}
