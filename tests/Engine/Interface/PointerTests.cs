/*
 * Checks how pointer presses, moves and releases reach widgets. The tests drive the pointer with
 * shared gestures such as PressOn, Slide and LetGo, then compare a count of clicks, a toggle's
 * state or the list of callbacks that an Ear wrote down. FingerTests runs the same kind of check
 * on Android, where hovering is expected to end with the touch.
 */
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Engine;

public class PointerTests : InterfaceTest
{
    [GameFact]
    public void AClickNeedsAUsableUncoveredButtonUnderBothPressAndRelease()
    {
        int clicks = 0, sounds = 0;
        Widget.OnAnyClick.Add(_ => sounds++);
        Button button = PrimaryButton("Go").Does(() => clicks++).Pinned(Anchor.Centre);
        FadeGroup group = new(), veilGroup = new();
        Show(Sheet("Screen", button).With(group), Veil().With(veilGroup));
        // Stopping game time shows that clicks do not depend on it, so a paused game can still be
        // operated.
        Clock.TimeScale = 0;

        // Each of the three attempts fails for its own reason: the veil covers the button, its
        // group is not interactive, and the pointer slides off before it lets go.
        this.ClickAt(Display.Size / 2);
        (veilGroup.BlocksPointer, group.Interactive) = (false, false);
        this.Click(button);
        group.Interactive = true;
        this.PressOn(button);
        this.Slide(new Vector2(300, 0));
        this.LetGo();
        Assert.Equal(0, clicks);

        this.Click(button);
        Assert.Equal((1, 1), (clicks, sounds));
    }

    [GameFact]
    public void AnUnseenInterfaceTakesNoClickUntilItIsSeenAgain()
    {
        int clicks = 0;
        Button button = PrimaryButton("Go").Does(() => clicks++).Pinned(Anchor.Centre);
        Show(Sheet("Screen", button));
        Display.Unseen = true;
        // The display is made visible again even if the check throws.
        try
        {
            this.ClickAt(Display.Size / 2);
            Assert.Equal(0, clicks);
        }
        finally
        {
            Display.Unseen = false;
        }

        this.Click(button);
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void ListenersHearAWholeGestureEvenIfHiddenDuringIt()
    {
        var ear = new Ear();
        Show(Box().Sized(100, 100).Pinned(Anchor.Centre).With(ear));
        this.PressOn(ear);
        this.Slide(new Vector2(80, 0), frames: 2);
        RunFrames(3);
        ear.Owner.Active = false;
        this.LetGo();

        // The box reaches from 590 to 690. The slide's first step ends at 680, inside, and its
        // second at 720, so the exit comes before the second drag. The release still arrives after
        // hiding, but brings no click.
        Assert.Equal(["enter", "down", "drag 680 40", "exit", "drag 720 40", "up", "end"], ear.Heard);
    }

    [GameFact]
    public void AFailingHandlerIsLoggedAndTheNextClickWorks()
    {
        Show(PrimaryButton("Go").Does(() => throw new InvalidOperationException()).Pinned(Anchor.Top).As(out var go));
        this.Click(go);
        this.Click(go);
        Tap(Control.Enter, Control.Enter);
        // Both clicks throw, but only one of the two Enters does: the first finds the focus unseen
        // after the clicks, with no default to confirm.
        Assert.Equal(3, TakeExceptions().Count);
    }

    [GameFact]
    public void AWorldCanvasIsReachedThroughTheCamera()
    {
        var camera = new Camera { IsMain = true };
        Spawn(camera);
        Toggle toggle = Switch().Pinned(Anchor.Centre, x: 100);
        new SceneObject("Sign", new Canvas { InWorld = true }).Holding(toggle.Owner)
            .At(1, 2, 8).Turned(yaw: 30).Scaled(0.01f).Enter();
        RunFrames(2);

        // The toggle's parent is the canvas, whose centre lies 100 units to the side of the
        // toggle, so this click must miss.
        this.ClickAt(camera.ToPixels(toggle.Transform.Parent!.Position).XY);
        Assert.False(toggle.IsOn);
        this.ClickAt(camera.ToPixels(toggle.Transform.Position).XY);
        Assert.True(toggle.IsOn);
    }

    private sealed class Ear : Component, IPressListener, IHoverListener, IDragListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        /// <summary>
        /// Rounding to whole numbers lets a test compare the text exactly.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Heard.Add($"drag {pointer.Position.X:0} {pointer.Delta.X:0}");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");
    }
}

public class FingerTests() : InterfaceTest(Platform.Android)
{
    [GameFact]
    public void AFingerHoversOnlyWhileItTouches()
    {
        Show(Switch().Pinned(Anchor.Centre).As(out var toggle));
        this.PointAt(toggle);
        Assert.False(toggle.IsHovered);

        this.Click(toggle);
        // By this frame the finger has lifted, so the toggle keeps its new state but no longer its
        // hover.
        RunFrames();
        Assert.Equal((true, false), (toggle.IsOn, toggle.IsHovered));
    }
}
