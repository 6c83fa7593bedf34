using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>
/// Where the game starts: the managers that last for the whole run, the loading overlay, and the start-up sequence
/// that brings in the main scene and the garage beside it.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>In front of the consent form and the age gate, whose answers are the first settings written.</summary>
    private const int MessageOrder = LoadingOverlay.InFront + 45;

    public static void Build(Scene scene)
    {
        scene.Add(Managers.Build());
        scene.Add(new SceneObject(nameof(QualityManager), new QualityManager()));
        scene.Add(LoadingOverlay.Build().Owner, HousePosters.Build().Owner);
        scene.Add(AdsContent.Hub());
        scene.Add(AdBoards.Build().Owner, ConsentScreen.Build().Owner, AdNotice.Build().Owner);
        scene.Add(AdInspector.Build().Owner, AdsDebugPanel.Build().Owner);
        scene.Add(StartUp.Build());

        // A setting that cannot be saved during the start-up says so in front of its screens, also once the main scene
        // is in behind them. The popup outlasts the boot scene, so that a message is not taken away unread.
        SceneObject messages = Kit.Overlay("Start-up messages", MessageOrder, MessagePanels.Popup(forStartUp: true)).Owner;
        scene.Add(messages);
        messages.KeepAcrossScenes();
    }
}
