namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Notices when the game stops going anywhere: no scene, state or click has changed anything for minutes, or the
/// clock stands still with no pause panel to explain it. Each spell is counted once, however long it lasts.
/// </summary>
internal sealed class Watchdog
{
    /// <summary>Longer than the slowest level, its intro and its result screen together.</summary>
    private const float DeadEnd = 240;

    /// <summary>A slow-motion moment or a popup may hold the clock, but not for this long.</summary>
    private const float StoppedClock = 90;

    private (string? Scene, GameState State) _seen;
    private float _lastProgress, _clockStoppedSince = float.NaN;
    private bool _inDeadEnd, _inStoppedClock;

    public int Stuck { get; private set; }

    /// <summary>How many levels were started, to show that the monkey got past the menus.</summary>
    public int Levels { get; private set; }

    public event Action? LevelStarted;

    /// <summary>A click that reached a control counts as a way on.</summary>
    public void Clicked() => _lastProgress = Clock.RealTime;

    public void Check()
    {
        float now = Clock.RealTime;
        (string?, GameState) seen = (World.ActiveScene?.Name, GameStateManager.CurrentState);
        if (seen != _seen)
        {
            if (seen.Item2 == GameState.Play && _seen.State != GameState.Play)
            {
                Levels++;
                LevelStarted?.Invoke();
            }

            (_seen, _lastProgress) = (seen, now);
        }

        bool deadEnd = now - _lastProgress > DeadEnd;
        if (deadEnd && !_inDeadEnd)
            Report($"no way on for {DeadEnd} s");
        _inDeadEnd = deadEnd;

        bool stopped = Clock.TimeScale < 0.01f && !PausePanel.IsOpen;
        if (!stopped)
            _clockStoppedSince = float.NaN;
        else if (float.IsNaN(_clockStoppedSince))
            _clockStoppedSince = now;
        bool stoppedLong = stopped && now - _clockStoppedSince > StoppedClock;
        if (stoppedLong && !_inStoppedClock)
            Report($"the clock has stood still for {StoppedClock} s");
        _inStoppedClock = stoppedLong;
    }

    private void Report(string what)
    {
        Stuck++;
        Console.Error.WriteLine(
            $"stuck at {Clock.RealTime:0} s: {what}, in {_seen.Scene} at {_seen.State}, paused by an ad: {Base.Ads.AdsManager.IsPausedByAd}; "
            + $"full-screen ads up: {string.Join(", ", FullScreenAds())}; under the pointer: {Pointer.Over?.Name}; on show: {string.Join(", ", OnShow())}");
    }

    /// <summary>What the ads network thinks is on screen, against what the poster screen draws.</summary>
    private static IEnumerable<string> FullScreenAds() => Hangtime.Providers.LocalAds.Loaded
        .Where(ad => ad.IsFullScreen && ad.IsVisible)
        .Select(ad => $"{ad.Format}{(World.FindAll<Hangtime.Content.Screens.HousePosters>().Any(posters => posters.Shown == ad) ? " drawn" : " not drawn")}")
        .DefaultIfEmpty("none");

    private static IEnumerable<string> OnShow() => World.FindAll<Widget>()
        .Where(widget => widget.IsUsable).Select(widget => widget.Owner.Name).Distinct().Take(12);
}
