/*
 * Checks how UI panels show and hide: where they start and end, the order of their callbacks, and
 * which requests are refused. Add places a 400 by 300 panel under a shared 1080 by 1920 root that
 * carries the UIAnimManager. Say makes callbacks that write into _heard, and Heard returns that
 * record and empties it, so each check sees only what happened since the last one. The tests then
 * alternate requests with simulated time.
 */
namespace Hangtime.Tests.Game;

public sealed class UIAnimTests : GameTest
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _root = Spawn(new LayoutRect { Size = new(1080, 1920) }, new UIAnimManager());

    [GameFact]
    public void APanelSlidesInAndOutOnRealTimeWithItsCallbacksInOrder()
    {
        // Game time is stopped for the whole test, so the panel can move only on real time.
        Clock.TimeScale = 0;
        UIAnim panel = Add(new UIAnim
        {
            positionOut = MovePosition.RightScreenEdge,
            timeDelayIn = 0.5f,
            onShowStart = { Say("authored start") },
            onShowCompleted = { Say("authored shown") },
            onHideCompleted = { Say("authored hidden") },
        });
        panel.OnAnimStatusChanged += status => _heard.Add($"{status}");
        RunFrames();
        Assert.False(panel.Owner.Active);

        panel.Show(Say("start"), Say("shown"), Say("promised"));
        RunFor(0.4f);
        // During the 0.5 s delay the panel waits just below the root: half of 1920 plus half of
        // 300 is 1110. No start callback has run yet, only the status change.
        Assert.Equal((new Vector2(0, -1110), "IsShowing"), (panel.Rect.Position, Heard()));
        // 0.4 s have passed, so another 0.35 s makes 0.75 s: the delay of 0.5 s and 0.25 s of
        // movement.
        Assert.Equal(0.35f, RunUntil(() => !panel.isAnimation), 0.02f);
        Assert.Equal("start, authored start, IsShow, shown, authored shown", Heard());
        Assert.Equal(Vector2.Zero, panel.Rect.Position);

        panel.Hide(Say("hidden"));
        // The panel is already hiding, so this request is refused and its callback must never be
        // heard.
        panel.Hide(Say("refused"));
        RunFor(1);
        // "promised" was handed to Show and runs when that showing ends, ahead of the authored
        // callback and the one given to Hide. The right-hand end position is half of 1080 plus
        // half of 400, which is 740.
        Assert.Equal("IsHiding, IsHide, promised, authored hidden, hidden", Heard());
        Assert.Equal((new Vector2(740, 0), false), (panel.Rect.Position, panel.Owner.Active));

        // Forcing runs the whole hide again on a hidden panel. "promised" is not heard a second
        // time, as it was used up by the first hide.
        panel.Hide(Say("forced"), force: true);
        RunFor(1);
        Assert.Equal("IsHiding, IsHide, authored hidden, forced", Heard());
    }

    [GameFact]
    public void APanelThatFadesOneWayFadesBoth()
    {
        // Only the way out is set to fade, yet the way in must fade as well.
        UIAnim panel = Add(new UIAnim { animationOut = AnimType.FadeOut, positionStart = MovePosition.ParentPosition });

        panel.Show();
        RunFor(0.1f);
        Assert.InRange(panel.canvasGroup!.Alpha, 0.1f, 0.9f);
        panel.Hide();
        // Hiding in the middle of the fade-in first jumps to full opacity, then fades out from
        // there.
        Assert.Equal(1, panel.canvasGroup.Alpha);
        RunFor(1);

        Assert.Equal((false, 0, Vector2.Zero), (panel.IsRunning, panel.canvasGroup.Alpha, panel.Rect.Position));
    }

    [GameTheory]
    [InlineData(NavigationType.Popup, NavigationType.Popup, false)]
    [InlineData(NavigationType.Screen, NavigationType.Screen, false)]
    [InlineData(NavigationType.Screen, NavigationType.Popup, true)]
    [InlineData(NavigationType.None, NavigationType.None, true)]
    public void OnlyOneOfAKindComesInAtATime(NavigationType first, NavigationType second, bool together)
    {
        UIAnim late = Add(new UIAnim { navigation = second });
        Add(new UIAnim { navigation = first }).Show();

        late.Show();
        // Two popups or two screens exclude each other while one is coming in, and the late one is
        // refused with a warning. A screen and a popup, or two panels of kind None, move together.
        Assert.Equal((together, !together), (late.isAnimation, Logged(LogLevel.Warning).Contains("Panel Show IsHide")));
        RunFor(1);
        // The first panel has arrived by now, so the same request is accepted.
        late.Show();
        RunFor(1);

        Assert.Equal(UIAnimStatus.IsShow, late.status);
    }

    [GameFact]
    public void APopupDestroyedOnItsWayInBlocksNoOther()
    {
        UIAnim lost = Add(new UIAnim { navigation = NavigationType.Popup });
        UIAnim next = Add(new UIAnim { navigation = NavigationType.Popup });
        lost.Show();
        // Destroyed in mid-show, the popup never completes. It still has to leave PopupList, or it
        // would hold back the next one.
        lost.Owner.DestroyNow();

        next.Show();

        Assert.Same(next, Assert.Single(UIAnimManager.PopupList));
    }

    [GameFact]
    public void ChildrenThatPlayWithTheirParentFollowIt()
    {
        UIAnim parent = Add(new UIAnim { playAnimAtStart = true });
        UIAnim follower = Add(new UIAnim(), parent.Owner);
        UIAnim loner = Add(new UIAnim { playWithParent = false }, parent.Owner);

        RunUntil(() => parent.status == UIAnimStatus.IsShow);
        // The follower starts only once its parent has arrived, so it is still on its way when the
        // parent is done. The loner stays hidden because playWithParent is off.
        Assert.Equal((UIAnimStatus.IsShowing, UIAnimStatus.IsHide), (follower.status, loner.status));
        parent.Hide();
        RunFor(1);

        Assert.Equal((UIAnimStatus.IsHide, false), (follower.status, follower.Owner.Active));
    }

    [GameTheory]
    [InlineData("before its start")]
    [InlineData("before its creation")]
    [InlineData("as its hide completes")]
    [InlineData("during a forced hide")]
    public void NothingUndoesAnAcceptedShow(string when)
    {
        UIAnim panel = Add(new UIAnim(), active: when != "before its creation");
        if (when == "during a forced hide")
        {
            panel.Hide(force: true);
            panel.Hide(force: true);
        }

        // The callbacks are nested: once shown, the panel hides, and as that hide completes it is
        // shown again. The second show must survive the end of the hide that called it.
        if (when == "as its hide completes")
            panel.Show(null, () => panel.Hide(), () => panel.Show(null, Say("shown"), Say("promised")));
        else
            panel.Show(null, Say("shown"), Say("promised"));
        // These frames let the panel's own start-up run, which must not hide a panel that has
        // already been asked to show.
        RunFrames();
        Assert.Equal(UIAnimStatus.IsShowing, panel.status);
        RunFor(2);

        Assert.Equal((UIAnimStatus.IsShow, true, "shown"), (panel.status, panel.IsRunning, Heard()));
        panel.Hide();
        RunFor(1);
        Assert.Equal("promised", Heard());
    }

    [GameFact]
    public void TheNewestRootWinsAndWithoutOnePanelsStayCentred()
    {
        var panel = new LayoutRect { Size = new(400, 300), Pivot = Anchor.TopRight };
        Spawn(panel);
        SceneObject newer = Spawn(new LayoutRect { Size = new(200, 100) }, new UIAnimManager());

        // The newer root of 200 by 100 is used. With the pivot in the top right corner the whole
        // panel size counts: 50 + 300 = 350 upwards and 100 + 400 = 500 to the left.
        Assert.Equal(new Vector2(0, 350), UIAnimManager.GetPosBy(panel, MovePosition.TopScreenEdge));
        Assert.Equal(new Vector2(-500, 0), UIAnimManager.GetPosBy(panel, MovePosition.LeftScreenEdge));
        newer.Destroy();
        RunFrames();

        // The first root is gone too, so no manager is left and the position falls back to the
        // centre with a single logged error.
        Assert.False(_root.IsAlive());
        Assert.Equal(Vector2.Zero, UIAnimManager.GetPosBy(panel, MovePosition.TopScreenEdge));
        Assert.StartsWith("[UIAnimaion] GetPosition: Subject ", Assert.Single(Logged(LogLevel.Error)));
    }

    /// <summary>
    /// Active is set before Enter, so a panel added inactive has not been enabled when the test
    /// first calls Show.
    /// </summary>
    private UIAnim Add(UIAnim panel, SceneObject? parent = null, bool active = true)
    {
        new SceneObject("Panel", new LayoutRect { Size = new(400, 300) }, panel) { Active = active }
            .Enter((parent ?? _root).Transform);
        return panel;
    }

    private Action Say(string what) => () => _heard.Add(what);

    private string Heard()
    {
        string all = string.Join(", ", _heard);
        _heard.Clear();
        return all;
    }
}
