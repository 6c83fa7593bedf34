using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The end of a level over the race: the revive offer, the gift progress and the result, one after another. They sit
/// right of the middle, leaving the left side to the rectangle ad.
/// </summary>
public static class EndScreen
{
    /// <summary>How far right of the middle the panels sit, clear of the ad on the left.</summary>
    public const float Offset = 70;

    private const float BannerRoom = 64;

    public static Canvas Build()
    {
        UIRevice revive = RevivePanel.Build();
        UIReward reward = RewardPanel.Build();
        UIResult result = ResultPanel.Build();
        // The panels stand above a band kept for the banner, which a player without ads gets back.
        LayoutRect panels = Box(revive.Owner.Get<LayoutRect>()!, reward.Owner.Get<LayoutRect>()!, result.Owner.Get<LayoutRect>()!)
            .Named("Above the banner").Filling(new Insets(0, BannerRoom, 0, 0)).With(new Base.Ads.AdsBannerAreaCustom());
        LayoutRect sheet = Sheet("End screen", Veil(), panels);
        UIAnim anim = sheet.Owner.Add(Fading(NavigationType.None));
        var end = new UIEndGame
        {
            anim = anim,
            uiRevice = revive,
            uiReward = reward,
            uiResult = result,
            soundFirework = Assets.Require<Sound>("Sounds/sfx_firework"),
        };

        // The game-over screen's references: this game draws its loss on the result screen, which the end screen drives.
        var gameOver = new UIGameOverBase
        {
            anim = anim,
            animResult = result.anim,
            buttonBack = result.buttonHome,
            buttonRestart = result.buttonRestart,
            buttonNext = result.buttonNext,
        };
        return Overlay("End screen", 20, sheet.With(end, gameOver));
    }

    /// <summary>A panel of the end screen: it waits to be shown, and comes and goes apart from the screen.</summary>
    internal static UIAnim Panel(LayoutRect sheet) => sheet.Owner.Add(Fading(NavigationType.None));
}
