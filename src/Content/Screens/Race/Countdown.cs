using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The count before a race: 3, 2, 1 a second apart, each a heavy italic number that slams in with a beep, then a
/// higher beep and "GO!" in the accent. Play starts on GO, and the level adds what else is to happen then.
/// </summary>
public static class Countdown
{
    private const float NumberSize = 230;
    private const float GoSize = 210;

    // Above the middle, so that the chase camera's car stays in sight under the numbers.
    private const float Rise = 100;

    /// <param name="beforePlay">Runs on GO, just before play starts: what gives the racers their controls.</param>
    public static UICountdown Build(Action? beforePlay = null)
    {
        Label[] numbers = [Number("3"), Number("2"), Number("1"), Go()];
        Picture burst = Ring(Theme.Text, 300, 18).Pinned(Anchor.Centre, 0, Rise);
        var animator = new CountdownAnimator
        {
            steps = [.. numbers],
            burst = burst,
            beep = Assets.Require<Sound>("Sounds/sfx_countdown"),
            goBeep = Assets.Require<Sound>("Sounds/sfx_countdown_go"),
        };
        var countdown = new UICountdown
        {
            gamePlayOnGo = false,
            animationCountDown = animator,
            UIGo = [.. numbers.Select(number => number.Owner)],
            events = [Step(0, () => animator.Show(0)), Step(1, () => animator.Show(1)), Step(1, () => animator.Show(2))],
        };
        countdown.events.Add(Step(1, () => animator.SetTrigger(UICountdown.GoTrigger)));
        if (beforePlay is not null)
            GoEvent(countdown).Add(beforePlay);
        GoEvent(countdown).Add(() => GameStateManager.Play());

        Sheet("Countdown", Sheet("Graphic", [burst, .. numbers]).With(animator)).With(countdown);
        return countdown;
    }

    /// <summary>The step that says GO, to which a level binds the start of its race.</summary>
    public static ActionList GoEvent(UICountdown countdown) => countdown.events[^1].doEvent;

    private static UICountdown.CountdownEvent Step(float delay, Action action)
    {
        var step = new UICountdown.CountdownEvent { delay = delay };
        step.doEvent.Add(action);
        return step;
    }

    private static Label Number(string text) => Big(text, NumberSize, Theme.Text);

    private static Label Go() => Big("GO!", GoSize, Theme.Accent);

    private static Label Big(string text, float size, Color color)
    {
        Label label = Title(text, size).Colored(color).Pinned(Anchor.Centre, 0, Rise);
        label.Alpha = 0;
        return label;
    }
}
