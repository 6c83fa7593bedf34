using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Scenes;

/// <summary>
/// The scene that stays loaded under the garage and the races: it routes between them, keeps the purse, and holds
/// the popups that either may open.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>In front of the race's pause panel and end screen, behind ads and the loading cover.</summary>
    private const int MessageOrder = 30;

    public static void Build(Scene scene)
    {
        Widget.OnAnyClick.Add(static _ => SoundManager.PlayClip(Assets.Require<Sound>("Sounds/sfx_click")));
        scene.Add(
        new SceneObject(nameof(GameManager), new GameManager
        {
            idleScene = GarageScene.Name,
            playScenes = [RaceScene.Name],
        }),
        new SceneObject(nameof(CurrencyManager), new CurrencyManager()),
        Sounds.GameAudio.Effects(),
        InterfaceCamera.Build(),
        Overlay(
                "Interface",
                10,
                LevelPicker.Build(),
                RepairPopup.Build(),
                ShopPopup.Build(),
                GiftPopup.Build(),
                RectangleInterstitial.Build(),
                ReviewPopups.Build(),
                Banner.Build(),
                CarOffers.FirstCar(),
                AdsContent.BannerBand())
            .With(new UIAnimManager()).Owner,

        // A message answers whatever is open, the pause panel and the end screen among them, so it stands in front.
        Overlay("Messages", MessageOrder, MessagePanels.Popup(), MessagePanels.Toast()).Owner);
    }
}
