using Base.Ads;

namespace Hangtime.Content.Screens;

/// <summary>The ads hub with its networks, the consent flow, and the screens on which the stand-in services draw.</summary>
public static class AdsHubObjects
{
    public static void Register()
    {
        Assets.Register(AdsSettings.AssetName, ShippedAdsSettings.Build);
        Assets.Register(AdsManager.TemplateName, () => new Template<AdsManager>(AdsManager.TemplateName, Hub));
    }

    /// <summary>For the boot scene, whose managers last the whole run.</summary>
    public static IEnumerable<SceneObject> Build() =>
        [Hub(), new SceneObject(nameof(UMP), new UMP()), AdPosterScreen.Build().Owner, ConsentFormScreen.Build().Owner];

    private static SceneObject Hub()
    {
        var hub = new AdsManager
        {
            iron = new IronHelper(),
            max = new MaxHelper(),
            admob = new AdmobHelper { mRec = new AdmobMrec(), appOpen = new AdmobAppOpen() },
        };
        return new SceneObject(AdsManager.TemplateName, hub, hub.iron, hub.max, hub.admob, hub.admob.mRec, hub.admob.appOpen);
    }
}
