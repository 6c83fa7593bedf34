using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The start-up sequence with everything it drives: attribution, the update dialog and the age gate. It asks for
/// consent through the hub's consent component, which outlasts it.
/// </summary>
public static class StartUp
{
    public static IEnumerable<SceneObject> Build()
    {
        var mrec = new AdmobMrec();
        var splash = new AdsSplash { loadSceneMainIndex = 1, loadSceneGameIndex = 3 };
        InAppUpdate update = UpdateDialog.Build();
        splash.inAppUpdate = update;
        var owner = new SceneObject(
            nameof(AdsSplash), splash, new AdmobInterstitial(), mrec, new ATTHelper(), new AppsFlyerHelper());
        owner.Holding(AgeGateScreen.Build(splash, mrec));
        return [owner, update.Owner];
    }
}
