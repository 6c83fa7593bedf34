namespace Hangtime.Content.Scenes;

/// <summary>
/// The interface's own camera, which the garage's and the races' cameras put on top of their pictures. The canvases
/// over the window are drawn after every camera, so it sees no layer and paints no backdrop: it changes no pixel,
/// and the renderer passes over it. Its half height of five gives screen canvases the scene unit that they have
/// without it.
/// </summary>
public static class InterfaceCamera
{
    /// <summary>Over any camera of a scene, before the stacks are made.</summary>
    private const int OverEveryScene = 100;

    public static SceneObject Build() => new SceneObject(
            "Interface camera",
            new Camera
            {
                Orthographic = true,
                HalfHeight = 5,
                Sees = LayerMask.None,
                Backdrop = Backdrop.None,
                ShadowReach = 0,
                DrawOrder = OverEveryScene,
            })
        .Tagged(CameraStack.UiTag);
}
