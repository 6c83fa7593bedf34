using Hangtime.Content.Catalogues;
using Hangtime.Content.Sounds;

namespace Hangtime.Content;

/// <summary>The table of everything authored. A host registers it once, after booting the loop.</summary>
public static class GameContent
{
    public const string Title = "Hangtime";
    public const string PackageId = "org.hangtime.game";

    public static string Version => typeof(GameContent).Assembly.GetName().Version!.ToString(3);

    /// <summary>Makes every asset and scene known by its name. Nothing is built until it is used.</summary>
    public static void Register()
    {
        World.Register(Scenes.BootScene.Name, Scenes.BootScene.Build, index: 0);
        World.Register(Scenes.MainScene.Name, Scenes.MainScene.Build, index: 1);
        World.Register(Scenes.RaceScene.Name, Scenes.RaceScene.Build, index: 2);
        World.Register(Scenes.GarageScene.Name, Scenes.GarageScene.Build, index: 3);
        World.Register(Scenes.TitleScene.Name, Scenes.TitleScene.Build);
        Screens.Typefaces.Register();
        FrameworkTemplates.Register();
        SoundEffects.Register();
        MusicTracks.Register();
        Catalogue.Register();
        Cars.WheelModels.Register();
        GameLayers.Register();
        Cars.DrivingAssets.Register();
        Levels.LevelStages.Register();
        MapCatalogue.Register();
        Effects.EffectAssets.Register();
        Scenes.PhotoBooth.Register();
        Scenes.ChooserScene.Register();
        AdsContent.Register();
        VehicleCatalogue.Check();
    }
}
