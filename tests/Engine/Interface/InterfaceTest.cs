/*
 * Gives interface tests a canvas to show widgets on, a way to tap several controls in turn, and a
 * comparison of rectangles that forgives small errors.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Engine;

public abstract class InterfaceTest(Platform platform = Platform.Desktop) : GameTest(platform: platform)
{
    /// <summary>
    /// The distances between both pairs of corners are added, so their sum must stay under 0.1.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"Expected {expected}, found {actual}");

    protected Canvas Show(params IEnumerable<Component> pieces)
    {
        Canvas canvas = Kit.Overlay("Canvas", 0, pieces);
        canvas.Owner.Enter();
        RunFrames(2);
        return canvas;
    }

    protected void Tap(params ReadOnlySpan<Control> controls)
    {
        foreach (Control control in controls)
            base.Tap(control);
    }
}
