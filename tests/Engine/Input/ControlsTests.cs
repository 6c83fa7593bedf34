namespace Hangtime.Tests.Engine;

public class ControlsTests : GameTest
{
    [GameFact]
    public void ClicksShorterThanAFrameEachCountWhereTheyHappened()
    {
        List<Vector2> downs = [], ups = [];
        Spawn(new Probe
        {
            Framed = _ =>
                (Controls.WentDown(Control.MouseLeft) ? downs : Controls.WentUp(Control.MouseLeft) ? ups : null)
                ?.Add(Controls.Pointer),
        });
        Vector2[] places = [new(10, 10), new(500, 300)];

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
