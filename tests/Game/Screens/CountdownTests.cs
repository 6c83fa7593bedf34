/*
 * Checks the countdown before a race, both when its authored steps drive the start and when play
 * begins at once. The routine from UICountdown.IECountDown runs on a probe beside the
 * GameStateManager, and the tests write what they hear into one shared list, so that the order of
 * events can be compared as well as their times. Build must come before the routine, which
 * otherwise finds no countdown and logs an error.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class CountdownTests : GameTest
{
    private readonly Probe _level = Spawn(new GameStateManager()).Add<Probe>();
    private readonly List<string> _heard = [];

    [GameFact]
    public void TheAuthoredStepsCountThreeTwoOneAndStartPlayOnGo()
    {
        UICountdown countdown = Build();
        CountdownAnimator graphic = countdown.animationCountDown!;
        Assert.False(graphic.Owner.Active);
        float start = Clock.Time;
        string Since() => $"{Clock.Time - start:0.0}";
        GameStateManager.OnGameStateChanged += (state, _, _) => _heard.Add($"{state} {Since()}");
        // Each step notes the number the graphic shows and the time since the start, so a graphic
        // out of pace with the steps would show up in the list.
        foreach (UICountdown.CountdownEvent step in countdown.events)
            step.doEvent.Add(() => _heard.Add($"{graphic.Shown} {Since()}"));
        Countdown.GoEvent(countdown).Add(() => _heard.Add("start control"));

        Routine routine = _level.Run(UICountdown.IECountDown());
        RunUntil(() => !routine.IsRunning);

        // Play is set before the listeners of the last step hear it, so whatever starts the
        // controls already finds the game in play.
        Assert.Equal(["0 0.0", "1 1.0", "2 2.0", "Play 3.0", "3 3.0", "start control"], _heard);
        Assert.Equal(3, Clock.Time - start, 0.02f);
        Assert.True(graphic.Owner.Active && countdown.UIGo.All(number => number.Active));
    }

    [GameFact]
    public void PlayingOnGoStartsPlayAtOnceWhileTheGraphicCountsByItself()
    {
        UICountdown countdown = Build();
        countdown.gamePlayOnGo = true;
        countdown.gamePlayOnGoEvent.Add(() => _heard.Add($"go event in {GameStateManager.CurrentState}"));
        countdown.events[0].doEvent.Add(() => _heard.Add("authored step"));

        Routine routine = _level.Run(UICountdown.IECountDown());

        // The routine has ended before any frame was run, and the state is already Play.
        Assert.Equal((false, GameState.Play), (routine.IsRunning, GameStateManager.CurrentState));
        // The event is heard while the state is still None, so it comes before the change to Play.
        // The authored steps are not run at all in this setting.
        Assert.Equal(["go event in None"], _heard);
        RunFor(2.5f);
        // After 2.5 seconds the graphic shows 2 although no routine drives it any more.
        Assert.Equal(2, countdown.animationCountDown!.Shown);
    }

    [GameFact]
    public void WithoutStepsItEndsAtOnceAndWithoutACountdownItSaysSo()
    {
        // No countdown exists yet, so this run can only log the error.
        _level.Run(UICountdown.IECountDown());
        Assert.Equal(["UICountdown NULL"], Logged(LogLevel.Error));

        UICountdown countdown = Build();
        countdown.events.Clear();
        Routine routine = _level.Run(UICountdown.IECountDown());

        // With an empty list of steps nothing sets Play, so the state stays None.
        Assert.Equal((false, GameState.None), (routine.IsRunning, GameStateManager.CurrentState));
    }

    [GameFact]
    public void ShowingTheCountdownAgainHidesItsGraphicUntilTheNextCount()
    {
        UICountdown countdown = Build();
        _level.Run(UICountdown.IECountDown());
        RunFor(1.5f);
        Assert.Equal(1, countdown.animationCountDown!.Shown);

        // Switching the object off and on stands for showing it again. The count was at 1, and the
        // graphic must not reappear with that old number.
        countdown.Owner.Active = false;
        countdown.Owner.Active = true;

        Assert.False(countdown.animationCountDown.Owner.Active);
    }

    private UICountdown Build()
    {
        UICountdown countdown = Countdown.Build();
        Kit.Overlay("Race", 0, countdown).Owner.Enter();
        RunFrames();
        return countdown;
    }
}
