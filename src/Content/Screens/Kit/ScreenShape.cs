namespace Hangtime.Content.Screens;

/// <summary>
/// How every canvas meets the shape of the window. Up to 16:9 it scales by the width, so that a squarer window
/// keeps all of the layout in view; from 16:9 on by the height, so that a wide one keeps the text as large and
/// spreads the corners apart. The dialogs grow a little on a squarer window, where the whole interface is smaller,
/// and give a little back on a very wide one.
/// </summary>
public static class ScreenShape
{
    public const string DialogTag = "Dialog";

    public static ScreenUtils Watching(Canvas canvas)
    {
        // No canvas is named: the watcher would hand the first orthographic camera, the mini-map's, to a canvas over
        // the window, and the effects measured in scene units would take their measure from it.
        var shape = new ScreenUtils
        {
            canvasScaler = canvas.Owner.Get<CanvasScaler>(),
            deviceScreenRatioScales = [Row(12, 0), Row(16, 1), Row(18, 1), Row(21, 1)],
        };
        foreach (ActionList<float> band in (ReadOnlySpan<ActionList<float>>)[shape.is129, shape.is159, shape.is189, shape.is219])
            band.Add(scale => ScaleDialogs(canvas.Owner, scale));
        return shape;
    }

    private static ScreenUtils.DeviceScreenRatioScale Row(int ninths, float match) =>
        new() { name = $"{ninths}:9", ratio = new(ninths, 9), scale = match };

    private static void ScaleDialogs(SceneObject canvas, float scale)
    {
        foreach (SceneObject each in canvas.Tree())
        {
            if (each.Tag == DialogTag)
                each.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
