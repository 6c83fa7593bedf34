using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>
/// Where the game starts: the managers that last for the whole run, the loading overlay, and the start-up sequence
/// that brings in the main scene and the garage beside it.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        scene.Add(Managers.Build());
        scene.Add(new SceneObject(nameof(QualityManager), new QualityManager()));
        scene.Add(LoadingOverlay.Build().Owner, HousePosters.Build().Owner);
        scene.Add(AdsContent.Hub());
        scene.Add(AdBoards.Build().Owner, ConsentScreen.Build().Owner, AdNotice.Build().Owner);
        scene.Add(AdInspector.Build().Owner, AdsDebugPanel.Build().Owner);
        scene.Add(StartUp.Build());
    }
}
