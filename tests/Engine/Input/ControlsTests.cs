/*
 * Checks how presses, releases, pointer moves and stick pushes turn into what a frame sees. The
 * tests feed input in between frames, run frames, and read the outcome through a probe's frame
 * callback or an axis binding.
 */
namespace Hangtime.Tests.Engine;

public class ControlsTests : GameTest
{
    [GameFact]
    public void ClicksShorterThanAFrameEachCountWhereTheyHappened()
    {
        List<Vector2> downs = [], ups = [];
        // A frame that saw both a press and a release would be noted as a press alone, so the two
        // have to fall in separate frames for both lists to fill.
        Spawn(new Probe
        {
            Framed = _ =>
                (Controls.WentDown(Control.MouseLeft) ? downs : Controls.WentUp(Control.MouseLeft) ? ups : null)
                ?.Add(Controls.Pointer),
        });
        Vector2[] places = [new(10, 10), new(500, 300)];

        // Both clicks are fed in before a frame runs, so each event must keep the pointer position
        // it happened at.
        foreach (Vector2 place in places)
        {
            Controls.MovePointer(place);
            Controls.Press(Control.MouseLeft);
            Controls.Release(Control.MouseLeft);
        }

        RunFrames(6);

        Assert.Equal(places, downs);
        Assert.Equal(places, ups);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerLiftedAndPutDownElsewhereBetweenTwoFramesIsALetGoAndThenAPress(bool stillDown)
    {
        List<(bool Down, Vector2 At)> seen = [];
        Spawn(new Probe
        {
            Framed = _ =>
            {
                if (Controls.WentDown(Control.MouseLeft) || Controls.WentUp(Control.MouseLeft))
                    seen.Add((Controls.IsHeld(Control.MouseLeft), Controls.Pointer));
            },
        });
        Vector2 held = new(10, 10), tapped = new(500, 300);
        Controls.MovePointer(held);
        Controls.Press(Control.MouseLeft);
        RunFrames(2);

        // What the window reports when the button was down at the last frame and a press waited in its queue.
        Controls.MovePointer(tapped);
        Controls.PressAgain(Control.MouseLeft);
        if (!stillDown)
            Controls.Release(Control.MouseLeft);
        RunFrames(6);

        // The button is still held when the second press comes, so a release is seen first,
        // already at the new place.
        List<(bool, Vector2)> expected = [(true, held), (false, tapped), (true, tapped)];
        if (!stillDown)
            expected.Add((false, tapped));
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// The middle case agrees with a dead zone of 0.18 and the rest stretched to the full range:
    /// (0.59 - 0.18) / 0.82 = 0.5.
    /// </summary>
    [GameTheory]
    [InlineData(0.1f, 0)]
    [InlineData(0.59f, 0.5f)]
    [InlineData(1, 1)]
    public void AStickHasADeadZoneAndStillReachesFullLock(float push, float expected)
    {
        var steer = new AxisBinding(new Binding(Control.A), new Binding(Control.D, Control.LeftStickRight));

        Controls.Push(Control.LeftStickRight, push);
        RunFrames();
        Assert.Equal(expected, steer.Value, 0.001f);

        Controls.ReleaseAll();
        RunFrames();
        Assert.Equal(0, steer.Value);
    }
}
